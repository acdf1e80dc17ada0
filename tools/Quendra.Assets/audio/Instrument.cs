namespace Quendra.Assets;

/// <summary>A pitched timbre: a few waves under one envelope and one vibrato.</summary>
sealed record Instrument(float Attack, float Release, float VibratoRate, float VibratoCents)
{
    // A player lets a note settle before shaking it.
    const float VibratoDelay = 0.15f, VibratoSwell = 0.3f;

    readonly List<(Wavetable Table, float Ratio, float Decay)> waves = [];
    float power;

    public bool IsSilent => power == 0;

    /// <param name="ratio">Of the wave's frequency to the note's.</param>
    /// <param name="fade">Seconds in which the wave falls to a third; infinite for one that holds.</param>
    public void AddWave(float[] harmonics, float ratio, float fade)
    {
        waves.Add((new Wavetable(harmonics), ratio, MathF.Exp(-1 / (fade * Signal.Rate))));
        power += harmonics.Sum(h => h * h) * Math.Min(1, 2 * fade);
    }

    /// <summary>A note held for so many frames, with its release. All instruments come out about equally loud.</summary>
    /// <param name="pitch">In semitones, 69 being the A of 440 Hz.</param>
    public float[] Play(int pitch, int held)
    {
        var samples = new float[held + Signal.Frames(Release)];
        var phases = Phases(440 * Math.Pow(2, (pitch - 69) / 12.0), samples.Length);
        foreach (var (table, ratio, decay) in waves)
        {
            float level = 1 / MathF.Sqrt(power);
            for (int i = 0; i < samples.Length && level > 1e-4f; i++, level *= decay)
                samples[i] += table.At(phases[i] * ratio) * level;
        }

        for (int i = 0; i < samples.Length; i++)
        {
            float rise = Math.Min(1, i / (Attack * Signal.Rate));
            float fall = Math.Min(1, (samples.Length - i) / (Release * Signal.Rate));
            samples[i] *= rise * fall * fall;
        }
        return samples;
    }

    double[] Phases(double frequency, int frames)
    {
        var phases = new double[frames];
        float depth = MathF.Pow(2, VibratoCents / 1200) - 1;
        for (int i = 1; i < frames; i++)
        {
            float time = (float)i / Signal.Rate;
            float swell = Math.Clamp((time - VibratoDelay) / VibratoSwell, 0, 1);
            phases[i] = phases[i - 1] + frequency / Signal.Rate * (1 + depth * swell * Wavetable.Sine.At(time * VibratoRate));
        }
        return phases;
    }
}
