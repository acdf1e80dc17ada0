using SDL;
using static SDL.SDL3;

namespace Quendra.Desktop;

/// <summary>The resizable window, and where the game's portrait screen lies in it.</summary>
sealed unsafe class SdlWindow : IDisposable
{
    const float DisplayShare = 0.9f, FallbackRefreshRate = 60;

    public SdlWindow(string title)
    {
        SDL_SetAppMetadata(title, typeof(SdlWindow).Assembly.GetName().Version?.ToString(3), title);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new FatalException($"There is no display to open a window on: {SDL_GetError()}");
        // With no display SDL falls back to a window that nobody can see.
        bool isUnseen = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev";
        if (isUnseen && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new FatalException("There is no display to open a window on.");

        var size = FittingSize();
        // Hidden until it has its renderer, which may make SDL replace it: a desktop sees it appear once.
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags);
        if (Handle is null)
            throw new FatalException($"The window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(Handle, (int)Screen.DesignSize.X / 4, (int)Screen.DesignSize.Y / 4);
    }

    public SDL_Window* Handle { get; }

    /// <summary>The true pixels that show the screen.</summary>
    public Rect Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Screen.Letterbox(width, height);
        }
    }

    public bool IsVisible =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackRefreshRate;
        }
    }

    /// <summary>From the screen's units to the window's, which on a dense display are larger than its pixels.</summary>
    Matrix3x2 FromScreen =>
        Matrix3x2.CreateScale(Viewport.Size / Screen.DesignSize)
        * Matrix3x2.CreateTranslation(Viewport.Min)
        * Matrix3x2.CreateScale(1 / SDL_GetWindowPixelDensity(Handle));

    public Vector2 ToScreen(float x, float y)
    {
        Matrix3x2.Invert(FromScreen, out var toScreen);
        return Vector2.Transform(new(x, y), toScreen);
    }

    /// <summary>Shows the window, once its renderer is made, with its icon if it has one.</summary>
    public void Show(Bitmap? icon)
    {
        if (icon is not null)
        {
            fixed (uint* pixels = icon.Pixels)
            {
                var surface = SDL_CreateSurfaceFrom(
                    icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * sizeof(uint));
                SDL_SetWindowIcon(Handle, surface);
                SDL_DestroySurface(surface);
            }
        }
        SDL_ShowWindow(Handle);
    }

    public void SetTextInput(Rect? field)
    {
        if (field is not { } area)
        {
            SDL_StopTextInput(Handle);
            return;
        }
        var place = area.Transform(FromScreen).ToSdl();
        SDL_SetTextInputArea(Handle, &place, 0);
        SDL_StartTextInput(Handle);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static Vector2 FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(display, &usable)
            ? new Vector2(usable.w, usable.h) * DisplayShare
            : Screen.DesignSize;
        var fit = room / Screen.DesignSize;
        // In quarters, an art pixel is a whole number of the window's pixels.
        float scale = Math.Min(Math.Min(fit.X, fit.Y), Math.Max(SDL_GetDisplayContentScale(display), 1));
        float whole = MathF.Floor(scale * Box.ArtPixel) / Box.ArtPixel;
        return Vector2.Round(Screen.DesignSize * (whole >= scale * 0.85f ? whole : scale));
    }
}

static class SdlGeometry
{
    public static SDL_Rect ToSdl(this Rect rect) =>
        new() { x = (int)rect.X, y = (int)rect.Y, w = (int)rect.Width, h = (int)rect.Height };
}
