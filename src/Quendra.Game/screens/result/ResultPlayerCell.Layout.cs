namespace Quendra.Scripts.Result;

public sealed partial class ResultPlayerCell
{
    const float PortraitSize = PlayerRenderView.TextureSize * 4 / 3f, FrameSize = 180, EmptyOpacity = 0.4f;

    readonly Image rawImage, _plus, _arrow;
    readonly Label nameText, levelText, spText, expText, classText;
    readonly Button cellButton;
    readonly Box _portraitFrame;
    readonly Slider _expGauge;

    public ResultPlayerCell()
    {
        (Height, Padding) = (CellHeight, Edges.Of(0, ArtPixel));
        Children =
        [
            Ui.Stretched("panel"),
            cellButton = Ui.Framed(ButtonStyle.Plain).With(button =>
                (button.Name, button.Height, button.Active, button.Clicked) = ("character", Length.Fill, false, () => OnClick?.Invoke(_characterUid))),
            new Row
            {
                Padding = new Edges(Theme.Space, 0, Theme.Wide, 0),
                Spacing = Theme.Wide,
                Children =
                [
                    _portraitFrame = new Box
                    {
                        Width = FrameSize,
                        Height = FrameSize,
                        Background = Ui.Skin("panel_inset"),
                        Children =
                        [
                            Ui.Stretched("halo", Theme.Experience.WithAlpha(0.45f)).With(halo => halo.Margin = Theme.Gap),
                            rawImage = new Image { Width = PortraitSize, Height = PortraitSize, Margin = new Edges(Bottom: Theme.Gap) },
                            _plus = Ui.Icon("plus").With(plus => plus.Active = false),
                        ],
                    },
                    Ui.Column(Theme.Gap,
                        nameText = Ui.Text(size: Theme.LargeText).With(name => (name.HasTags, name.MinFontSize) = (false, Theme.SmallText)),
                        classText = Ui.Text(color: Theme.TextDim).With(text => text.Active = false),
                        Ui.Row(Theme.Space,
                            levelText = Ui.Text(color: Color.White),
                            spText = Ui.Text(color: Theme.Experience).With(text => text.Width = Length.Fit)),
                        _expGauge = Ui.Gauge(Theme.Experience),
                        expText = Ui.Text(size: Theme.SmallText, color: Theme.TextDim)),
                    _arrow = Ui.Icon("right", pixelSize: 3).With(arrow => arrow.Active = false),
                ],
            },
        ];
    }
}
