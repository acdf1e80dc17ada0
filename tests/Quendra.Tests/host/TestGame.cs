using System.Runtime.CompilerServices;

namespace Quendra.Tests;

/// <summary>
/// The real game on a manual clock and a seed, in a data folder of its own. Every one starts from a fresh game.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const string EncryptKey = "Tests-Own-Key-16";
    public const float FrameSeconds = 1 / 60f;

    readonly Action<Log.Level, string> _outerLog = Log.Sink;

    /// <param name="scene">The scene to open; none gives an empty one.</param>
    /// <param name="prepare">Changes the host before the game starts.</param>
    public TestGame(string? scene = null, int seed = 1, string language = "en", Action<HeadlessHost>? prepare = null)
    {
        string dataFolder = Directory.CreateTempSubdirectory("quendra-").FullName;
        Host = new HeadlessHost(dataFolder, Path.Combine(AppContext.BaseDirectory, "resources"))
        {
            SystemLanguage = language,
            Renderer = { Rasterizes = false },
            Settings =
            {
                ["EncryptKey"] = EncryptKey,
                ["PrivacyPolicyUrl"] = "privacy.html",
                ["BannerUnitId"] = "banner",
                ["InterstitialUnitId"] = "interstitial",
                ["RewardUnitId"] = "reward",
            },
        };
        prepare?.Invoke(Host);
        Log.Sink = (level, message) => Logged.Add((level, message));
        Rng.Source = new Random(seed);
        QuendraGame.Start(Host, scene);
    }

    public HeadlessHost Host { get; }

    public string DataFolder => Host.DataFolder;

    public List<(Log.Level Level, string Message)> Logged { get; } = [];

    /// <summary>The errors logged since the last call.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. Logged.Where(entry => entry.Level == Log.Level.Error).Select(entry => entry.Message)];
        Logged.RemoveAll(entry => entry.Level == Log.Level.Error);
        return errors;
    }

    /// <summary>Quits without saving, as closing the window does, and starts again on the same data folder.</summary>
    public void Restart(string? scene = null)
    {
        App.Stop();
        Host.KeepAwake = false;
        QuendraGame.Start(Host, scene);
    }

    /// <summary>Replaces the running scene and plays its first frames.</summary>
    public void Open(string scene)
    {
        Scene.Load(scene);
        Step(3);
    }

    /// <summary>Puts a box on a canvas of its own, to try it alone.</summary>
    public T Show<T>(T box) where T : Node
    {
        Scene.Add(new Canvas { Children = [box] });
        Step();
        return box;
    }

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
            App.Step(seconds);
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Plays until something holds and returns the real seconds that took; fails when the limit passes first.</summary>
    public float WaitUntil(
        Func<bool> condition, float limit = 30, float frameSeconds = FrameSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * frameSeconds > limit)
                Assert.Fail($"After {limit} s in {Scene.ActiveName}, still waiting for {what}");
            App.Step(frameSeconds);
        }
        return frames * frameSeconds;
    }

    /// <summary>Plays until the scene is the running one and has been laid out.</summary>
    public void WaitForScene(string name, float limit = 30)
    {
        WaitUntil(() => Scene.ActiveName == name, limit, what: name);
        Step(2);
    }

    /// <summary>Builds the frame's draw lists and returns the draw calls that they take.</summary>
    public int Draw()
    {
        Host.Renderer.DrawCalls = 0;
        App.Draw();
        return Host.Renderer.DrawCalls;
    }

    /// <summary>The screen at the design size, also written as a PNG when a path is given.</summary>
    public Bitmap Screenshot(string? path = null)
    {
        Host.Renderer.Rasterizes = true;
        App.Draw();
        Host.Renderer.Rasterizes = false;
        if (path is not null)
            File.WriteAllBytes(path, Png.Encode(Host.Renderer.Surface));
        return Host.Renderer.Surface;
    }

    public void Dispose()
    {
        App.Stop();
        Log.Sink = _outerLog;
        Directory.Delete(DataFolder, recursive: true);
    }
}
