namespace Quendra.Engine;

/// <summary>
/// The one generator behind every draw that decides something. Decoration (particles, drifting numbers) draws
/// elsewhere, so that what is shown never changes what happens.
/// </summary>
public static class Rng
{
    /// <summary>Tests put a seeded or scripted generator here.</summary>
    public static Random Source { get; set; } = new();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.</summary>
    public static int Range(int min, int max) => max >= min ? Source.Next(min, max) : Source.Next(max + 1, min + 1);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)Source.NextDouble();
}
