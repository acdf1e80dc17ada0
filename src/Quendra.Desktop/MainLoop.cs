/*
 * Runs the game's frames and translates SDL's events for the engine. Run repeats Frame and delays
 * between calls; Frame drains the event queue, steps the engine, then draws and presents if the
 * window is visible. Handle turns an event into a notification or, through ToInput and ToKey, into
 * input. A quit event only sets _isClosed, so the frame that receives it still finishes.
 */
using SDL;
using static SDL.SDL3;

namespace Quendra.Desktop;

/// <summary>Runs frames until the window is closed, handing the window's events to the engine.</summary>
sealed unsafe class MainLoop(DesktopHost host)
{
    const double NanosecondsPerSecond = 1e9;

    // A hair under the display's frame, so that a display which does pace us is not fought by the limiter.
    const double LimiterShare = 0.97;

    bool _isClosed;

    public void Run()
    {
        for (ulong previous = SDL_GetTicksNS(); !_isClosed;)
        {
            ulong start = SDL_GetTicksNS();
            // Measured from start to start, so the time includes the previous frame's delay; the
            // first frame gets almost zero.
            Frame((float)((start - previous) / NanosecondsPerSecond));
            previous = start;

            // At 60 Hz the share is about 16.17 ms, so a frame that took 4 ms waits 12.17 ms more.
            // If presenting already waited 16.7 ms, the rest is negative and there is no delay.
            double left = LimiterShare * NanosecondsPerSecond / host.Window.RefreshRate - (SDL_GetTicksNS() - start);
            if (left > 0)
                SDL_DelayNS((ulong)left);
        }
    }

    public void Frame(float seconds)
    {
        SDL_Event next;
        // The queue is emptied before the step, so input that has arrived counts in this very
        // frame.
        while (SDL_PollEvent(&next))
            Handle(next);
        App.Step(seconds);
        // A hidden window's game still advances; only drawing and presenting are left out, and
        // Run's limiter then sets the pace.
        if (!host.Window.IsVisible)
            return;
        App.Draw();
        host.Renderer.Present();
    }

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT: _isClosed = true; break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: App.NotifyFocus(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: App.NotifyFocus(false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: App.NotifyPause(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED: App.NotifyPause(false); break;
            default:
                if (ToInput(e) is { } input)
                    Input.Send(input);
                break;
        }
    }

    /// <summary>
    /// Null means the engine has no use for the event, as with buttons other than the left or
    /// unmapped keys. The wheel's two axes become one number: a notch with y = 1 gives -1, one with
    /// x = 1 gives 1.
    /// </summary>
    InputEvent? ToInput(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.PointerMoved(host.Window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.PointerDown(host.Window.ToScreen(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.PointerUp(host.Window.ToScreen(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            InputEvent.Wheel(host.Window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.x - e.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key) is { } key =>
            InputEvent.KeyDown(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0),
        SDL_EventType.SDL_EVENT_KEY_UP when ToKey(e.key) is { } key => InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Text(e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => InputEvent.Composition(e.edit.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// V and A are keys only with a shortcut modifier; typed plainly they give null here and reach
    /// the engine as text events.
    /// </summary>
    static Key? ToKey(SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when IsShortcut(e) => Key.Paste,
        SDL_Keycode.SDLK_A when IsShortcut(e) => Key.SelectAll,
        _ => null,
    };

    // Control on most systems, Command on a Mac; either is taken everywhere.
    static bool IsShortcut(SDL_KeyboardEvent e) => (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
}
