namespace Quendra.Assets;

/// <summary>Lines through points, each an x, a y and a half width.</summary>
static class Curve
{
    /// <summary>Takes points for as long as numbers follow.</summary>
    public static List<Vector3> Read(SourceLine line, bool withWidths = false)
    {
        List<Vector3> points = [];
        do
            points.Add(new Vector3(line.Int(), line.Int(), withWidths ? line.Int() : 0));
        while (line.AtNumber);
        return points;
    }

    /// <summary>A rounded line through the same points, in steps of about a pixel.</summary>
    public static List<Vector3> Smooth(List<Vector3> points, bool closed = false)
    {
        Vector3 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        List<Vector3> curve = [];
        for (int i = 0; i < points.Count; i++)
        {
            Vector3 a = At(i - 1), b = At(i), c = At(i + 1), d = At(i + 2);
            int steps = (int)Vector3.Distance(b, c) + 1;
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                curve.Add(b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2);
            }
        }
        return curve;
    }
}
