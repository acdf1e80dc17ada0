using System.Diagnostics;
using System.Globalization;

namespace Quendra.WindowTests;

/// <summary>
/// The executable in a process of its own, on the display that the tests were given, and the mouse over its window.
/// </summary>
sealed class RealGame : IDisposable
{
    readonly Process _process;

    public RealGame(string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Quendra"), arguments)
        {
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
            Environment = { ["QUENDRA_EncryptKey"] = TestGame.EncryptKey },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
    }

    string Window => field ??= Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Quendra$").Trim();

    /// <summary>Clicks a point given in screen units, wherever the window shows it.</summary>
    public void Click(Vector2 point)
    {
        var geometry = Run("xdotool", "getwindowgeometry", "--shell", Window).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var surface = Screen.Letterbox(geometry["WIDTH"], geometry["HEIGHT"]);
        var pixel = surface.Min + point / Screen.DesignSize * surface.Size;
        // Held for a moment, as a finger would: the window hears xdotool's own "click" as a double click.
        Run("xdotool", "mousemove", "--window", Window, $"{(int)pixel.X}", $"{(int)pixel.Y}",
            "sleep", "0.1", "mousedown", "1", "sleep", "0.1", "mouseup", "1", "sleep", "1");
    }

    public void Resize(int width, int height) =>
        Run("xdotool", "windowsize", "--sync", Window, $"{width}", $"{height}", "sleep", "1");

    public void Minimize() => Run("xdotool", "windowminimize", "--sync", Window);

    /// <summary>Asks the window to close, as its close button does.</summary>
    public void Close() => Run("wmctrl", "-i", "-c", Window);

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (_process.HasExited)
                Assert.Fail($"The game ended before {what}: {_process.StandardError.ReadToEnd()}");
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(3), $"Still waiting for {what}");
        }
    }

    /// <summary>The exit code, and the lines that the game itself wrote on standard error.</summary>
    public (int Code, string[] Lines) WaitForExit()
    {
        Assert.True(_process.WaitForExit(TimeSpan.FromMinutes(1)), "The game is still running.");
        return (
            _process.ExitCode, [.. _process.StandardError.ReadToEnd().Split('\n').Where(line => line.StartsWith("Quendra: "))]);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    static string Run(params string[] command)
    {
        using var tool = Process.Start(new ProcessStartInfo("timeout", ["60", .. command]) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"{string.Join(' ', command)} failed");
        return output;
    }
}
