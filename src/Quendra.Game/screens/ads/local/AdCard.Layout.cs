/*
 * Builds the card's tree of nodes: a close button, and a column with the area's picture and name,
 * a line of text and the countdown. ShowTimeLeft later writes to the gauge and label made here,
 * and both the close button and the end of the countdown lead to End.
 */
namespace Quendra.Scripts.Ad;

public sealed partial class AdCard
{
    readonly Slider _gauge;
    readonly Label _secondsText;

    /// <summary>
    /// The time must be above zero, because ShowTimeLeft divides by it. Here isRewarded changes
    /// only the words, the icon and the gauge's colour; the reward itself is up to the owner's
    /// Ended handler.
    /// </summary>
    public AdCard(int areaId, float seconds, bool isRewarded)
    {
        AreaId = areaId;
        // One keeps the full time while the other runs down: with 2 of 5 seconds left, the gauge
        // stands at 1 - 2/5 = 0.6.
        _seconds = _secondsLeft = seconds;
        (Height, BlocksPointer) = (Length.Fill, true);
        var area = new AreaData(areaId);
        // The gauge and label fields are assigned in the middle of this list.
        Children =
        [
            Ui.Backdrop(),
            Ui.IconButton("close").With(close =>
                (close.Anchor, close.Margin, close.Clicked) = (Anchor.TopRight, Theme.Space, () => End(wasWatched: false))),
            new Column
            {
                Margin = Theme.Space,
                Spacing = Theme.Roomy,
                Children =
                [
                    new Wordmark(pixelSize: 5),
                    new Column
                    {
                        Background = Ui.Skin("dialog"),
                        Padding = new Edges(Theme.Wide, Theme.Wide, Theme.Wide, Theme.Roomy + Theme.Gap),
                        Spacing = Theme.Space,
                        Children =
                        [
                            new DuelPicture(area),
                            Ui.Text(area.GetName(), Theme.TitleText, TextAlign.Center, Theme.Gold),
                            Ui.Text(isRewarded ? ExtraTexts.WatchForBonus : ExtraTexts.Slogan, align: TextAlign.Center),
                            new Row
                            {
                                Padding = Edges.Of(Theme.Wide, 0),
                                Spacing = Theme.Space,
                                Children =
                                [
                                    Ui.Icon(isRewarded ? "gift" : "cooldown"),
                                    _gauge = Ui.Gauge(isRewarded ? Theme.Gold : Theme.Experience, Theme.Roomy),
                                    _secondsText = Ui.Text(size: Theme.TitleText).With(text => text.Width = Theme.Roomy),
                                ],
                            },
                        ],
                    },
                ],
            },
        ];
    }
}
