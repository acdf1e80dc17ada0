namespace Quendra.Engine;

/// <summary>The game's typeface, with whatever stands in for the characters that it lacks.</summary>
public interface IGlyphSource
{
    /// <summary>How far the pen moves for a character, as a share of the font size.</summary>
    float Advance(int codePoint);

    /// <summary>A character in white, thickened by <paramref name="outline"/> pixels on every side; none for a blank.</summary>
    GlyphImage? Rasterize(int codePoint, int pixelSize, int outline);
}

/// <param name="Offset">From the pen on the baseline to the picture's top left corner.</param>
public readonly record struct GlyphImage(Bitmap Pixels, Vector2 Offset);
