/*
 * Builds the nodes of a skill cell in one of three shapes and leaves them for SetCell to fill. The
 * button stacks its layers: the frames at the bottom, then the face with picture and texts, then
 * the empty-slot mark, the small passive icon and the slot badge. The shape is used during
 * construction and not stored, so it cannot be changed later. A click hands over the skill held at
 * that moment, not the one present when the handler was made.
 */
namespace Quendra.Scripts.UI;

public sealed partial class SkillCell
{
    const float IconPixel = 3, EmblemSize = 128;

    readonly Button cellButton;
    readonly Label nameText, levelText, emptyText, passiveInfo, slotText;
    readonly Image iconImage, emptyImage2, exPassiveIcon, exPassiveIconInside;
    readonly Box emptyImage, passiveView, slotView, blankFrame, actionFrame, passiveFrame;

    public SkillCell(Shape shape = Shape.Tile)
    {
        var align = shape == Shape.Strip ? TextAlign.Left : TextAlign.Center;
        // The skill's icon and the passive symbol share this place; SetCell shows at most one of
        // them.
        var picture = new Box
        {
            Width = Length.Fit,
            Children =
            [
                iconImage = new Image { PixelSize = shape == Shape.Emblem ? ArtPixel : IconPixel },
                emptyImage2 = Ui.Icon("slot_passive"),
            ],
        };
        // Level, passive summary and empty text share the second line. ShowEmpty therefore blanks
        // levelText, which is not hidden, or an old level would show through the summary.
        var texts = Ui.Column(0,
            nameText = Ui.Text(size: shape == Shape.Strip ? Theme.BodyText : Theme.SmallText, align: align).Short(),
            new Box
            {
                Children =
                [
                    levelText = Ui.Text(size: Theme.SmallText, align: align),
                    passiveView = new Box { Children = [passiveInfo = Ui.Text(size: Theme.SmallText, align: align)] },
                    emptyText = Ui.Text(size: Theme.SmallText, align: align),
                ],
            });
        // Only a strip puts the texts beside the picture; the other two shapes use a column.
        Box face = shape == Shape.Strip ? Ui.Row(Theme.Space, picture, texts) : Ui.Column(ArtPixel, picture, texts);

        Height = Length.Fill;
        Add(cellButton = new Button
        {
            Name = "skill",
            HoverFrame = Ui.Skin("cell_selected"),
            Height = Length.Fill,
            Clicked = () => OnClickAction?.Invoke(_skillData),
            Children =
            [
                blankFrame = Ui.Stretched("frame_blank"),
                actionFrame = Ui.Stretched("frame_action"),
                passiveFrame = Ui.Stretched("frame_passive"),
                face.With(_ => face.Margin = Edges.Of(shape == Shape.Strip ? Theme.Wide : Theme.Gap + ArtPixel, 0)),
                emptyImage = Ui.Row(Theme.Gap,
                    Ui.Icon("slot_action"),
                    Ui.Text(color: Theme.TextDim).Localized("SKILL").FitWidth()).With(row => row.Justify = Justify.Center),
                exPassiveIcon = Ui.Icon("ex_passive", IconPixel),
                slotView = new Box
                {
                    Width = Length.Fit,
                    Anchor = Anchor.TopLeft,
                    Position = new Vector2(-ArtPixel, -Theme.Gap),
                    Padding = Edges.Of(Theme.Gap, 0),
                    Background = Ui.Skin("badge"),
                    BackgroundColor = Theme.Gold,
                    Children = [slotText = Ui.Text(size: Theme.SmallText, color: Theme.TextOnGold)],
                },
            ],
        });
        (exPassiveIcon.Anchor, exPassiveIcon.Margin) = (shape == Shape.Strip ? Anchor.BottomRight : Anchor.TopRight, Theme.Gap);
        // Nested in the outer icon, so it is shown and hidden with it, but its colour has to be
        // set separately, as ShowSkill does.
        exPassiveIconInside = exPassiveIcon.Add(Ui.Icon("ex_passive_inside", IconPixel));
        activeChangeObjects = [cellButton];

        // Comes last because it overrides the Height set above and needs the texts and the button
        // to exist.
        if (shape == Shape.Emblem)
            (Width, Height, texts.Active, cellButton.ShowsFeedback) = (EmblemSize, EmblemSize, false, false);
    }

    /// <summary>The texts stand below the icon, beside it, or are left to a dialog's own title.</summary>
    public enum Shape { Tile, Strip, Emblem }

    /// <summary>
    /// The button alone is enough, as it holds everything the cell draws.
    /// </summary>
    public IReadOnlyList<Node> activeChangeObjects { get; }
}
