/*
 * Plays particle effects and damage numbers and measures them by time, position or the pixels they
 * cover. Effects are added at half scale, and Covered turns a screenshot into a rectangle in world
 * units through the camera that the constructor adds. Its half height of 6.67 makes 100 pixels one
 * unit on a screen 1334 high, so the visible world runs from -3.75 to 3.75 across.
 */
namespace Quendra.Tests;

public sealed class ParticleTests : IDisposable
{
    readonly TestGame _game = new();

    public ParticleTests() => Scene.Add(new Camera { OrthographicSize = 6.67f });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnEffectFollowsScaledTimeAndItsSpeedAndRemovesItselfWhenAsked()
    {
        ParticleEffect kept = Play("fire"), slow = Play("fire");
        (slow.Speed, slow.DestroyWhenDone) = (0.5f, true);

        Clock.TimeScale = 0;
        _game.Wait(2);
        Assert.Equal(0, slow.Time);

        Clock.TimeScale = 4;
        // Time scale 4 and speed 0.5 together play at double pace, so the effect is gone after
        // half its duration in real time.
        Assert.Equal(slow.Duration / 2, _game.WaitUntil(() => slow.IsDestroyed), 0.02f);
        Assert.True(kept.IsDone && !kept.IsDestroyed);
    }

    [Fact]
    public void AShotIsMirroredByItsScale()
    {
        var shot = Play("uzi_2_green");
        shot.Time = 0.2f;
        var rightward = Covered();
        shot.Scale *= new Vector2(-1, 1);
        var leftward = Covered();

        Assert.True(rightward.Center.X < -0.2f, "the trail lies behind the shot");
        Assert.Equal(-rightward.Center.X, leftward.Center.X, 0.02f);
        Assert.Equal(rightward.Center.Y, leftward.Center.Y, 0.02f);
    }

    [Fact]
    public void TheTablesPivotStandsTheHolyBeamOnTheGround()
    {
        var row = ResourceMasterZv.Effect.Dates[(int)ResourceMasterZv.Effect.EffectIndex.Holy];
        var beam = Play(row.file);
        beam.Time = 0.15f;
        Assert.True(Covered().Y < -1);
        // The table's pivot lifts the beam: its lowest drawn point moves from below -1 to just
        // under the ground at 0.
        beam.Pivot = new Vector2(0, row.adj_y);
        Assert.InRange(Covered().Y, -0.5f, 0);
    }

    [Fact]
    public void NumbersOnOneUnitStayApartAndLongOnesStayOnTheScreen()
    {
        var unit = new Vector2(-3.2f, 0);
        var bystander = DamageNumbers.Normal.Spawn(new Vector2(-2.2f, 0), 1);
        List<FloatingNumber> stack = [];
        foreach (var style in new[] { DamageNumbers.Resist, DamageNumbers.Critical, DamageNumbers.Normal, DamageNumbers.Weak })
        {
            stack.Add(style.Spawn(unit, 1_234_567_890));
            // Steps 0, 1, 2 and 3 frames, so the numbers meet at different ages, the first two
            // within one frame.
            _game.Step(stack.Count - 1);
        }
        _game.Wait(0.15f);

        // Older numbers stand higher. Centres half the sum of both heights apart mean no overlap,
        // and 0.001 allows for rounding.
        Assert.All(stack.Zip(stack.Skip(1)), pair =>
            Assert.True(pair.First.Position.Y - pair.Second.Position.Y >= (pair.First.Size.Y + pair.Second.Size.Y) / 2 - 0.001f));
        Assert.All(stack, number => Assert.True(number.Position.X - number.Size.X / 2 >= -3.751f));
        // The bystander was spawned before the whole stack yet stays level with its newest number,
        // so only numbers on the same unit push each other up.
        Assert.Equal(stack[^1].Position.Y, bystander.Position.Y, 0.05f);
    }

    [Fact]
    public void NumbersAreUsedAgainWithinASceneAndStillShowInTheNext()
    {
        var first = DamageNumbers.Heal.Spawn(Vector2.Zero, 25);
        _game.WaitUntil(() => !first.Active);
        Assert.Same(first, DamageNumbers.Critical.Spawn(Vector2.One, 7));

        Scene.Register("Next", () => new Node());
        _game.Open("Next");
        // A number left over from the old scene would not be live, so reuse has to end with the
        // scene.
        Assert.True(DamageNumbers.Normal.Spawn(Vector2.Zero, 3).IsLive);
    }

    [Fact]
    public void PlayingAllocatesNothingAndLeavesTheGamesDrawsAlone()
    {
        Rng.Source = new Random(5);
        var effect = Play("Destruction_air_normal");
        long PlayThrough()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            DamageNumbers.Critical.Spawn(Vector2.Zero, 12345);
            for (effect.Time = 0; effect.Time < 1.2f; _game.Step())
                _game.Draw();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run may allocate while caches and pools fill; only the second is held to zero.
        PlayThrough();
        Assert.Equal(0, PlayThrough());
        // The source still gives the first value of seed 5, so effects and numbers drew nothing
        // from it.
        Assert.Equal(new Random(5).Next(), Rng.Source.Next());
    }

    static ParticleEffect Play(string name)
    {
        var effect = Scene.Add(Content.Instantiate<ParticleEffect>("effects/" + name));
        effect.Scale = new Vector2(0.5f);
        return effect;
    }

    /// <summary>The part of the world in which something is drawn.</summary>
    Rect Covered()
    {
        var (screen, camera) = (_game.Screenshot(), Scene.Get<Camera>());
        // Pixel 0, the top left corner, stands for the background, so nothing may be drawn there.
        // On an empty screen Aggregate throws, as it has no seed.
        return Enumerable.Range(0, screen.Pixels.Length)
            .Where(i => screen.Pixels[i] != screen.Pixels[0])
            .Select(i => new Rect(camera.ScreenToWorld(new(i % screen.Width + 0.5f, i / screen.Width + 0.5f)), Vector2.Zero))
            .Aggregate((a, b) => a.Union(b));
    }
}
