/*
 * Renders a layer sample by sample: the glide gives a frequency, which drives either a wavetable
 * or a filter over noise, and the envelope shapes the result. The finished run is scaled so that
 * its peak matches the gain. Noise and filter state are made anew in each call to Render, so the
 * same layer and seed repeat the same samples.
 */
namespace Quendra.Assets;

/// <summary>
/// SoundKind accepts these names as keywords, and a kind without its own case in Render sounds as
/// Crackle.
/// </summary>
enum LayerKind { Sine, Square, Saw, Bell, Low, Band, Crackle }

/// <summary>One strand of a sound: a tone or filtered noise that glides through its pitches and dies away.</summary>
sealed record SoundLayer(LayerKind Kind, float[] Pitches)
{
    static readonly Wavetable Square = new(1, 0, 0.3f, 0, 0.14f, 0, 0.06f);
    static readonly Wavetable Saw = new(1, 0.5f, 0.3f, 0.2f, 0.14f, 0.1f, 0.06f, 0.03f);

    public float Start { get; init; }
    public float Length { get; init; }
    public float Attack { get; init; }
    public float Gain { get; init; }
    public float Resonance { get; init; }
    public float FlutterRate { get; init; }
    public float FlutterDepth { get; init; }

    /// <summary>The layer alone, peaking at its gain. The seed picks the noise.</summary>
    public float[] Render(int seed)
    {
        var samples = new float[Signal.Frames(Length)];
        var noise = new Random(seed);
        var filter = new SweptFilter(Resonance);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Signal.Rate;
            float frequency = FrequencyAt(time / Length);
            // A crackle passes about one sample in 290 to its filter, some 110 clicks a second.
            float hiss = noise.NextSingle() * 2 - 1;
            // The phase is summed step by step because time multiplied by the current frequency
            // would give wrong pitches during a glide.
            phase += frequency / Signal.Rate;
            samples[i] = EnvelopeAt(time) * Kind switch
            {
                LayerKind.Sine => Wavetable.Sine.At(phase),
                LayerKind.Square => Square.At(phase),
                LayerKind.Saw => Saw.At(phase),
                LayerKind.Bell => Bell(phase, 1 - time / Length),
                LayerKind.Low => filter.Step(hiss, frequency).Low,
                LayerKind.Band => filter.Step(hiss, frequency).Band,
                _ => filter.Step(noise.Next(Signal.Rate / 110) == 0 ? hiss : 0, frequency).Band,
            };
        }
        // A short crackle may hold no click at all, and the floor avoids dividing by its peak of
        // zero.
        Signal.Scale(samples, Gain / Math.Max(Signal.Peak(samples), 1e-9f));
        return samples;
    }

    // The overtones of a struck bar, which die before its fundamental.
    static float Bell(double phase, float left) =>
        Wavetable.Sine.At(phase) + 0.4f * left * Wavetable.Sine.At(phase * 2.76)
        + 0.15f * left * left * left * Wavetable.Sine.At(phase * 5.4);

    float FrequencyAt(float progress)
    {
        // Equal times cover equal ratios: halfway from 200 to 800 is 400, not 500. A single pitch
        // stays constant.
        float position = progress * (Pitches.Length - 1);
        int from = (int)position;
        return Pitches[from] * MathF.Pow(Pitches[Math.Min(from + 1, Pitches.Length - 1)] / Pitches[from], position - from);
    }

    float EnvelopeAt(float time)
    {
        // With a length of 1 and an attack of 0.2, left is 0.5 at time 0.6, so the level is 0.25.
        // The decay starts from 1, where the attack ends.
        float left = (Length - time) / (Length - Attack);
        float level = time < Attack ? time / Attack : left * left;
        return level * (1 - FlutterDepth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * FlutterRate * time)));
    }

    /// <summary>A two-pole filter that stays stable however fast its frequency moves.</summary>
    sealed class SweptFilter(float resonance)
    {
        float bandState, lowState;

        public (float Low, float Band) Step(float input, float frequency)
        {
            float g = MathF.Tan(MathF.PI * frequency / Signal.Rate);
            // Band and low depend on each other within a sample, so band is solved for first. A
            // higher resonance damps it less.
            float band = (bandState + g * (input - lowState)) / (1 + g * (g + 1 / resonance));
            float low = lowState + g * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return (low, band);
        }
    }
}
