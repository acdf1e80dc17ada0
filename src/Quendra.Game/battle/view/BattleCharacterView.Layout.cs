namespace Quendra.Scripts.Battle;

public sealed partial class BattleCharacterView
{
    const float PlayerBarWidth = 128, EnemyBarWidth = 80, BossBarWidth = 144;

    readonly WorldCanvas hud, effectCanvas;
    readonly Label hpText, debugLabel;
    readonly Slider hpGaugeSlider;
    readonly Row rings;
    readonly CircleGaugeView[] skillGaugeViews = [new() { Active = false }, new() { Active = false }];
    readonly Box debugSquareView;

    public BattleCharacterView()
    {
        Children =
        [
            // Everything hangs below the feet, where it covers no face of its own side.
            hud = new WorldCanvas(new(160, 112), Ui.Column(Box.ArtPixel,
                new Box
                {
                    Children =
                    [
                        hpGaugeSlider = Ui.Gauge(Theme.Health).With(bar => bar.Anchor = Anchor.Top),
                        hpText = Ui.Caption(size: Theme.SmallText).With(text => text.Height = Theme.Wide),
                    ],
                },
                rings = new Row { Spacing = Box.ArtPixel, Justify = Justify.Center, Children = skillGaugeViews })
                .With(column => column.Anchor = Anchor.Top))
            {
                Position = new(0, -0.68f),
                SortingOrder = BattleLayer.Hud,
            },
            effectCanvas = new WorldCanvas(new(160),
                debugSquareView = new Box { Width = Theme.Space, Height = Theme.Space, BackgroundColor = Theme.Danger, Active = false },
                debugLabel = Ui.Caption(size: Theme.SmallText).With(text => text.Active = false))
            {
                SortingOrder = BattleLayer.Effect,
            },
        ];
    }

    void StyleHud(bool isBoss = false)
    {
        hpGaugeSlider.FillColor = _isEnemy ? Theme.Danger : Theme.Health;
        hpGaugeSlider.Width = !_isEnemy ? PlayerBarWidth : isBoss ? BossBarWidth : EnemyBarWidth;
        hpGaugeSlider.Height = _isEnemy && !isBoss ? Theme.Space : Theme.Wide;
    }

    void DimHud() => rings.Alpha = 0.35f;
}
