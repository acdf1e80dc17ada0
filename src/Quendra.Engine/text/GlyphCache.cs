namespace Quendra.Engine;

/// <summary>Glyphs at the true pixel sizes at which they have been drawn.</summary>
sealed class GlyphCache
{
    static readonly PerRun<GlyphCache> Instance = new(() => new GlyphCache());

    readonly Dictionary<int, float> _advances = [];
    readonly Dictionary<(int CodePoint, int PixelSize, int Outline), Entry?> _glyphs = [];
    bool _isFull;

    public static GlyphCache Current => Instance.Value;

    public float Advance(int codePoint) =>
        _advances.TryGetValue(codePoint, out float advance) ? advance : _advances[codePoint] = App.Host.Glyphs.Advance(codePoint);

    public Entry? Get(int codePoint, int pixelSize, int outline)
    {
        if (_glyphs.TryGetValue((codePoint, pixelSize, outline), out var entry))
            return entry;
        if (App.Host.Glyphs.Rasterize(codePoint, pixelSize, outline) is var (pixels, offset))
        {
            if (Atlas.Current.PlaceGlyph(pixels) is { } region)
                entry = new Entry(region, new Rect(offset, new(pixels.Width, pixels.Height)));
            else
                _isFull = true;
        }
        return _glyphs[(codePoint, pixelSize, outline)] = entry;
    }

    /// <summary>Starts afresh when a glyph found no room; the frame must then be built again.</summary>
    public bool ClearIfFull()
    {
        if (!_isFull)
            return false;
        _glyphs.Clear();
        Atlas.Current.ClearGlyphs();
        _isFull = false;
        return true;
    }

    /// <param name="Area">In pixels from the pen.</param>
    public readonly record struct Entry(TextureRegion Region, Rect Area);
}
