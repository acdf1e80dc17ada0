/*
 * Checks how screen, sprites and gauges come out in numbers, against a real game that TestGame
 * runs on a manual clock. xUnit builds a new instance for each case, so each starts its own game
 * and Dispose ends it. The tests change static state such as Screen, Scene and the sprite cache,
 * then step frames where a layout or a follower has to catch up before it is read.
 */
namespace Quendra.Tests;

public sealed class ViewTests : IDisposable
{
    const string Atlas = "image/icon-3_1";

    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Height is 7.5 * height / width, so 1500 by 3000 shows 15 units. That screen has two pixels
    /// per design unit: the notch of 200 takes 100 of them, and half of that moves the centre from
    /// -0.08 to -0.58.
    /// </summary>
    [Theory]
    [InlineData(750, 1334, 0, 13.34f, -0.08f)]
    [InlineData(1500, 3000, 200, 15f, -0.58f)]
    public void The_design_width_is_always_in_view_and_the_world_is_centred_on_the_content(
        float width, float height, float notch, float visibleHeight, float centre)
    {
        (Screen.Size, Screen.UnsafeEdges) = (new(width, height), new Edges(Top: notch));
        var world = new Node();
        Scene.Add(new SceneFrame(new Box(), header: new Box { Height = 96 }, world: world));
        _game.Step();

        Assert.Equal(7.5f, CommonUtility.GetScreenSize().X, tolerance: 1e-4f);
        Assert.Equal(visibleHeight, CommonUtility.GetScreenSize().Y, tolerance: 1e-4f);
        Assert.Equal(centre, world.Position.Y, tolerance: 1e-4f);

        // No frame is played before the check, so a world must have its place as soon as its frame
        // is added.
        var nextWorld = new Node();
        Scene.Add(new SceneFrame(new Box(), world: nextWorld));
        Assert.Equal(world.Position, nextWorld.Position);
    }

    [Fact]
    public void Cells_count_from_the_bottom_and_only_they_are_cached()
    {
        var cell = SpriteUtility.CreateSpriteFromResources(Atlas, 24, 0, 24, 24)!;
        Assert.Equal(new Rect(24, cell.Texture.Height - 24, 24, 24), cell.Region);
        Assert.Same(cell, SpriteUtility.CreateSpriteFromResources(new SpriteUtility.SpriteInfo(Atlas, 24, 0, 24, 24)));

        var whole = new SpriteUtility.SpriteInfo(Atlas);
        Assert.NotSame(SpriteUtility.CreateSpriteFromResources(whole), SpriteUtility.CreateSpriteFromResources(whole));
        Assert.Null(SpriteUtility.CreateSpriteFromResources(Atlas, 9999, 0, 24, 24));
        // Neither the whole image nor the failed cell may leave a key.
        Assert.Equal([Atlas + "-24-0-24-24"], SpriteUtility.SpriteCache.Keys);

        // Four columns by two rows: frame 5 is column 1 of row 1, one frame size from the top
        // left.
        var frames = SpriteUtility.LoadEffectFromResources(Atlas, 4, 2);
        Assert.Equal([Vector2.Zero, frames[0].Size], [frames[0].Region.Min, frames[5].Region.Min]);
    }

    [Fact]
    public void A_gauge_fills_from_its_left_edge_and_a_traced_box_follows_its_target()
    {
        var gauge = new GaugeView(new(200, 20), new(2, 2), GaugeView.PresetColor.Hp);
        gauge.SetProgress(200, 50, isAnimated: false);
        Scene.Add(new Camera { OrthographicSize = 6.67f });
        var target = Scene.Add(
            new Node { Children = [new ScreenTraceCanvas { adjustPosition = new(0, 1), Children = [gauge] }] });
        target.Position = new(1, 0);
        _game.Step(2);

        // At 100 pixels per unit, x is 375 + 100 and y is 667 - 100.
        Assert.Equal(new Vector2(475, 567), Vector2.Round(gauge.ScreenArea.Center));
        var fill = gauge.fillView.ScreenArea;
        // The border leaves 196 of 200, and a quarter of that is 49.
        Assert.Equal((475 - 98, 49), (MathF.Round(fill.X), MathF.Round(fill.Width)));
    }

    [Fact]
    public void The_ray_probe_marks_the_directions_that_are_blocked_for_one_frame()
    {
        Scene.Add(new Obstacle { Position = new(2, 1), Layer = 3 });
        DebugUtility.CheckRay8(Scene.Add(new Node()), 5);
        DebugUtility.CheckRay8(Scene.Add(new Node()), 5, layer: 1);
        var lines = Scene.Root.FindAll<DebugLine>();
        Assert.Equal([2], Enumerable.Range(0, 16).Where(i => lines[i].Color.R == 1));

        _game.Step();
        Assert.Null(Scene.Find<DebugLine>());
    }
}
