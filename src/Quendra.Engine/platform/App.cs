namespace Quendra.Engine;

/// <summary>The running game: its host's services and the order of a frame.</summary>
public static class App
{
    static readonly PerRun<MainThread> Thread = new(() => new MainThread());
    static IHost? _host;

    public static IHost Host => _host ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>False in tools and tests that use the game's tables without starting it.</summary>
    public static bool IsRunning => _host is not null;

    public static string DataFolder => Host.DataFolder;

    public static ISettings Settings => Host.Settings;

    public static string SystemLanguage => Host.SystemLanguage;

    /// <summary>While true the screen does not go to sleep.</summary>
    public static bool KeepAwake
    {
        get => Host.KeepAwake;
        set => Host.KeepAwake = value;
    }

    /// <summary>The bytes of memory that the process holds.</summary>
    public static long UsedMemory => Environment.WorkingSet;

    /// <summary>The main loop's synchronization context; it is also the current one during a frame.</summary>
    public static SynchronizationContext MainThread => Thread.Value;

    public static void OpenUrl(string url) => Host.OpenUrl(url);

    /// <summary>Begins a run. <paramref name="launch"/> registers the scenes and loads the first.</summary>
    public static void Start(IHost host, Action launch)
    {
        RunCounter.Current++;
        _host = host;
        using var scope = new MainThreadScope();
        launch();
        Scene.EndFrame();
    }

    /// <summary>Plays one frame that took so many real seconds.</summary>
    public static void Step(float seconds)
    {
        using var scope = new MainThreadScope();
        Clock.Tick(seconds);
        Input.Dispatch();
        Thread.Value.RunPosted();
        Scene.RunStartSteps();
        Scene.Root.UpdateTree();
        Sequence.AdvanceAll();
        Routine.ResumeTimed();
        Scene.RunStartSteps();
        Scene.Root.AnimateTree();
        Canvas.LayOutAll();
        Routine.ResumeAtEndOfFrame();
        Scene.EndFrame();
        // What the last two steps built is drawn in this frame, so it needs its places too.
        Canvas.LayOutAll();
    }

    /// <summary>Draws the frame. A host that shows nothing, such as a minimised window, leaves this out.</summary>
    public static void Draw() => FrameRenderer.Current.Draw();

    public static void NotifyFocus(bool hasFocus) => Scene.Root.FindAll<Node>().ForEach(node => node.OnFocus(hasFocus));

    public static void NotifyPause(bool isPaused) => Scene.Root.FindAll<Node>().ForEach(node => node.OnPause(isPaused));

    /// <summary>Ends the run: every node is destroyed.</summary>
    public static void Stop()
    {
        Scene.Root.DestroyNow();
        RunCounter.Current++;
        _host = null;
    }

    readonly ref struct MainThreadScope
    {
        readonly SynchronizationContext? _outer = SynchronizationContext.Current;

        public MainThreadScope() => SynchronizationContext.SetSynchronizationContext(Thread.Value);

        public void Dispose() => SynchronizationContext.SetSynchronizationContext(_outer);
    }
}
