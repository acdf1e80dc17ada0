namespace Quendra.Scripts.Scenes.Boot;

/// <summary>The home country by night, under twinkling stars: what the wordmark is shown on.</summary>
public sealed class NightSky : Box
{
    const float TwinkleRate = 3.2f, PhaseApart = 2.4f;

    // In art pixels from the top left corner.
    static readonly Vector2[] StarPlaces =
        [new(18, 22), new(64, 48), new(104, 16), new(170, 84), new(34, 82), new(122, 92), new(84, 74), new(172, 14)];

    readonly Image[] _stars;
    float _phase;

    public NightSky()
    {
        (Height, Clips) = (Length.Fill, true);
        var night = Content.GetSprite("bg/title");
        Add(new Image { Sprite = night, Mode = ImageMode.Cover, Width = Length.Fill, Height = Length.Fill });
        _stars = Array.ConvertAll(StarPlaces, place =>
            Add(new Image { Sprite = Ui.Skin("spark"), Anchor = Anchor.TopLeft, Position = place * ArtPixel }));
    }

    protected override void OnAnimate()
    {
        _phase = (_phase + Clock.RealDelta * TwinkleRate) % MathF.Tau;
        for (int i = 0; i < _stars.Length; i++)
            _stars[i].Alpha = 0.45f + 0.55f * MathF.Sin(_phase + i * PhaseApart);
    }
}
