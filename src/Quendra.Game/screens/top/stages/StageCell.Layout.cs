namespace Quendra.Scripts.Scenes.Top.StageList;

public sealed partial class StageCell
{
    const float PictureWidth = 688, PictureHeight = 288;

    readonly Label nameText, riftLevelText, riftInfoText, riftValueText;
    readonly StageButton stageButton1 = new(), stageButton2 = new(), stageButton3 = new();
    readonly Button riftLeftButton, riftRightButton, helpButton;
    readonly Box riftView;
    readonly Image _picture, _lock;

    /// <summary>Each landscape again, shaded and mirrored like a reflection, as the ground for the buttons.</summary>
    readonly Image[] bgImages = [.. StageMasterZv.Area.Dates.Select(area => new Image
    {
        Name = area.bg,
        Sprite = PictureOf(area.bg),
        Mode = ImageMode.Stretch,
        Anchor = Anchor.Top,
        Width = PictureWidth,
        Height = 2 * PictureHeight,
        Scale = new Vector2(1, -1),
    })];

    public StageCell()
    {
        Add(new Column
        {
            Width = PictureWidth + 2 * Theme.Gap,
            Height = Length.Fill,
            Margin = Edges.Of(0, Theme.Gap),
            Padding = Theme.Gap,
            Background = Ui.Skin("panel"),
            Children =
            [
                new Box
                {
                    Children =
                    [
                        _picture = new Image(),
                        _lock = Ui.Icon("lock", pixelSize: 6),
                        new Box
                        {
                            Anchor = Anchor.TopLeft,
                            Width = Length.Fit,
                            Margin = Theme.Space,
                            Padding = Edges.Of(Theme.Wide, Theme.Gap),
                            Background = Ui.Skin("plate"),
                            Children = [nameText = Ui.Text(size: Theme.LargeText, color: Theme.Gold)],
                        },
                        helpButton = Ui.IconButton("help").With(help => (help.Anchor, help.Margin) = (Anchor.TopRight, Theme.Space)),
                    ],
                },
                new Box
                {
                    Height = Length.Fill,
                    Clips = true,
                    Children =
                    [
                        .. bgImages,
                        new Column
                        {
                            Height = Length.Fill,
                            Padding = Theme.Space,
                            Spacing = Theme.Gap,
                            Children =
                            [
                                riftView = Ui.Column(Theme.Gap,
                                    Ui.Row(Theme.Space,
                                        riftLeftButton = Ui.IconButton("left"),
                                        riftLevelText = Ui.Caption(size: Theme.LargeText),
                                        riftRightButton = Ui.IconButton("right")),
                                    Ui.Well(Ui.Row(Theme.Space,
                                        riftInfoText = Ui.Text(size: Theme.SmallText, color: Theme.TextDim),
                                        riftValueText = Ui.Text(size: Theme.SmallText, align: TextAlign.Right)))),
                                Ui.Row(Theme.Gap, stageButton1, stageButton2, stageButton3).With(row => row.Height = Length.Fill),
                            ],
                        },
                    ],
                },
            ],
        });
        riftLeftButton.Clicked = () => OnClickRiftLevel(-1);
        riftRightButton.Clicked = () => OnClickRiftLevel(+1);
        helpButton.Clicked = () => DialogUtil.ShowOkDialog(GameUtil.GetLanguage("HELP_RIFT_DIALOG"));
    }

    static Sprite PictureOf(string file) => Content.GetSprite("bg/card/" + file);
}
