using Quendra.Scripts;
using SDL;

namespace Quendra.Desktop;

/// <summary>Tells the player why the game ends.</summary>
static class Alert
{
    public static unsafe void Show(string message)
    {
        Console.Error.WriteLine($"{QuendraGame.Title}: {message}");
        // There the game is started by a double click, with no terminal to read.
        if (!OperatingSystem.IsLinux())
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, QuendraGame.Title, message, null);
    }
}
