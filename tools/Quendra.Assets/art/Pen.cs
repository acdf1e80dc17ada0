/*
 * Interprets drawing lines one by one and applies them to a single grid. Rows of letters depend on
 * state kept between calls: 'at' sets the cursor and blend, and each '|' row uses them and moves
 * down. Placed shapes and figures carry their own position and blend, and leave that state alone.
 * Words are taken from the line as they are needed, so the order of reads is the syntax.
 */
using System.Drawing;

namespace Quendra.Assets;

/// <summary>Carries out the drawing lines of one shape or sprite.</summary>
/// <param name="findShape">Looks up what <c>put</c> names.</param>
sealed class Pen(Grid grid, Func<string, Grid?> findShape)
{
    Point cursor;
    Blend rowBlend;

    public static bool Knows(string keyword) =>
        keyword is "|" or "at" or "put" or "mirror" or "box" or "oval" or "line" or "poly";

    /// <summary>
    /// Call this only for keywords that Knows accepts, since one that it does not know would be
    /// read as a polygon.
    /// </summary>
    public void Draw(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "|":
                // A row with no letters draws nothing but still moves the cursor down, which
                // leaves a gap.
                foreach (var (x, letter) in (line.HasMore ? line.Word() : "").Index())
                    grid.Set(cursor.X + x, cursor.Y, new Mark(letter, line), rowBlend);
                cursor.Y++;
                break;
            case "at":
                cursor = new Point(line.Int(), line.Int());
                rowBlend = ReadBlend(line);
                break;
            case "put":
                Put(line);
                break;
            case "mirror":
                grid.Mirror(line.Take("odd"));
                break;
            default:
                DrawFigure(line);
                break;
        }
    }

    void Put(SourceLine line)
    {
        string name = line.Word("a shape");
        // The changes below work on a copy, so the shape that was looked up stays as it is for
        // later use.
        var shape = findShape(name)?.Copy() ?? throw line.Error($"there is no shape '{name}'");
        int x = line.Int(), y = line.Int();
        var blend = Blend.Over;
        // Changes apply in the order written, each to the result of the one before. The blend only
        // matters at the final stamp, so its place among them is free and the last one given
        // counts.
        while (line.HasMore)
        {
            if (line.Peek is "under" or "inside")
                blend = ReadBlend(line);
            else
                shape = line.Take("flip") ? shape.Flipped()
                    : line.Take("flipy") ? shape.Upended()
                    : line.Take("turn") ? shape.Turned()
                    : line.Take("swap") ? Swap(line, shape)
                    : throw line.Unexpected();
        }
        grid.Stamp(shape, x, y, blend);
    }

    static Grid Swap(SourceLine line, Grid shape)
    {
        string from = line.Word("letters"), to = line.Word("letters");
        return from.Length == to.Length ? shape.Swapped(from, to) : throw line.Error("'swap' needs as many new letters as old");
    }

    void DrawFigure(SourceLine line)
    {
        char letter = line.Word("an ink") is [var only] ? only : throw line.Error("an ink is one letter");
        var pixels = line.Keyword switch
        {
            "box" => Figures.Box(ReadBox(line)),
            "oval" => Figures.Oval(ReadBox(line)),
            "line" => Figures.Line(ReadPoints(line)),
            _ => Figures.Polygon(ReadPoints(line)),
        };
        // The blend comes after the coordinates, so it can only be read once the figure has taken
        // its numbers.
        var blend = ReadBlend(line);
        foreach (var pixel in pixels)
            grid.Set(pixel.X, pixel.Y, new Mark(letter, line), blend);
    }

    static Rectangle ReadBox(SourceLine line) => new(line.Int(), line.Int(), line.Int(), line.Int());

    static List<Point> ReadPoints(SourceLine line)
    {
        List<Point> points = [];
        // At least one point is read, then more until the line ends or a blend word comes: '0 0 5
        // 5 under' gives two points and leaves 'under' for ReadBlend.
        do
            points.Add(new Point(line.Int(), line.Int()));
        while (line.Peek is not ("" or "under" or "inside"));
        return points;
    }

    static Blend ReadBlend(SourceLine line) => line.Take("under") ? Blend.Under : line.Take("inside") ? Blend.Inside : Blend.Over;
}
