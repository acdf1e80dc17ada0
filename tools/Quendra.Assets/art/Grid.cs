/*
 * Holds a drawing as letters by position, together with the extent that was written. Every mark
 * goes in through Set, directly or by Stamp, and the blend decides whether it may land. The
 * turning, flipping and swapping methods return new grids and leave this one alone, while Set,
 * Stamp and Mirror change it.
 */
using System.Drawing;

namespace Quendra.Assets;

/// <summary>A letter, and the line that put it there.</summary>
readonly record struct Mark(char Letter, SourceLine Line);

/// <summary>Where new marks may go.</summary>
enum Blend { Over, Under, Inside }

/// <summary>A drawing in letters, without edges.</summary>
sealed class Grid
{
    /// <summary>
    /// Nothing is never stored and only widens the extent; Eraser is stored like a letter but
    /// counts as free.
    /// </summary>
    public const char Nothing = '.', Eraser = '_';

    public Dictionary<Point, Mark> Marks { get; private init; } = [];

    /// <summary>All that was written, dots included: the frame that flipping and mirroring go by.</summary>
    public Rectangle Extent { get; private set; }

    public Grid Copy() => new() { Marks = new(Marks), Extent = Extent };

    public void Set(int x, int y, Mark mark, Blend blend = Blend.Over)
    {
        var pixel = new Rectangle(x, y, 1, 1);
        if (blend != Blend.Inside)
            Extent = Extent.IsEmpty ? pixel : Rectangle.Union(Extent, pixel);
        bool taken = Marks.TryGetValue(pixel.Location, out var old) && old.Letter != Eraser;
        // Over always writes, Under only where the pixel is free, Inside only where it is taken.
        if (mark.Letter != Nothing && (blend == Blend.Over || taken == (blend == Blend.Inside)))
            Marks[pixel.Location] = mark;
    }

    public void Stamp(Grid shape, int left, int top, Blend blend)
    {
        var blank = new Mark { Letter = Nothing };
        // Blank pixels go through Set too, so a shape's empty margin still counts in the extent.
        foreach (var point in Figures.Box(shape.Extent))
            Set(left + point.X, top + point.Y, shape.Marks.GetValueOrDefault(point, blank), blend);
    }

    /// <summary>
    /// Right is exclusive, hence the -1: with columns 2 to 4, Right is 5 and column 2 moves to 2 +
    /// 5 - 1 - 2 = 4.
    /// </summary>
    public Grid Flipped() => Moved(p => new Point(Extent.Left + Extent.Right - 1 - p.X, p.Y), Extent);

    public Grid Upended() => Moved(p => new Point(p.X, Extent.Top + Extent.Bottom - 1 - p.Y), Extent);

    /// <summary>
    /// A quarter turn clockwise, in which the top row becomes the right column.
    /// </summary>
    public Grid Turned() => Moved(
        p => new Point(Extent.Left + Extent.Bottom - 1 - p.Y, Extent.Top + p.X - Extent.Left),
        Extent with { Width = Extent.Height, Height = Extent.Width });

    /// <summary>
    /// Letters are paired by position, so 'to' must be at least as long as 'from'.
    /// </summary>
    public Grid Swapped(string from, string to) => new()
    {
        Extent = Extent,
        Marks = Marks.ToDictionary(
            cell => cell.Key,
            cell => from.IndexOf(cell.Value.Letter) is >= 0 and var i ? cell.Value with { Letter = to[i] } : cell.Value),
    };

    /// <summary>
    /// When odd, both halves share the middle column: a width of 4 becomes 7, otherwise 8.
    /// </summary>
    public void Mirror(bool odd) => Stamp(Flipped(), Extent.Width - (odd ? 1 : 0), 0, Blend.Over);

    Grid Moved(Func<Point, Point> move, Rectangle extent) =>
        new() { Extent = extent, Marks = Marks.ToDictionary(cell => move(cell.Key), cell => cell.Value) };
}
