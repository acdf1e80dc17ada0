/*
 * Pins down the order in which nodes, scenes, tasks and sequences act within and across frames.
 * Probe nodes, tasks and callbacks write what happens to one shared log, and a test compares that
 * log after each change or step. Take empties the log as it reads it, so each comparison covers
 * only what came since the last. Clock.TimeScale and the step length are varied to tell scaled
 * time from real time.
 */
namespace Quendra.Tests;

public sealed class SceneTests : IDisposable
{
    readonly TestGame _game = new();
    /// <summary>
    /// xUnit makes a new instance for each test, so the log starts empty.
    /// </summary>
    readonly List<string> _log = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_node_is_created_when_it_first_turns_live_and_starts_before_it_updates()
    {
        var hidden = new Probe("hidden", _log) { Active = false };
        var parent = new Probe("parent", _log) { Children = [new Probe("child", _log), hidden] };
        Assert.Empty(_log);

        Scene.Add(parent);
        // Children are created and started before their parent, but updated after it.
        Assert.Equal(["create child", "create parent"], Take());
        _game.Step();
        Assert.Equal(["start child", "start parent", "update parent", "update child"], Take());

        parent.Active = false;
        // An active node under an inactive parent is not live, so nothing is logged yet.
        hidden.Active = true;
        _game.Step();
        Assert.Empty(_log);
        Assert.Null(Scene.Find<Probe>());

        parent.Active = true;
        // Going live creates the node at once, without a step; the parent and child, created
        // before, are not created again.
        Assert.Equal(["create hidden"], Take());
    }

    [Fact]
    public void Destruction_and_scene_loads_wait_for_the_end_of_the_frame_and_spare_persistent_nodes()
    {
        Scene.Register("Next", () => new Probe("next", _log));
        var doomed = Scene.Add(new Probe("doomed", _log));
        var kept = Scene.AddPersistent(new Node());
        Routine[] tasks = [doomed.Run(Forever()), kept.Run(Forever())];
        // This sequence belongs to no node, yet the scene load ends it as well.
        var sequence = new Sequence().Wait(10);

        Scene.Load("Next");
        // Load only asks for the change: until the frame ends, the old scene is still the one that
        // is searched.
        Assert.Same(doomed, Scene.Find<Probe>());
        _game.Step();

        Assert.Equal(["destroy doomed", "create next"], _log[^2..]);
        Assert.Equal([false, true], tasks.Select(task => task.IsRunning));
        Assert.False(sequence.IsActive);
        // An unknown name fails at the call itself, not at the end of the frame.
        Assert.Throws<FatalException>(() => Scene.Load("Nowhere"));
    }

    [Fact]
    public void A_background_load_is_held_until_it_is_allowed()
    {
        Scene.Register("Next", () => new Probe("next", _log));
        var load = Scene.LoadInBackground("Next");
        _game.Step(10);
        // However many frames pass, the load stops at HeldProgress. The empty log shows that the
        // scene's root isn't even built before it is allowed.
        Assert.Equal((SceneLoad.HeldProgress, ""), (load.Progress, Scene.ActiveName));
        Assert.Empty(_log);

        load.AllowActivation = true;
        _game.Step();
        Assert.Equal("Next", Scene.ActiveName);
    }

    [Fact]
    public void A_task_runs_at_once_to_its_first_wait_and_its_waits_follow_their_own_clocks()
    {
        Scene.Add(new Node()).Run(Steps());
        // Nested ends without a wait of its own, so the outer task goes on within the same call.
        Assert.Equal(["nested", "after nested"], Take());

        Clock.TimeScale = 0;
        _game.Wait(2);
        // At scale 0 the real second passes, and the task then sticks at the scaled one.
        Assert.Equal(["real"], Take());

        Clock.TimeScale = 2;
        Assert.Equal(0.5f, _game.WaitUntil(() => _log.Count > 0), tolerance: 0.02f);
        // At scale 2 one scaled second takes half a real one. The first EndOfFrame resumes in the
        // same frame, but the second, asked for at a frame's end, waits for the next, so "next
        // frame" is missing here.
        Assert.Equal(["scaled", "same frame"], Take());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(Nested());
            _log.Add("after nested");
            yield return Wait.RealSeconds(1);
            _log.Add("real");
            yield return Wait.Seconds(1);
            _log.Add("scaled");
            yield return Wait.EndOfFrame;
            _log.Add("same frame");
            yield return Wait.EndOfFrame;
            _log.Add("next frame");
        }

