namespace Quendra.Assets;

/// <summary>Arithmetic on runs of samples, full scale being 1.</summary>
static class Signal
{
    /// <summary>The mixer's own rate, so that nothing is resampled while playing.</summary>
    public const int Rate = 32_000;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples)
            sample *= gain;
    }

    /// <summary>Adds as much of <paramref name="source"/> as fits.</summary>
    public static void Mix(ReadOnlySpan<float> source, Span<float> target, float gain = 1)
    {
        int count = Math.Min(source.Length, target.Length), lanes = Vector<float>.Count, i = 0;
        for (; i + lanes <= count; i += lanes)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < count; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>Bends whatever exceeds half the ceiling so that it never reaches it.</summary>
    public static void Limit(Span<float> samples, float ceiling)
    {
        float knee = ceiling / 2;
        foreach (ref float sample in samples)
        {
            if (Math.Abs(sample) > knee)
                sample = MathF.CopySign(knee + knee * MathF.Tanh((Math.Abs(sample) - knee) / knee), sample);
        }
    }
}
