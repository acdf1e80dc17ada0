namespace Quendra.Scripts.UI;

/// <summary>The game's name, with a gleam that runs over it now and then.</summary>
public sealed class Wordmark : Image
{
    const float SweepSeconds = 0.7f, RoundSeconds = 2.4f, GleamPixels = 10;

    static readonly Color Gleam = Color.White.WithAlpha(0.7f);

    readonly Sprite _letters = Ui.Skin("wordmark");
    readonly Box _gleam;
    readonly Shine _shine;
    float _time = -0.2f;

    public Wordmark(float pixelSize = ArtPixel)
    {
        (Sprite, PixelSize) = (_letters, pixelSize);
        _shine = new Shine(_letters) { Width = _letters.Size.X * pixelSize, Height = _letters.Size.Y * pixelSize, Anchor = Anchor.Left };
        _gleam = Add(new Box { Width = GleamPixels * pixelSize, Height = Length.Fill, Anchor = Anchor.Left, Clips = true, Children = [_shine] });
    }

    // A window slides along a white copy of the letters, which slides the other way to stay in place.
    protected override void OnAnimate()
    {
        _time = (_time + Clock.RealDelta) % RoundSeconds;
        float pixel = MathF.Round(float.Lerp(-GleamPixels, _letters.Size.X, _time / SweepSeconds));
        _gleam.Position = new Vector2(pixel * PixelSize, 0);
        _shine.Position = -_gleam.Position;
    }

    sealed class Shine(Sprite letters) : Box
    {
        protected override void Draw(DrawList list) => list.Frame(letters, Area, Gleam, ArtPixel, isSilhouette: true);
    }
}
