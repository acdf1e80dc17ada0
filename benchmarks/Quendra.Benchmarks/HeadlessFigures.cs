/*
 * Runs the game on a headless host and prints timings, allocations and draw calls, some of them
 * beside a bar. Measure starts the game once, fills in a late save, then takes the save, the home
 * scene and the battle in that order. They share one running game, so each part begins from the
 * state the one before it left. Samples come from Time or Allocation around an action, Repeat or
 * HardestBattle.Play collects them, and Figure prints what is drawn from them.
 */
using Quendra.Desktop;
using Quendra.Imaging;
using Quendra.Tests;
using static Quendra.Benchmarks.Report;

namespace Quendra.Benchmarks;

/// <summary>What the game's own code costs: frames are updated and their draw lists built, but no pixel is drawn.</summary>
static class HeadlessFigures
{
    /// <summary>
    /// The game is told this much time has passed however long the frame really took, so a slow
    /// machine plays the same steps as a fast one.
    /// </summary>
    public const float FrameSeconds = 1 / 60f;

    // The runtime recompiles a method that runs often, in the background, and swaps it in: until that has happened to the
    // list's code, a pass through it measures the compiler as much as the game. Four passes are 1,600 frames.
    const int SettlingPasses = 4;

    /// <summary>Leaves a late game's save in the folder.</summary>
    public static void Measure(string dataFolder)
    {
        var host = new HeadlessHost(dataFolder, Path.Combine(AppContext.BaseDirectory, "resources"))
        {
            Renderer = { Rasterizes = false },
            Settings = { ["EncryptKey"] = new PublisherSettings()["EncryptKey"] },
        };
        // Seeded before the game starts, so that draws from this source follow the same sequence
        // in each run.
        Rng.Source = new Random(1);
        QuendraGame.Start(host, null);
        LateGame.Fill(characters: 9);
        MeasureSave();
        MeasureHome(host.Renderer);
        MeasureBattle(host.Renderer);
        App.Stop();
    }

    static void Frame()
    {
        App.Step(FrameSeconds);
        App.Draw();
    }

    static void MeasureSave()
    {
        var save = GameDirector.Instance.CurrentSaveData;
        string copy = Path.Combine(App.DataFolder, "unflushed.dat");
        // The same bytes as a save go to a file of another name, so the save that the loading
        // below reads is left alone.
        var saving = Repeat(50, () => Time(() =>
            File.WriteAllBytes(copy, CommonUtility.Encrypt(save.ToJsonString(), GameSettings.EncryptKey))));
        var loading = Repeat(50, () => Time(() => SaveFile.Read()?.CreateParty()));
        Figure("Saving 300 items and nine characters, without the flush", saving.Percentile(50), "ms", 5);
        Figure("Loading them", loading.Percentile(50), "ms", 20);
        // Repeat keeps the order of measuring and Percentile sorts a copy, so the first entry is
        // still the first load.
        Figure("Loading them for the first time, compilation included", loading[0], "ms");
    }

    static void MeasureHome(SoftwareRenderer renderer)
    {
        Scene.Load("TopScene");
        // These two seconds of game time are thrown away, to let the scene come to rest before
        // allocations are counted.
        Repeat(120, () => Time(Frame));
        // The maximum is held to a bar of 0, so a single allocating frame misses it.
        Figure("Home at rest: allocation in a frame, most", Repeat(600, () => Allocation(Frame)).Max(), "bytes", 0);

        var home = Scene.Get<TopSceneDirector>();
        var opening = Repeat(20, () =>
        {
            // Going to the shop and drawing it stay outside the timer; only the switch to the
            // owned items and its first frame are timed.
            home.OnClickShop();
            Frame();
            return Time(() =>
            {
                home.ChangeOwnedItem();
                Frame();
            });
        });
        Figure("Opening the list of 300 items", opening.Percentile(50), "ms", 16);
        Figure("Opening it for the first time, compilation included", opening[0], "ms");

        int drawCalls = 0;
        var list = Scene.Get<RecyclingList>();
        // Five passes: the first and second are reported as they are, the last only after four
        // have given the compiler time.
        var passes = Repeat(SettlingPasses + 1, () => Scroll().Max());
        Figure("Scrolling it once compilation has settled: longest frame", passes[^1], "ms", 2);
        Figure("Scrolling it for the first time: longest frame", passes[0], "ms");
        Figure("Scrolling it for the second time: longest frame", passes[1], "ms");
        Figure("Item list: draw calls, most", drawCalls, "", 40);

        List<double> Scroll()
        {
            const int Frames = 400;
            list.JumpTo(0);
            Frame();
            return Repeat(Frames, () =>
            {
                // Each frame moves by 1/400 of the range, so a pass crosses the whole list: with a
                // MaxOffset of 8000, 20 a frame.
                list.JumpTo(list.Offset + list.MaxOffset / Frames);
                // Reset before each frame, since the maximum is wanted for one frame and not a
                // running total.
                renderer.DrawCalls = 0;
                double time = Time(Frame);
                drawCalls = Math.Max(drawCalls, renderer.DrawCalls);
                return time;
            });
        }
    }

    static void MeasureBattle(SoftwareRenderer renderer)
    {
        int drawCalls = 0;
        // Play also calls this for frames it leaves out of its result, so drawCalls covers the
        // filling of the field too.
        var frames = HardestBattle.Play(10_000, () =>
        {
            renderer.DrawCalls = 0;
            double time = Time(Frame);
            drawCalls = Math.Max(drawCalls, renderer.DrawCalls);
            return time;
        });
        Figure("Rift 10, nine enemies: update and draw list, median", frames.Percentile(50), "ms", 0.5);
        Figure("Rift 10, nine enemies: update and draw list, 99th percentile", frames.Percentile(99), "ms", 2);
        Figure("Rift 10, nine enemies: draw calls, most", drawCalls, "", 40);

        var resting = HardestBattle.Play(10_000, () =>
        {
            // Rest is checked on both sides of the frame, because the frame itself may start or
            // end an action. NaN marks the others, and FindAll drops them, so the count in the
            // label is usually below 10,000.
            bool wasAtRest = IsAtRest();
            long bytes = Allocation(Frame);
            return wasAtRest && IsAtRest() ? bytes : double.NaN;
        }).FindAll(double.IsFinite);
        Figure($"Battle between actions: allocation in a frame, most of {resting.Count}", resting.Max(), "bytes", 0);

        // A regeneration tick or a chest may still be playing between two actions.
        static bool IsAtRest() => HardestBattle.IsBetweenActions && Sequence.PlayingCount + Routine.RunningCount == 0;
    }
}
