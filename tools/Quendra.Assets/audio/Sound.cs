namespace Quendra.Assets;

/// <summary>A sound effect or a drum: layers in a room.</summary>
sealed record Sound(float Room, float Gain)
{
    // The loudest tenth of a second of every effect stands well clear of the music, with room left for several at once.
    const float Loudness = -16, Ceiling = -4, Window = 0.1f;

    public List<SoundLayer> Layers { get; } = [];

    /// <summary>As a drum: dry, peaking at 1.</summary>
    public float[] Strike()
    {
        var samples = new float[Signal.Frames(Layers.Max(layer => layer.Start + layer.Length)) + 1];
        foreach (var (index, layer) in Layers.Index())
            Signal.Mix(layer.Render(seed: index), samples.AsSpan(Signal.Frames(layer.Start)));
        Signal.Scale(samples, 1 / Signal.Peak(samples));
        return samples;
    }

    /// <summary>As an effect: in its room, and as loud as the others.</summary>
    public float[] Render()
    {
        var samples = Strike();
        int tail = Signal.Frames(Room * Reverb.Tail), window = Signal.Frames(Window);
        Array.Resize(ref samples, Math.Max(samples.Length + tail, window));
        Signal.Mix(Reverb.Room(samples), samples, Room);
        for (int i = 1; i <= tail; i++)
            samples[^i] *= (float)(i - 1) / tail;

        float loudest = 0;
        for (int start = 0; start + window <= samples.Length; start += window / 10)
            loudest = Math.Max(loudest, Signal.Rms(samples.AsSpan(start, window)));
        Signal.Scale(samples, Gain * Signal.Gain(Loudness) / loudest);
        Signal.Limit(samples, Signal.Gain(Ceiling));
        return samples;
    }
}
