using Quendra.Imaging;
using Quendra.Scripts;
using static SDL.SDL3;

namespace Quendra.Desktop;

/// <summary>The machine as the engine sees it: a window, a sound device and the system's services.</summary>
sealed unsafe class DesktopHost : IHost, IDisposable
{
    readonly SdlAudio? _audio;

    public DesktopHost(SdlWindow window, string dataFolder, ISettings settings)
    {
        (Window, DataFolder, Settings) = (window, dataFolder, settings);
        Renderer = new SdlRenderer(Window);
        _audio = SdlAudio.Open(Mixer);
    }

    /// <summary>
    /// Opening the window keeps only one core busy, so the others get ready what the first frames need. Call it first.
    /// </summary>
    public static void GetReady()
    {
        Task.Run(Content.WarmUp);
        Task.Run(GameTypeface.Shared.Preload);
    }

    public SdlWindow Window { get; }
    public SdlRenderer Renderer { get; }
    public string DataFolder { get; }
    public ISettings Settings { get; }
    public Mixer Mixer { get; } = new();
    public string ResourceFolder { get; } = Path.Combine(AppContext.BaseDirectory, "resources");
    public IGlyphSource Glyphs => GameTypeface.Shared;
    public string ClipboardText => SDL_GetClipboardText() ?? "";
    public string SystemLanguage => field ??= ReadLanguage();

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    IRenderDevice IHost.Renderer => Renderer;

    public Bitmap DecodeImage(byte[] file) => Png.Decode(file);

    /// <summary>Opens a web address, or a page beside the executable given by its file name.</summary>
    public void OpenUrl(string url)
    {
        var page = Uri.TryCreate(url, UriKind.Absolute, out var address)
            ? address
            : new Uri(Path.Combine(AppContext.BaseDirectory, url));
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Error($"{page} could not be opened: {SDL_GetError()}");
    }

    public void SetTextInput(Rect? field) => Window.SetTextInput(field);

    public void Dispose()
    {
        _audio?.Dispose();
        Renderer.Dispose();
        Window.Dispose();
    }

    static string ReadLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
