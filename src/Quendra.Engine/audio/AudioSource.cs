namespace Quendra.Engine;

/// <summary>A channel of the mixer with a volume: one clip of its own, and any number of overlapping one-shots.</summary>
public sealed class AudioSource : Node
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1. It also changes what is already sounding.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Whether its own clip is sounding or waiting for its turn.</summary>
    public bool IsPlaying => App.Host.Mixer.IsPlaying(this);

    /// <summary>Starts the clip from its beginning: now, or on the very sample after another source's clip ends.</summary>
    public void Play(AudioSource? after = null)
    {
        Stop();
        if (Clip is not null)
            App.Host.Mixer.Start(this, Clip, isOneShot: false, after);
    }

    public void PlayOneShot(AudioClip clip) => App.Host.Mixer.Start(this, clip, isOneShot: true);

    /// <summary>Stops its own clip; one-shots play on.</summary>
    public void Stop() => App.Host.Mixer.Stop(this);

    protected override void OnDestroy() => Stop();
}
