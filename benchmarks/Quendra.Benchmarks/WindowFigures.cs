/*
 * Publishes the floor and the game, runs both on a virtual display and prints the game's figures
 * against bars worked out from the floor's. The battle runs in a child process: Measure starts
 * this executable again with BattleArgument, and PlayBattle there prints one line of numbers.
 * Numbers splits that line by position, so the order PlayBattle prints in must match the indices
 * Measure reads.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Quendra.Desktop;
using SDL;
using static Quendra.Benchmarks.Report;

namespace Quendra.Benchmarks;

/// <summary>What the game costs in a real window, against the floor: a bare window measured on the same display.</summary>
static class WindowFigures
{
    public const string BattleArgument = "--battle";

    public static void Measure(string dataFolder)
    {
        string floor = Publish("benchmarks/Quendra.Floor", "Quendra.Floor"), game = Publish("src/Quendra.Desktop", "Quendra");
        using var display = new VirtualDisplay();

        double floorStart = Repeat(9, () => display.TimeFirstFrame(floor)).Percentile(50);
        double gameStart = Repeat(9, () => display.TimeFirstFrame(game, "--data-dir", dataFolder)).Percentile(50);
        // Numbers returns only once the process has ended, so the floor's window is gone before
        // the battle opens on the same display.
        double[] bare = Numbers(display.Start(floor));
        double[] battle = Numbers(display.Start(Environment.ProcessPath!, BattleArgument, dataFolder));

        Figure("The floor: first frame", floorStart, "ms");
        Figure("The floor: a frame, median", bare[0], "ms");
        Figure("The floor: memory", bare[1], "MB");
        // The bar moves with the machine: a floor of 200 ms allows the game 300 ms.
        Figure("First frame of the published game", gameStart, "ms", 1.5 * floorStart);
        Figure("Rift 10 in the window: a frame, median", battle[0], "ms", 2 * bare[0]);
        Figure("Rift 10 in the window: a frame, 99th percentile", battle[1], "ms", 16.7);
        Figure("Rift 10 in the window: memory", battle[2], "MB", bare[1] + 100);
    }

    /// <summary>Prints the median frame, its 99th percentile and the memory.</summary>
    public static unsafe void PlayBattle(string dataFolder)
    {
        DesktopHost.GetReady();
        using var host = new DesktopHost(new SdlWindow(QuendraGame.Title), dataFolder, new PublisherSettings());
        // Undoes the vertical sync that the renderer's constructor asked for; otherwise the
        // timings would include waiting for the display.
        SDL3.SDL_SetRenderVSync(host.Renderer.Handle, 0);
        QuendraGame.Start(host, null);
        // MainLoop.Frame skips drawing while the window is not visible, so it is shown before
        // anything is timed.
        host.Window.Show(null);
        var loop = new MainLoop(host);
        // Calls Frame directly and not Run, whose limiter would add its delay between frames.
        var frames = HardestBattle.Play(3000, () => Time(() => loop.Frame(HeadlessFigures.FrameSeconds)));
        Console.WriteLine($"{frames.Percentile(50)} {frames.Percentile(99)} {App.UsedMemory / 1e6}");
    }

    static string Publish(string project, string executable)
    {
        var metadata = typeof(WindowFigures).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>();
        // Single throws unless the assembly carries exactly one "Repository" entry, which locates
        // the projects to publish.
        string root = metadata.Single(entry => entry.Key == "Repository").Value!;
        string folder = Path.Combine(root, "artifacts", "benchmarks", executable);
        string[] arguments = ["publish", Path.Combine(root, project), "--output", folder, "--disable-build-servers"];
        Output(Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!);
        return Path.Combine(folder, executable);
    }

    /// <summary>
    /// The line's closing newline stays on the last piece; double.Parse accepts white space around
    /// a number.
    /// </summary>
    static double[] Numbers(Process process) =>
        [.. Output(process).Split(' ').Select(text => double.Parse(text, CultureInfo.InvariantCulture))];

    static string Output(Process process)
    {
        using (process)
        {
            // Read to the end before waiting: a child that fills the pipe blocks until someone
            // reads it, and would then never exit.
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0
                ? output
                : throw new InvalidOperationException($"{process.StartInfo.FileName} failed:\n{output}");
        }
    }
}
