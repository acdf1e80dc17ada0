namespace Quendra.Engine;

/// <summary>
/// One texture that sprites and glyphs move into when they are first drawn, so that a whole screen of them is one
/// draw call. Sprites stay for the run; glyphs, which depend on the window's size, are thrown out when they fill their part.
/// </summary>
sealed class Atlas
{
    const int Side = 2048, SpriteRows = 896;

    // Landscapes are drawn once a frame and would crowd everything else out.
    const int LargestSharedSide = 200;

    static readonly PerRun<Atlas> Instance = new(() => new Atlas(App.Host.Renderer));

    readonly IRenderDevice _device;
    readonly IDeviceTexture _page;
    readonly Dictionary<(Bitmap, Rect, bool), TextureRegion> _placed = [];
    readonly ShelfPacker _sprites = new(Side, 0, SpriteRows), _glyphs = new(Side, SpriteRows, Side);

    Atlas(IRenderDevice device)
    {
        _device = device;
        _page = device.CreateTexture(Side, Side, isTarget: false);
        var white = new Bitmap(1, 1) { [0, 0] = uint.MaxValue };
        White = Place(white, new Rect(0, 0, 1, 1), isSilhouette: false);
    }

    public static Atlas Current => Instance.Value;

    public TextureRegion White { get; }

    public TextureRegion Place(Bitmap bitmap, Rect region, bool isSilhouette)
    {
        if (_placed.TryGetValue((bitmap, region, isSilhouette), out var placed))
            return placed;

        var cut = bitmap.CutPadded(region);
        if (isSilhouette)
            cut.Whiten();
        else
            cut.BleedEdges();

        var spot = Math.Max(cut.Width, cut.Height) <= LargestSharedSide ? _sprites.Take(cut.Width, cut.Height) : null;
        var texture = spot is null ? _device.CreateTexture(cut.Width, cut.Height, isTarget: false) : _page;
        var (x, y) = spot ?? (0, 0);
        texture.Upload(x, y, cut);
        return _placed[(bitmap, region, isSilhouette)] = TextureRegion.Of(texture, x + 1, y + 1, cut.Width - 2, cut.Height - 2);
    }

    /// <summary>Null when the glyphs' part is full.</summary>
    public TextureRegion? PlaceGlyph(Bitmap glyph)
    {
        if (_glyphs.Take(glyph.Width, glyph.Height) is not var (x, y))
            return null;
        _page.Upload(x, y, glyph);
        return TextureRegion.Of(_page, x, y, glyph.Width, glyph.Height);
    }

    public void ClearGlyphs() => _glyphs.Clear();
}
