using System.Drawing;

namespace Quendra.Assets;

/// <summary>The options of a sprite: how its drawing is cut out and hung. A sheet's are the defaults of its sprites.</summary>
/// <param name="Size">Fixes the picture's size; the drawing is then in its middle, or at its own coordinates.</param>
/// <param name="Cell">The column, and the row from the bottom, in an atlas.</param>
sealed record Framing(
    Vector2? Pivot = null, Size? Size = null, bool Centred = false, int[]? Border = null, bool Bare = false, Point? Cell = null)
{
    /// <summary>Reads one option.</summary>
    public Framing With(SourceLine line) =>
        line.Take("pivot") ? this with { Pivot = new Vector2(line.Float(), line.Float()) }
        : line.Take("size") ? this with { Size = ReadSize(line), Centred = false }
        : line.Take("centre") ? this with { Size = ReadSize(line), Centred = true }
        : line.Take("border") ? this with { Border = [line.Int(), line.Int(), line.Int(), line.Int()] }
        : line.Take("cell") ? this with { Cell = new Point(line.Int(), line.Int()) }
        : line.Take("bare") ? this with { Bare = true }
        : throw line.Unexpected();

    /// <summary>The part of the grid that becomes the picture.</summary>
    public Rectangle Frame(Rectangle drawn, SourceLine line)
    {
        var size = Size ?? drawn.Size;
        var spare = size - drawn.Size;
        if (Centred && (spare.Width < 0 || spare.Height < 0))
            throw line.Error($"the drawing is {drawn.Width} x {drawn.Height}, too large for {size.Width} x {size.Height}");
        if (Border is [var left, var top, var right, var bottom] && (left + right >= size.Width || top + bottom >= size.Height))
            throw line.Error($"the border leaves no middle in {size.Width} x {size.Height} pixels");
        return new Rectangle(Size == null || Centred ? drawn.Location - spare / 2 : Point.Empty, size);
    }

    public static Size ReadSize(SourceLine line)
    {
        var size = new Size(line.Int(), line.Int());
        return size is { Width: > 0, Height: > 0 } ? size : throw line.Error("a size must be 1 or more");
    }
}
