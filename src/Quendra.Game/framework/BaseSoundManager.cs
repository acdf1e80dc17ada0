namespace BaseSystem.Sound;

/// <summary>The game's one way to make sound, by resource path. A path that names no clip does nothing.</summary>
public static partial class BaseSoundManager
{
    /// <summary>For so many frames an effect is not started a second time.</summary>
    public const int MultipleExceptFrame = 4;

    static readonly PerRun<Dictionary<string, AudioClip>> seAudioClips = new(() => []);

    public static void PlayBgm(string resourcesPath)
    {
        if (Content.LoadSound(resourcesPath) is { } clip)
            BaseSoundInstance.Instance.PlayBgm(clip);
    }

    public static void PlayBgm(string introResourcesPath, string loopResourcesPath)
    {
        if (Content.LoadSound(introResourcesPath) is { } intro && Content.LoadSound(loopResourcesPath) is { } loop)
            BaseSoundInstance.Instance.PlayBgm(intro, loop);
    }

    /// <summary>Stops the music; effects play on.</summary>
    public static void StopAll() => BaseSoundInstance.Instance.StopBgm();

    public static void SetBgmVolume(float volume) => BaseSoundInstance.Instance.SetBgmVolume(volume);

    public static void SetSeVolume(float volume) => BaseSoundInstance.Instance.SetSeVolume(volume);

    public static void PreloadSe(IEnumerable<string> resourcesPathList)
    {
        foreach (string path in resourcesPathList)
            GetSe(path);
    }

    public static void PlaySe(string resourcesPath)
    {
        if (GetSe(resourcesPath) is { } clip)
            BaseSoundInstance.Instance.PlaySe(clip);
    }

    internal static AudioClip? GetSe(string resourcesPath)
    {
        if (!seAudioClips.Value.TryGetValue(resourcesPath, out var clip) && (clip = Content.LoadSound(resourcesPath)) is not null)
            seAudioClips.Value[resourcesPath] = clip;
        return clip;
    }
}
