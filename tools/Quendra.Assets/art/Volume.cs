using System.Drawing;

namespace Quendra.Assets;

/// <summary>
/// The body that a flat region suggests, found by blowing it up like a balloon: a disc becomes a ball, a strip a cylinder.
/// Light falls on that body, so the bands follow the form instead of ringing the edge.
/// </summary>
sealed class Volume
{
    static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(-0.5f, -0.66f, 0.62f));

    readonly Rectangle frame;
    readonly float[] swell;

    public Volume(HashSet<Point> body)
    {
        frame = Rectangle.Inflate(Figures.Bounds(body), 1, 1);
        swell = new float[frame.Width * frame.Height];
        int[] cells = [.. body.Select(Index).Order()];

        // Poisson's equation by over-relaxation, which settles in about as many rounds as the body is thick.
        int thickness = Math.Min(frame.Width, frame.Height), row = frame.Width;
        float haste = 2 / (1 + 3.5f / thickness);
        for (int round = 0; round < 2 * thickness + 10; round++)
            foreach (int i in cells)
                swell[i] += haste * ((swell[i - 1] + swell[i + 1] + swell[i - row] + swell[i + row] + 1) / 4 - swell[i]);
    }

    /// <summary>From -1 (turned away from the light) to 1 (facing it).</summary>
    public float LightAt(Point p)
    {
        int i = Index(p), row = frame.Width;
        var normal = new Vector3(swell[i - 1] - swell[i + 1], swell[i - row] - swell[i + row], 2 * MathF.Sqrt(swell[i]));
        return Vector3.Dot(Vector3.Normalize(normal), TowardsLight);
    }

    int Index(Point p) => (p.Y - frame.Y) * frame.Width + p.X - frame.X;
}
