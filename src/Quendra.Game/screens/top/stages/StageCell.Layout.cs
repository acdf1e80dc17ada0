/*
 * Builds the area card: the landscape with its name plate on top, and below it the rift controls
 * and three stage buttons over a mirrored landscape. Everything is created once in the
 * constructor, and SetCell later fills it and switches parts on or off. This lets one card serve
 * any area when the list reuses it.
 */
namespace Quendra.Scripts.Scenes.Top.StageList;

public sealed partial class StageCell
{
    /// <summary>
    /// The card is wider than the picture by a gap on either side, which its padding takes up
    /// again. The mirrored image is twice the picture's height, 2 * 288 = 576, and the box around
    /// it clips what hangs over.
    /// </summary>
    const float PictureWidth = 688, PictureHeight = 288;

    readonly Label nameText, riftLevelText, riftInfoText, riftValueText, riftInfo2Text, riftValue2Text;
    /// <summary>
    /// SetCell pairs these in order with the area's stages, so a card shows three stages at most.
    /// </summary>
    readonly StageButton stageButton1 = new(), stageButton2 = new(), stageButton3 = new();
    readonly Button cellButton, riftLeftButton, riftRightButton, helpButton;
    readonly Box riftView;
    readonly Image _picture, _lock;
    /// <summary>
    /// One pip for each challenge level up to the maximum; SetRiftLevel lights them from the left.
    /// </summary>
    readonly Image[] _riftPips = Ui.Several(GameSettings.RiftLevelMax, () => Ui.Icon("star", pixelSize: 2));

    /// <summary>Each landscape again, shaded and mirrored like a reflection, as the ground for the buttons.</summary>
    readonly Image[] bgImages = [.. StageMasterZv.Area.Dates.Select(area => new Image
    {
        Name = area.bg,
        Sprite = Ui.CardSprite(area.bg),
        Mode = ImageMode.Stretch,
        Anchor = Anchor.Top,
        Width = PictureWidth,
        Height = 2 * PictureHeight,
        Scale = new Vector2(1, -1),
    })];

    public StageCell()
    {
        // Only the stage buttons start a battle; the landscape does not answer the pointer.
        cellButton = new Button
        {
            ShowsFeedback = false,
            Children =
            [
                _picture = new Image(),
                _lock = Ui.Icon("lock", pixelSize: 6),
                new Box
                {
                    Anchor = Anchor.TopLeft,
                    Width = Length.Fit,
                    Margin = Theme.Gap,
                    Padding = Edges.Of(Theme.Wide, Theme.Gap),
                    Background = Ui.Skin("plate"),
                    Children = [nameText = Ui.Heading()],
                },
                helpButton = Ui.IconButton("help").With(help => (help.Anchor, help.Margin) = (Anchor.TopRight, Theme.Gap)),
            ],
        };
        // Two rows: the arrows around the level and its pips, then labels and values in pairs of
        // columns. SetRiftInfo puts all its lines into the first pair and hides the second.
        riftView = Ui.Well(
            Ui.Row(Theme.Space,
                riftLeftButton = Ui.IconButton("left"),
                Ui.Column(0,
                    riftLevelText = Ui.Text(align: TextAlign.Center, color: Theme.Gold),
                    new Row { Spacing = Theme.Gap, Justify = Justify.Center, Children = _riftPips }),
                riftRightButton = Ui.IconButton("right")),
            Ui.Row(Theme.Space,
                riftInfoText = Ui.Text(size: Theme.SmallText, color: Theme.TextDim),
                riftValueText = Ui.Text(size: Theme.SmallText, align: TextAlign.Right),
                riftInfo2Text = Ui.Text(size: Theme.SmallText, color: Theme.TextDim),
                riftValue2Text = Ui.Text(size: Theme.SmallText, align: TextAlign.Right)));
        // The row takes the height that is left over, so the buttons need no separate sizes for
        // cards with and without the rift controls.
        var stages = Ui.Row(Theme.Gap, stageButton1, stageButton2, stageButton3).FillHeight();
        var controls = new Column
        {
            Height = Length.Fill,
            Padding = Theme.Gap,
            Spacing = Theme.Gap,
            Children = [riftView, stages],
        };
        // The ground images come before the controls in the list, which keeps them behind the
        // buttons. SetLandscape picks the one to show by its Name.
        Add(new Column
        {
            Width = PictureWidth + 2 * Theme.Gap,
            Height = Length.Fill,
            Margin = Edges.Of(0, Theme.Gap),
            Padding = Theme.Gap,
            Background = Ui.Skin("panel"),
            Children = [cellButton, new Box { Height = Length.Fill, Clips = true, Children = [.. bgImages, controls] }],
        });

        // The arrows send a step, not a level; OnClickRiftLevel adds it to the current one.
        riftLeftButton.Clicked = () => OnClickRiftLevel(-1);
        riftRightButton.Clicked = () => OnClickRiftLevel(+1);
        helpButton.Clicked = () => DialogUtil.Tell("HELP_RIFT_DIALOG");
    }
}
