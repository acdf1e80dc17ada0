/*
 * Plays music through an intro source and a looping source, and effects through a third. Instance
 * creates the node on first use and keeps it across scenes. Starting music compares the requested
 * clips with those already assigned, so asking again for the current track does not restart it.
 * PlaySe records each effect it starts in _playAudioClips, and OnUpdate later removes the entry so
 * that the effect can be played again.
 */
namespace BaseSystem.Sound;

public static partial class BaseSoundManager
{
    /// <summary>Holds the audio sources. It outlives scenes, so music plays on from one to the next.</summary>
    public sealed class BaseSoundInstance : Node
    {
        static readonly PerRun<BaseSoundInstance?> _instance = new();

        internal readonly AudioSource introBgmSource = new(), bgmSource = new() { Loop = true }, seSource = new();
        readonly Dictionary<string, PlayRequest> _playAudioClips = [];

        BaseSoundInstance()
        {
            Name = nameof(BaseSoundInstance);
            Children = [introBgmSource, bgmSource, seSource];
        }

        /// <summary>
        /// The pattern fails for null as well as for a destroyed node, and in both cases a new
        /// instance is added and remembered.
        /// </summary>
        public static BaseSoundInstance Instance => _instance.Value is { IsDestroyed: false } live
            ? live
            : _instance.Value = Scene.AddPersistent(new BaseSoundInstance());

        public void StopBgm()
        {
            bgmSource.Stop();
            introBgmSource.Stop();
        }

        public void PlayBgm(AudioClip clip)
        {
            if (bgmSource.Clip == clip)
                return;
            // Stops the intro source too, which would otherwise sound on over the new track.
            StopBgm();
            bgmSource.Clip = clip;
            bgmSource.Play();
        }

        public void PlayBgm(AudioClip introClip, AudioClip loopClip)
        {
            if (introBgmSource.Clip == introClip && bgmSource.Clip == loopClip)
                return;
            (introBgmSource.Clip, bgmSource.Clip) = (introClip, loopClip);
            introBgmSource.Play();
            // The loop is queued behind the intro, so the intro has to be started first.
            bgmSource.Play(after: introBgmSource);
        }

        public void PlaySe(AudioClip clip)
        {
            // TryAdd doubles as the gate: it returns false while the name is still listed, and the
            // request is dropped. A dropped request does not extend the wait.
            if (_playAudioClips.TryAdd(clip.Name, new PlayRequest(clip, Clock.Frame)))
                seSource.PlayOneShot(clip);
        }

        public void SetBgmVolume(float volume) => introBgmSource.Volume = bgmSource.Volume = volume;

        public void SetSeVolume(float volume) => seSource.Volume = volume;

        protected override void OnUpdate()
        {
            // Removing entries inside the loop is allowed, as Dictionary.Remove does not
            // invalidate its enumerator. An effect started in frame 10 is released by the update
            // of frame 14.
            foreach (var (name, request) in _playAudioClips)
            {
                if (Clock.Frame - request.RequestFrame >= MultipleExceptFrame)
                    _playAudioClips.Remove(name);
            }
        }

        public readonly record struct PlayRequest(AudioClip Clip, int RequestFrame);
    }
}
