namespace Quendra.Assets;

/// <summary>The repeatable irregularity of a landscape: ordered dithering, and chance that depends only on the place.</summary>
static class Grain
{
    static ReadOnlySpan<byte> Thresholds => [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>Rounds a position from 0 to 1 to one of a few flat bands, dithered where two of them meet.</summary>
    public static float Band(float t, int bands, int x, int y)
    {
        const float Seam = 0.5f;
        float threshold = (Thresholds[(y & 3) * 4 + (x & 3)] / 4 + 0.5f) / 4 - 0.5f;
        return bands < 2 ? 0 : Math.Clamp(MathF.Floor(t * bands + threshold * Seam) / (bands - 1), 0, 1);
    }

    /// <summary>From 0 up to 1.</summary>
    public static float At(int a, int b) => new Dice(a, b).Next();

    /// <summary>A whole number within a range of this width about zero.</summary>
    public static int Jitter(int a, int b, int width) => (int)(At(a, b) * (width + 1)) - width / 2;
}
