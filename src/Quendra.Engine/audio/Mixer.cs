namespace Quendra.Engine;

/// <summary>Sums the sounding voices. The game starts and stops them on the main thread; the device pulls from its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;

    // Also what bounds the list when no device ever pulls from it.
    const int MostVoices = 32;

    readonly Lock _lock = new();
    readonly List<Voice> _voices = new(MostVoices);

    /// <summary>Multiplies the whole mix, before the limiter.</summary>
    public float Gain { get; set; } = 1;

    /// <summary>Fills a buffer of interleaved stereo samples with what comes next.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                if (MixVoice(ref voice, output))
                    _voices[i] = voice;
                else
                    _voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in output)
            sample = Limit(sample * Gain);
    }

    /// <param name="after">The voice starts on the sample after this source's clip ends.</param>
    internal void Start(AudioSource source, AudioClip clip, bool isOneShot, AudioSource? after = null)
    {
        lock (_lock)
        {
            if (_voices.Count >= MostVoices && _voices.FindIndex(static voice => voice.IsOneShot) is >= 0 and var oldest)
                _voices.RemoveAt(oldest);
            int delay = IndexOf(after) is >= 0 and var leader ? _voices[leader].Clip.FrameCount - _voices[leader].Frame : 0;
            _voices.Add(new Voice(source, clip, isOneShot, -delay));
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_lock)
        {
            if (IndexOf(source) is >= 0 and var index)
                _voices.RemoveAt(index);
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_lock)
            return IndexOf(source) >= 0;
    }

    int IndexOf(AudioSource? source)
    {
        for (int i = 0; i < _voices.Count; i++)
        {
            if (_voices[i].Source == source && !_voices[i].IsOneShot)
                return i;
        }
        return -1;
    }

    static bool MixVoice(ref Voice voice, Span<float> output)
    {
        float gain = voice.Source.Volume / -(float)short.MinValue;
        int length = voice.Clip.FrameCount;
        bool loops = voice.Source.Loop && !voice.IsOneShot && length > 0;
        for (int i = 0; i < output.Length; i += 2, voice.Frame++)
        {
            if (voice.Frame < 0)
                continue;
            if (voice.Frame >= length)
            {
                if (!loops)
                    return false;
                voice.Frame = 0;
            }
            var (left, right) = voice.Clip[voice.Frame];
            output[i] += left * gain;
            output[i + 1] += right * gain;
        }
        return true;
    }

    /// <summary>Leaves ordinary levels alone and bends a pile of effects under full scale instead of clipping it.</summary>
    static float Limit(float sample)
    {
        const float Knee = 0.8f;
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    /// <param name="Frame">The next frame of the clip; negative while the voice waits for its start.</param>
    record struct Voice(AudioSource Source, AudioClip Clip, bool IsOneShot, int Frame);
}
