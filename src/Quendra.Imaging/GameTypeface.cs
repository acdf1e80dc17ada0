using SkiaSharp;

namespace Quendra.Imaging;

/// <summary>
/// The game's pixel typeface, from the copy that the build puts beside the executable or else from the system, and the system's
/// fonts for whatever it lacks.
/// </summary>
public sealed class GameTypeface(string bundledFile) : IGlyphSource
{
    /// <summary>Where the build puts the typeface, inside the resources folder.</summary>
    public const string BundledPath = "fonts/DotGothic16-Regular.ttf";

    const string Family = "DotGothic16", FamilyInJapanese = "ドットゴシック16";
    const float MeasuringSize = 256;
    const int Fang = '牙', FangRadical = 0x2F5B;

    // The typeface is a hairline beside the chunky art, so each glyph is drawn again this share of its size to the right.
    const float ExtraWeight = 1 / 40f;

    readonly Dictionary<SKTypeface, SKFont> _fallbacks = [];
    readonly Lazy<SKFont> _main = new(() => CreateFont(FindTypeface(bundledFile)));

    public static GameTypeface Shared { get; } = new(Path.Combine(AppContext.BaseDirectory, "resources", BundledPath));

    /// <summary>The family of the main typeface, as the system names it.</summary>
    public string FamilyName => _main.Value.Typeface.FamilyName;

    /// <summary>Looks the typeface up ahead of the first text; any thread may do it.</summary>
    public void Preload() => _ = _main.Value;

    /// <summary>Whether the main typeface has the character itself.</summary>
    public bool Covers(int codePoint) => _main.Value.ContainsGlyph(Filed(codePoint));

    public float Advance(int codePoint) =>
        FontFor(codePoint, MeasuringSize).MeasureText(char.ConvertFromUtf32(Filed(codePoint))) / MeasuringSize;

    public GlyphImage? Rasterize(int codePoint, int pixelSize, int outline)
    {
        var font = FontFor(codePoint, pixelSize);
        using var shape = font.GetGlyphPath(font.GetGlyph(Filed(codePoint)));
        if (shape is null || shape.IsEmpty)
            return null;

        // The spare pixel keeps filtering away from the neighbours in the atlas.
        var bounds = SKRectI.Ceiling(shape.Bounds, outwards: true);
        float weight = pixelSize * ExtraWeight;
        bounds.Inflate(outline + 1 + (int)MathF.Ceiling(weight), outline + 1);
        using var coverage = new SKBitmap(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        if (outline > 0)
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, outline * 2, SKStrokeJoin.Round);
        canvas.DrawPath(shape, paint);
        canvas.Translate(weight, 0);
        canvas.DrawPath(shape, paint);
        return new GlyphImage(ToWhite(coverage), new Vector2(bounds.Left, bounds.Top));
    }

    static Bitmap ToWhite(SKBitmap coverage)
    {
        var glyph = new Bitmap(coverage.Width, coverage.Height);
        var alphas = coverage.GetPixelSpan();
        for (int y = 0; y < glyph.Height; y++)
        {
            for (int x = 0; x < glyph.Width; x++)
                glyph[x, y] = (uint)alphas[y * coverage.RowBytes + x] << 24 | Bitmap.WhiteMask;
        }
        return glyph;
    }

    // The typeface files this one character only under the radical of the same shape.
    int Filed(int codePoint) => codePoint == Fang && _main.Value.ContainsGlyph(FangRadical) ? FangRadical : codePoint;

    SKFont FontFor(int codePoint, float size)
    {
        var font = _main.Value;
        if (!Covers(codePoint) && MatchInSystem(codePoint) is { } other)
            font = _fallbacks.TryGetValue(other, out var known) ? known : _fallbacks[other] = CreateFont(other);
        font.Size = size;
        return font;
    }

    // Asking for a family that is not installed silently gives another one. The name comes in the system's language.
    static SKTypeface FindTypeface(string bundledFile) =>
        (File.Exists(bundledFile) ? SKTypeface.FromFile(bundledFile) : null)
        ?? (SKTypeface.FromFamilyName(Family) is { FamilyName: Family or FamilyInJapanese } installed ? installed : null)
        ?? MatchInSystem('あ') ?? SKTypeface.Default;

    static SKTypeface? MatchInSystem(int codePoint) => SKFontManager.Default.MatchCharacter("", ["ja"], codePoint);

    static SKFont CreateFont(SKTypeface typeface) =>
        new(typeface) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
