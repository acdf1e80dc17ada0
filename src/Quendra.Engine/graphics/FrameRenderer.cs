/*
 * Each frame runs in a fixed order: Gather walks the scene into a flat list of visuals and
 * cameras, the list is sorted, the screen's triangles are built, wanted render textures are drawn,
 * and the screen goes to the device last. Both lists and both draw lists are kept between frames
 * and refilled, so nothing in them outlives the next Draw.
 */
namespace Quendra.Engine;

/// <summary>Turns the live nodes into draw lists: the world through the main camera, then the canvases over it.</summary>
sealed class FrameRenderer
{
    // No figure reaches this many world units from its origin, so what is farther from a camera is not even posed.
    const float FarthestReach = 100;

    static readonly PerRun<FrameRenderer> Instance = new(() => new FrameRenderer());

    readonly DrawList _screen = new(), _offscreen = new();
    readonly List<Placed> _visuals = [];
    readonly List<Camera> _cameras = [];

    public static FrameRenderer Current => Instance.Value;

    public void Draw()
    {
        _visuals.Clear();
        _cameras.Clear();
        Gather(Scene.Root, Matrix3x2.Identity, 1);
        _visuals.Sort(static (a, b) => a.Key.CompareTo(b.Key));

        var device = App.Host.Renderer;
        var main = _cameras.Find(static camera => camera.Target is null);
        BuildScreen(main, device.PixelSize);
        // A clearing happens after the screen list was recorded from the cache, so the list is
        // built a second time.
        if (GlyphCache.Current.ClearIfFull())
            BuildScreen(main, device.PixelSize);

        // Targets are filled before the screen is submitted, since its triangles may sample them.
        // The main camera has no target and fails the pattern.
        foreach (var camera in _cameras)
        {
            if (camera.Target is not { IsWanted: true, IsReleased: false } target)
                continue;
            target.IsWanted = false;
            _offscreen.Begin(target.Size);
            DrawWorld(_offscreen, camera, target.Size);
            device.Draw(_offscreen, target.Texture, camera.Background);
        }
        device.Draw(_screen, null, main?.Background ?? Color.Black);
    }

    void Gather(Node node, Matrix3x2 matrix, float opacity)
    {
        foreach (var child in node.ChildList)
        {
            if (!child.IsLive || child is Box)
                continue;
            // Row vectors: the child's own matrix applies first, then its ancestors'.
            var own = child.LocalMatrix * matrix;
            if (child is Camera camera)
                _cameras.Add(camera);
            // A visual ends the walk, because DrawTree draws what is below it. It therefore keeps
            // its parent's matrix and opacity; only its origin includes its own matrix.
            if (child is Visual visual)
                _visuals.Add(new Placed(visual, matrix, opacity, own.Translation, _visuals.Count));
            else
                Gather(child, own, opacity * child.Alpha);
        }
    }

    void BuildScreen(Camera? camera, Vector2 pixels)
    {
        _screen.Begin(pixels);
        if (camera is not null)
            DrawWorld(_screen, camera, pixels);
        (_screen.Transform, _screen.Opacity) = (Matrix3x2.CreateScale(pixels / Screen.Size), 1);
        foreach (var canvas in Canvas.OnScreen)
        {
            if (canvas.IsLive)
                canvas.DrawTree(_screen);
        }
    }

    void DrawWorld(DrawList list, Camera camera, Vector2 pixels)
    {
        var (view, eye) = (camera.ViewMatrix(pixels), camera.WorldPosition);
        foreach (var placed in _visuals)
        {
            // With an orthographic size of 5, an origin 105 units away is still drawn and one at
            // 106 is skipped.
            if (Vector2.Distance(placed.Origin, eye) > camera.OrthographicSize + FarthestReach)
                continue;
            (list.Transform, list.Opacity) = (placed.ParentMatrix * view, placed.Opacity);
            placed.Visual.DrawTree(list);
        }
    }

    readonly record struct Placed(Visual Visual, Matrix3x2 ParentMatrix, float Opacity, Vector2 Origin, int TreeOrder)
    {
        /// <summary>
        /// Y is negated so that, within one order, a visual at 5 sorts before one at 2 and is
        /// covered by it. List.Sort is unstable, so tree order settles ties.
        /// </summary>
        public (int, float, int) Key => (Visual.SortingOrder, -Origin.Y, TreeOrder);
    }
}
