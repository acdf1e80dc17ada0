/*
 * Builds one row that serves two uses, with the nodes of both made up front. The two SetCell
 * methods then switch nodes on and off and fill them: one for a party member after a battle, the
 * other for a character on the waiting list or the row that creates one.
 */
namespace Quendra.Scripts.Result;

public sealed partial class ResultPlayerCell
{
    /// <summary>
    /// The portrait is drawn at four thirds of its texture's size; dividing by 3f keeps the
    /// fraction.
    /// </summary>
    const float PortraitSize = PlayerRenderView.TextureSize * 4 / 3f, FrameSize = 180, EmptyOpacity = 0.4f;

    readonly Image rawImage, _plus, _arrow;
    readonly Label nameText, levelText, spText, expText, classText;
    readonly Button cellButton;
    /// <summary>
    /// Holds the portrait and the plus icon, so hiding it for an empty place hides both.
    /// </summary>
    readonly Box _portraitFrame;
    readonly Slider _expGauge;

    /// <summary>
    /// The button, plus icon, class and arrow start inactive because the result screen's SetCell
    /// never touches them; only the waiting list's turns them on.
    /// </summary>
    public ResultPlayerCell()
    {
        (Height, Padding) = (CellHeight, Edges.Of(0, ArtPixel));
        // The click handler reads OnClick and the uid when the button is pressed, so both can be
        // set after the row is built, and a row given another character reports the new uid.
        Children =
        [
            Ui.Stretched("panel"),
            cellButton = new Button
            {
                Name = "character",
                Active = false,
                Height = Length.Fill,
                Background = Ui.Skin("panel"),
                PressedBackground = Ui.Skin("panel_inset"),
                Clicked = () => OnClick?.Invoke(_characterUid),
            },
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
                            rawImage = new Image { Width = PortraitSize, Height = PortraitSize, Anchor = Anchor.Top },
                            _plus = Ui.Icon("plus").With(plus => plus.Active = false),
                        ],
                    },
                    Ui.Column(Theme.Gap,
                        nameText = Ui.Text(size: Theme.LargeText),
                        classText = Ui.Text(color: Theme.Gold).With(text => text.Active = false),
                        Ui.Row(Theme.Space,
                            levelText = Ui.Text(color: Color.White),
                            spText = Ui.Text(color: Theme.Experience).FitWidth()),
                        _expGauge = Ui.Gauge(Theme.Experience),
                        expText = Ui.Text(size: Theme.SmallText, color: Theme.TextDim)),
                    _arrow = Ui.Icon("right", pixelSize: 3).With(arrow => arrow.Active = false),
                ],
            },
        ];
        (nameText.HasTags, nameText.MinFontSize) = (false, Theme.SmallText);
    }
}
