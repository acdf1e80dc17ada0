/*
 * Lists the pixels that boxes, ovals, lines and polygons cover, lazily and without drawing them.
 * Polygon builds on the others: it tests each pixel of the corners' bounds and adds the rim by
 * Line.
 */
using System.Drawing;

namespace Quendra.Assets;

/// <summary>The pixels of simple figures.</summary>
static class Figures
{
    public static IEnumerable<Point> Box(Rectangle box)
    {
        for (int y = box.Top; y < box.Bottom; y++)
            for (int x = box.Left; x < box.Right; x++)
                yield return new Point(x, y);
    }

    // A little short of the true ellipse, which would leave the smallest ovals square.
    public static IEnumerable<Point> Oval(Rectangle box) => Box(box).Where(p => new Vector2(
        (2 * (p.X - box.X) + 1 - box.Width) / (box.Width - 0.2f),
        (2 * (p.Y - box.Y) + 1 - box.Height) / (box.Height - 0.2f)).LengthSquared() <= 1);

    public static IEnumerable<Point> Line(List<Point> points)
    {
        yield return points[0];
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // One step per pixel of the longer axis leaves no gaps: (0,0) to (4,2) takes 4 steps,
            // with y going 0, 1, 1, 2, 2.
            int steps = Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));
            for (int i = 1; i <= steps; i++)
                yield return new Point(Between(from.X, to.X, (float)i / steps), Between(from.Y, to.Y, (float)i / steps));
        }
    }

    public static IEnumerable<Point> Polygon(List<Point> corners)
    {
        // A pixel is inside when an odd number of edges lies to its right, so areas that overlap
        // twice stay empty.
        List<Point> rim = [.. corners, corners[0]];
        return Box(Bounds(corners))
            .Where(p => rim.Zip(rim.Skip(1)).Count(edge => PassesRightOf(p, edge.First, edge.Second)) % 2 == 1)
            .Union(Line(rim));
    }

    /// <summary>
    /// No points at all give one pixel at the origin, not an empty rectangle.
    /// </summary>
    public static Rectangle Bounds(IEnumerable<Point> points) =>
        points.Select(p => new Rectangle(p.X, p.Y, 1, 1)).DefaultIfEmpty(new Rectangle(0, 0, 1, 1)).Aggregate(Rectangle.Union);

    /// <summary>
    /// Level edges fail the first test, so nothing is divided by zero, and a corner at the pixel's
    /// height is not counted twice.
    /// </summary>
    static bool PassesRightOf(Point p, Point a, Point b) =>
        a.Y > p.Y != b.Y > p.Y && p.X < a.X + (float)(p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);

    static int Between(int from, int to, float t) => (int)MathF.Floor(from + (to - from) * t + 0.5f);
}
