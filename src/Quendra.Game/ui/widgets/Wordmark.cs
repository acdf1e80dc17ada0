namespace Quendra.Scripts.UI;

/// <summary>The game's name, with a slanting gleam that runs over it now and then.</summary>
public sealed class Wordmark : Image
{
    const float SweepSeconds = 0.8f, RoundSeconds = 2.4f, FirstSweepAt = 0.15f;

    // In pixels of the picture. The gleam is a stair of slits, each showing a brightened copy of the letters.
    const int SlitWidth = 9, SlitHeight = 2;

    static readonly Color Gleam = Color.White.WithAlpha(0.8f);

    readonly Sprite _letters = Ui.Skin("wordmark");
    readonly Box[] _slits;
    float _time = -FirstSweepAt;

    public Wordmark(float pixelSize = ArtPixel)
    {
        (Sprite, PixelSize) = (_letters, pixelSize);
        Children = _slits = Ui.Several((int)_letters.Size.Y / SlitHeight, () => new Box
        {
            Width = SlitWidth * pixelSize,
            Height = SlitHeight * pixelSize,
            Anchor = Anchor.TopLeft,
            Clips = true,
            Children = [new Shine(_letters) { Scale = new Vector2(pixelSize, -pixelSize) }],
        });
    }

    protected override void OnAnimate()
    {
        _time = (_time + Clock.RealDelta) % RoundSeconds;
        float top = MathF.Round(float.Lerp(-SlitWidth, _letters.Size.X + _slits.Length, _time / SweepSeconds));
        for (int i = 0; i < _slits.Length; i++)
        {
            var place = new Vector2(top - i, i * SlitHeight);
            _slits[i].Position = place * PixelSize;
            _slits[i].Children[0].Position = (_letters.Pivot - place) * PixelSize;
        }
    }

    sealed class Shine(Sprite letters) : Node
    {
        protected override void Draw(DrawList list) => list.Sprite(letters, Matrix3x2.Identity, Gleam, Blend.Additive);
    }
}
