/*
 * Draws a line as a thin rectangle along the node's own x axis. Show places the node at the start
 * and turns it towards the end, and a coroutine begun on creation destroys it after one frame.
 */
namespace Quendra.Engine;

/// <summary>A line over the world that is shown for one frame.</summary>
public sealed class DebugLine(Vector2 from, Vector2 to, Color color) : Visual
{
    const float Thickness = 0.02f;

    public Color Color => color;

    public static void Show(Vector2 from, Vector2 to, Color color) => Scene.Add(new DebugLine(from, to, color)
    {
        Position = from,
        Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)),
        SortingOrder = int.MaxValue,
    });

    protected override void OnCreate() => Run(Expire());

    protected override void Draw(DrawList list) =>
        list.Fill(new Rect(0, -Thickness / 2, Vector2.Distance(from, to), Thickness), color);

    IEnumerator<Wait> Expire()
    {
        // Destroying it without this wait would leave no frame to show it.
        yield return Wait.NextFrame;
        Destroy();
    }
}
