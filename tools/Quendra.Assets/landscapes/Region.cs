/*
 * Describes an area as a bounding box and a function that gives a pixel's depth or null. Read
 * builds the shape that the keyword names, and Grown, Frayed and Wobbled wrap that function in
 * displaced lookups, widening the box to match. Polygon and Trail work out what they cover
 * beforehand; the other shapes are computed when a pixel is asked for. The box must enclose the
 * whole area, because painting visits nothing outside it.
 */
using System.Drawing;

namespace Quendra.Assets;

/// <summary>An area of a landscape.</summary>
/// <param name="Depth">How far along its gradient a pixel lies, from 0 to 1; null outside the area.</param>
sealed record Region(Rectangle Bounds, Func<int, int, float?> Depth)
{
    public static Region Read(SourceLine line) => line.Keyword switch
    {
        "box" => Box(new Rectangle(line.Int(), line.Int(), line.Int(), line.Int())),
        "oval" => Oval(line, radial: false),
        "glow" => Oval(line, radial: true),
        "poly" => Polygon(Curve.Read(line)),
        "blob" => Polygon(Curve.Smooth(Curve.Read(line), closed: true)),
        "hill" => Hill(new Skyline(line, smooth: true)),
        "trail" => Trail(Curve.Smooth(Curve.Read(line, withWidths: true))),
        _ => throw line.Error($"there is no keyword '{line.Keyword}'"),
    };

    /// <summary>The same area with its edge pushed out.</summary>
    public Region Grown(int by) => new(Rectangle.Inflate(Bounds, by, by), (x, y) =>
        Depth(x, y) ?? Depth(x - by, y) ?? Depth(x + by, y) ?? Depth(x, y - by) ?? Depth(x, y + by));

    /// <summary>The same area with its edge broken into level strokes and upright blades.</summary>
    public Region Frayed(int strokes, int blades) => new(Rectangle.Inflate(Bounds, strokes + blades, blades), (x, y) =>
        Depth(x + Grain.Jitter(y, 1, strokes * 2) + Grain.Jitter(y / 3, 2, blades), y + Grain.Jitter(x, y / 12, blades)));

    /// <summary>The same area with bays and headlands, as a hand would draw it.</summary>
    public Region Wobbled(int by) => new(Rectangle.Inflate(Bounds, by * 2, by), (x, y) =>
        Depth(x + (int)(by * (MathF.Sin(y / 3.1f + x / 23f) + MathF.Sin(y / 7.3f))),
            y + (int)(by * (MathF.Sin(x / 5.3f + y / 9f) + MathF.Sin(x / 12.7f)) / 2)));

    static Region Box(Rectangle box) => Within(box, (x, y) => true);

    /// <summary>
    /// The gradient runs down the box, not the shape, and is taken at the middle of each row: in a
    /// box 10 high, from 0.05 to 0.95.
    /// </summary>
    static Region Within(Rectangle box, Func<int, int, bool> covers) =>
        new(box, (x, y) => box.Contains(x, y) && covers(x, y) ? (y + 0.5f - box.Y) / box.Height : null);

    static Region Oval(SourceLine line, bool radial)
    {
        Vector2 centre = new(line.Int(), line.Int()), radii = new(line.Int(), line.Int());
        var box = Rectangle.Inflate(new Rectangle((int)centre.X, (int)centre.Y, 0, 0), (int)radii.X, (int)radii.Y);
        // Measured in radii from the pixel's middle, so the edge is at 1 both ways. With centre 50
        // and radius 10, column 54 is 0.45 away across.
        float Distance(int x, int y) => ((new Vector2(x + 0.5f, y + 0.5f) - centre) / radii).Length();
        return radial
            ? new(box, (x, y) => Distance(x, y) is var distance and <= 1 ? distance : null)
            : Within(box, (x, y) => Distance(x, y) <= 1);
    }

    static Region Polygon(List<Vector3> corners)
    {
        var box = Around(corners);
        // Pairs each corner with the next and the last with the first, which closes the outline.
        var edges = corners.Zip([.. corners.Skip(1), corners[0]]).ToList();
        // Found once for each row, as the test below runs for each pixel. An edge counts only if
        // its ends lie on different sides of the row's middle, so level edges drop out and the
        // division is never by zero.
        float[][] crossings = [.. Enumerable.Range(box.Y, box.Height).Select(row => row + 0.5f).Select(y => edges
            .Where(edge => edge.First.Y > y != edge.Second.Y > y)
            .Select(edge => float.Lerp(edge.First.X, edge.Second.X, (y - edge.First.Y) / (edge.Second.Y - edge.First.Y)))
            .ToArray())];
        // An odd number of crossings to the right means inside: with crossings at 10 and 30,
        // column 20 has one and column 5 has two. Within checks the box first, which keeps the row
        // index in range.
        return Within(box, (x, y) => crossings[y - box.Y].Count(crossing => crossing > x + 0.5f) % 2 == 1);
    }

    /// <summary>Its bands follow the skyline, which may also hang below the base.</summary>
    static Region Hill(Skyline skyline) => new(skyline.Bounds, (x, y) =>
    {
        float top = Math.Min(skyline[x], skyline.Base), bottom = Math.Max(skyline[x], skyline.Base);
        // Spans is needed because the skyline repeats its end heights sideways. Where skyline and
        // base meet no row passes, so the height divided by is above zero.
        return skyline.Spans(x) && y >= top && y < bottom ? (y - top) / (bottom - top) : null;
    });

    static Region Trail(List<Vector3> spine)
    {
        // The trail is the union of discs along the spine, each with its point's half width as
        // radius. The set absorbs their overlaps.
        HashSet<Point> trodden = [.. spine.SelectMany(spot => Figures.Box(Around([spot]))
            .Where(pixel => Vector2.Distance(new(pixel.X, pixel.Y), new(spot.X, spot.Y)) <= spot.Z))];
        return Within(Around(spine), (x, y) => trodden.Contains(new Point(x, y)));
    }

    /// <summary>
    /// The margins make up for the casts, which cut towards zero, and for the exclusive right and
    /// bottom: points from 10 to 20 without width give 9 to 22.
    /// </summary>
    static Rectangle Around(List<Vector3> points) => Rectangle.FromLTRB(
        (int)points.Min(p => p.X - p.Z) - 1, (int)points.Min(p => p.Y - p.Z) - 1,
        (int)points.Max(p => p.X + p.Z) + 2, (int)points.Max(p => p.Y + p.Z) + 2);
}