        IEnumerator<Wait> Nested()
        {
            _log.Add("nested");
            yield break;
        }
    }

    [Fact]
    public async Task Another_thread_posts_to_the_main_loop_and_a_stall_is_clamped()
    {
        var context = App.MainThread;
        // The callback logs whether it runs under the main loop's own context; it has to wait for
        // the step below.
        await Task.Run(() => context.Post(_ => _log.Add($"{SynchronizationContext.Current == context}"), null));
        Assert.Empty(_log);

        _game.Step(seconds: 30);
        Assert.Equal(["True"], _log);
        Assert.Equal(Clock.LongestFrame, Clock.Delta);
    }

    [Theory]
    [InlineData(0.001f)]
    [InlineData(0.1f)]
    public void Nested_sequences_call_in_order_and_land_exactly_however_long_the_frames(float frame)
    {
        var node = Scene.Add(new Node());
        var blink = new Sequence().Call(Note("blink")).Append(node.MoveBy(Vector2.UnitX, 0.02f)).Repeat(3);
        var whole = new Sequence()
            .Append(blink)
            .Join(new Sequence().Wait(0.03f).Call(Note("joined")))
            .Call(() => _log.Add($"at {node.Position.X}"));
        // Three moves of 0.02 make 0.06. The joined part runs beside them and ends at 0.03, so it
        // adds nothing.
        Assert.Equal(0.06f, whole.Duration, tolerance: 1e-6f);

        _game.WaitUntil(() => !whole.IsActive, frameSeconds: frame);
        // The calls fall at 0, 0.02, 0.03, 0.04 and 0.06. A frame of 0.1 passes them all at once
        // and still has to keep this order and end exactly at 3.
        Assert.Equal(["blink", "blink", "joined", "blink", "at 3"], _log);
        Assert.False(blink.IsActive);
    }

    [Fact]
    public void A_tween_of_a_destroyed_node_ends_quietly_and_a_killed_sequence_calls_nothing()
    {
        var node = Scene.Add(new Node());
        new Sequence().Append(node.FadeTo(0, 1)).Call(Note("went on"));
        var killed = new Sequence().Wait(0.5f).Call(Note("killed"));
        _game.Step();
        node.Destroy();
        killed.Kill();

        _game.Wait(1.1f);
        Assert.Equal(["went on"], _log);
        // One step of the fade ran before the node was destroyed; after that its alpha is left
        // alone, while the sequence runs its full second and makes its call.
        Assert.InRange(node.Alpha, 0.9f, 0.99f);
        Assert.Equal(0, Sequence.PlayingCount);
    }

    /// <summary>
    /// Never ends by itself, so such a task stops only when something stops it.
    /// </summary>
    static IEnumerator<Wait> Forever()
    {
        while (true)
            yield return Wait.NextFrame;
    }

    Action Note(string what) => () => _log.Add(what);

    string[] Take()
    {
        string[] taken = [.. _log];
        _log.Clear();
        return taken;
    }

    /// <summary>
    /// Logs the calls a node gets from the engine; building one logs nothing.
    /// </summary>
    sealed class Probe(string name, List<string> log) : Node
    {
        protected override void OnCreate() => log.Add("create " + name);

        protected override void OnStart() => log.Add("start " + name);

        protected override void OnUpdate() => log.Add("update " + name);

        protected override void OnDestroy() => log.Add("destroy " + name);
    }
}
