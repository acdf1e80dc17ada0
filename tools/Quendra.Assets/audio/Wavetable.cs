namespace Quendra.Assets;

/// <summary>One cycle of a wave, summed from its harmonics so that it holds nothing that could alias.</summary>
sealed class Wavetable
{
    const int Size = 2048;

    readonly float[] cycle = new float[Size + 1];

    public Wavetable(params ReadOnlySpan<float> harmonics)
    {
        for (int h = 0; h < harmonics.Length; h++)
        {
            for (int i = 0; i <= Size; i++)
                cycle[i] += harmonics[h] * MathF.Sin(MathF.Tau * (h + 1) * i / Size);
        }
    }

    public static Wavetable Sine { get; } = new(1);

    /// <param name="phase">In cycles, not negative.</param>
    public float At(double phase)
    {
        double position = phase * Size;
        long whole = (long)position;
        int i = (int)(whole % Size);
        return cycle[i] + (cycle[i + 1] - cycle[i]) * (float)(position - whole);
    }
}
