namespace Quendra.Assets;

/// <summary>The space that music and effects are played in.</summary>
static class Reverb
{
    /// <summary>Seconds after which nothing of a room is left to hear.</summary>
    public const float Tail = 1.6f;

    // Primes, so that the reflections never line up into a pitch.
    static readonly int[] Walls = [811, 907, 1013, 1103, 1201, 1301];
    static readonly int[] Diffusers = [401, 163];

    /// <summary>The reflections alone. Another <paramref name="spread"/> gives another ear's.</summary>
    public static float[] Room(float[] dry, int spread = 0)
    {
        var wet = new float[dry.Length];
        foreach (int wall in Walls)
            Signal.Mix(Echo(dry, wall + spread, MathF.Pow(0.001f, wall / (Tail * Signal.Rate))), wet, 0.25f);
        foreach (int delay in Diffusers)
            Diffuse(wet, delay + spread);
        return wet;
    }

    /// <summary>The repeats alone, each duller and quieter than the last.</summary>
    public static float[] Echo(float[] dry, int delay, float feedback)
    {
        // Keeps a dying tail out of the denormal range, where arithmetic crawls.
        const float Floor = 1e-15f;
        var wet = new float[dry.Length];
        float dull = 0;
        for (int i = delay; i < wet.Length; i++)
        {
            dull += (dry[i - delay] + wet[i - delay] * feedback + Floor - dull) * 0.6f;
            wet[i] = dull;
        }
        return wet;
    }

    static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            float delayed = line[slot];
            line[slot] = samples[i] + delayed * 0.5f;
            samples[i] = delayed - line[slot] * 0.5f;
        }
    }
}
