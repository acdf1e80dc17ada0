using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace Quendra.Benchmarks;

/// <summary>An X server in memory, whose pixels can be watched from outside the program that draws them.</summary>
sealed class VirtualDisplay : IDisposable
{
    const string Server = "/usr/bin/Xvfb";

    // On a screen of this height the game opens a window of 540 by 960.
    const int Width = 1280, Height = 1067;

    readonly string _folder = Directory.CreateTempSubdirectory("quendra-display-").FullName, _name;
    readonly Process _server;
    readonly MemoryMappedFile _file;
    readonly MemoryMappedViewAccessor _pixels;
    readonly long _centre;

    public VirtualDisplay()
    {
        string[] arguments =
            ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder];
        _server = Process.Start(new ProcessStartInfo(Server, arguments) { RedirectStandardOutput = true })!;
        _name = ":" + _server.StandardOutput.ReadLine();

        // The pixels are the end of the file, after a header.
        string path = Path.Combine(_folder, "Xvfb_screen0");
        _centre = new FileInfo(path).Length - (Height / 2 * Width + Width / 2) * sizeof(uint);
        _file = MemoryMappedFile.CreateFromFile(path);
        _pixels = _file.CreateViewAccessor();
    }

    public static bool IsAvailable => File.Exists(Server);

    bool ShowsSomething => (_pixels.ReadUInt32(_centre) & 0xFFFFFF) != 0;

    public Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        Environment = { ["DISPLAY"] = _name, ["SDL_AUDIO_DRIVER"] = "dummy" },
    })!;

    /// <summary>The milliseconds from starting a program until the middle of the screen is no longer black.</summary>
    public double TimeFirstFrame(string program, params string[] arguments)
    {
        while (ShowsSomething)
            Thread.Sleep(10);
        var watch = Stopwatch.StartNew();
        using var process = Start(program, arguments);
        while (!ShowsSomething)
        {
            if (process.WaitForExit(1))
                throw new InvalidOperationException($"{program} ended without showing anything.");
        }
        watch.Stop();
        process.Kill();
        process.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }

    public void Dispose()
    {
        _pixels.Dispose();
        _file.Dispose();
        _server.Kill();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
