/*
 * Turns a few points into one height per column, for hills and ridges. The constructor checks the
 * points, reads the base, rounds the line if asked and interpolates; after that the indexer only
 * looks up. Heights are row numbers, so a smaller one is higher up.
 */
using System.Drawing;

namespace Quendra.Assets;

/// <summary>The outline of hills or mountains from left to right, and the row that they stand on.</summary>
sealed class Skyline
{
    readonly float[] heights;

    public Skyline(SourceLine line, bool smooth)
    {
        var points = Curve.Read(line);
        if (points.Count < 2 || points.Zip(points.Skip(1)).Any(pair => pair.First.X >= pair.Second.X))
            throw line.Error("a skyline needs points from left to right");
        Base = line.Take("base") ? line.Int() : throw line.Error($"'{line.Keyword}' needs a base");
        if (smooth)
            points = Curve.Smooth(points);

        int left = (int)points[0].X, right = (int)points[^1].X;
        heights = [.. Enumerable.Range(left, right - left).Select(x =>
        {
            // The first point is at or left of x and the last is right of it, so there is a point
            // on either side. Between (0, 10) and (4, 18), column 1 gets 12.
            int next = points.FindIndex(point => point.X > x);
            Vector3 from = points[next - 1], to = points[next];
            return float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
        })];
        Bounds = Rectangle.FromLTRB(left, (int)Math.Min(heights.Min(), Base), right, (int)Math.Max(heights.Max() + 1, Base));
    }

    public int Base { get; }
    public Rectangle Bounds { get; }

    public float this[int x] => heights[Math.Clamp(x - Bounds.Left, 0, heights.Length - 1)];

    public bool Spans(int x) => x >= Bounds.Left && x < Bounds.Right;
}
