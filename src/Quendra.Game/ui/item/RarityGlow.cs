/*
 * Lights an item by its rarity: SetRarity picks the layers and their colour, and OnAnimate then
 * drives the rays and sparks from one shared phase. ArrangeContent places the sparks, as their
 * places depend on the size of the box.
 */
namespace Quendra.Scripts.UI;

/// <summary>The light behind an item: a halo, rays from epic upward, and twinkling sparks for a legendary one.</summary>
public sealed class RarityGlow : Box
{
    const float TwinkleRate = 2.6f;

    /// <summary>
    /// Fractions of the area, measured from its centre: in a 200 by 200 area the first spark sits
    /// at (-60, -48).
    /// </summary>
    static readonly Vector2[] SparkPlaces = [new(-0.3f, -0.24f), new(0.24f, 0.34f), new(-0.26f, 0.26f)];

    readonly Image _halo = Light("halo"), _rays = Light("rays");
    readonly Image[] _sparks = [.. SparkPlaces.Select(_ => new Image { Sprite = Ui.Skin("spark"), PixelSize = 3 })];
    float _phase;

    public RarityGlow()
    {
        Height = Length.Fill;
        Children = [_halo, _rays, .. _sparks];
    }

    /// <param name="phase">Keeps neighbours from twinkling in step.</param>
    public void SetRarity(int rarity, float phase)
    {
        _phase = phase;
        _halo.Color = _rays.Color = Theme.RarityLight(rarity);
        _halo.Alpha = rarity > GameSettings.RarityCommon ? 1 : 0.45f;
        _rays.Active = rarity >= GameSettings.RarityEpic;
        foreach (var spark in _sparks)
            spark.Active = rarity == GameSettings.RarityLegendary;
    }

    protected override void OnAnimate()
    {
        // The remainder folds a large starting phase, such as one made from ids, into a single
        // turn.
        _phase = (_phase + Clock.RealDelta * TwinkleRate) % MathF.Tau;
        _rays.Alpha = 0.75f + 0.25f * MathF.Sin(_phase);
        // The sparks run a third of a turn apart. Cutting the negative half of the sine keeps each
        // one dark for half of its cycle.
        for (int i = 0; i < _sparks.Length; i++)
            _sparks[i].Alpha = Math.Max(MathF.Sin(_phase + i * MathF.Tau / _sparks.Length), 0);
    }

    protected override void ArrangeContent(Rect area)
    {
        for (int i = 0; i < _sparks.Length; i++)
            _sparks[i].Position = Vector2.Round(SparkPlaces[i] * area.Size);
        base.ArrangeContent(area);
    }

    static Image Light(string name) => Ui.Stretched(name).With(light => light.Mode = ImageMode.Cover);
}
