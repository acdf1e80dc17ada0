/*
 * Builds what hangs on a unit in battle: a canvas with the HP gauge and skill rings, and a second
 * one, on the effect layer, for debug marks. The constructor makes the whole tree once and keeps
 * references to the parts that change later. StyleHud then fits the gauge to the unit's side and
 * rank, so _isEnemy must be set before it is called.
 */
namespace Quendra.Scripts.Battle;

public sealed partial class BattleCharacterView
{
    /// <summary>
    /// The canvas is twice PlayerBarWidth, 224, which leaves room for the boss's 144; a wider bar
    /// has to stay within that.
    /// </summary>
    const float PlayerBarWidth = 112, EnemyBarWidth = 80, BossBarWidth = 144;

    // The gauges hang below the feet and sort as if they stood this far in front: they show over the crown of an
    // ordinary neighbour, and pass behind the face of a boss.
    const float HudDepth = 160;

    readonly WorldCanvas hud, effectCanvas;
    readonly Label hpText, debugLabel;
    readonly Slider hpGaugeSlider;
    readonly Row rings;
    /// <summary>
    /// The row is filled from this same array, so switching an entry on or off here changes what
    /// the row shows. Both start hidden.
    /// </summary>
    readonly CircleGaugeView[] skillGaugeViews = [new() { Active = false }, new() { Active = false }];
    readonly Box debugSquareView;

    public BattleCharacterView()
    {
        // The fields are assigned inside the expression, so each refers to the very object that
        // sits in the tree.
        Children =
        [
            hud = new WorldCanvas(new(PlayerBarWidth * 2, HudDepth * 2), new Column
            {
                Anchor = Anchor.Top,
                Margin = new Edges(Top: 12),
                Spacing = Box.ArtPixel,
                Children =
                [
                    new Box
                    {
                        Children =
                        [
                            hpText = Ui.Text(size: Theme.SmallText, align: TextAlign.Center).With(text =>
                            {
                                (text.Width, text.Margin) = (PlayerBarWidth - Theme.Gap, new Edges(Top: 12));
                                text.BackgroundColor = Theme.Night.WithAlpha(0.8f);
                            }),
                            hpGaugeSlider = Ui.Gauge(Theme.Health).With(bar => bar.Anchor = Anchor.Top),
                        ],
                    },
                    rings = new Row { Spacing = Box.ArtPixel, Justify = Justify.Center, Children = skillGaugeViews },
                ],
            })
            {
                // The canvas is 320 high and moves down by 1.6; both come from HudDepth, so they
                // change together.
                Position = new(0, -HudDepth / 100),
                SortingOrder = BattleLayer.Unit,
            },
            effectCanvas = new WorldCanvas(new(160),
                debugSquareView = Ui.Icon("plus").With(marker => marker.Active = false),
                debugLabel = Ui.Caption(size: Theme.SmallText).With(text => text.Active = false))
            {
                SortingOrder = BattleLayer.Effect,
            },
        ];
    }

    void StyleHud(bool isBoss = false)
    {
        hpGaugeSlider.FillColor = _isEnemy ? Theme.Danger : Theme.Health;
        // The side is tested first, so a hero keeps the width of 112 even if isBoss is passed,
        // though the height below would still follow isBoss.
        hpGaugeSlider.Width = !_isEnemy ? PlayerBarWidth : isBoss ? BossBarWidth : EnemyBarWidth;
        hpGaugeSlider.Height = isBoss ? Theme.Wide : Theme.Space;
    }

    /// <summary>
    /// Fades the skill rings alone; the HP gauge and its text keep their full strength.
    /// </summary>
    void DimHud() => rings.Alpha = 0.35f;
}
