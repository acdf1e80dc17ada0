/*
 * Colours a drawn grid in two passes. The constructor turns each mark that is neither eraser nor
 * nothing into a cell with its ink settled, and fails if that ink is unknown. Paint then shades
 * the cells one region at a time and, if asked, lays the outline over the result.
 */
using System.Drawing;

namespace Quendra.Assets;

/// <summary>Turns a grid of letters into shaded, outlined pixels.</summary>
sealed partial class Painter
{
    static readonly Size Up = new(0, -1), Left = new(-1, 0), Down = new(0, 1), Right = new(1, 0);
    static readonly Size[] Sides = [Up, Left, Down, Right];
    static readonly Size[] Around = [.. Sides, Up + Left, Up + Right, Down + Left, Down + Right];

    /// <param name="Region">The letter that the pixel is shaded with.</param>
    readonly record struct Cell(Ink Ink, char Region);

    readonly Dictionary<Point, Cell> cells = [];
    readonly Dictionary<char, Ink> inks;

    public Painter(Grid grid, Dictionary<char, Ink> inks)
    {
        this.inks = inks;
        foreach (var (point, mark) in grid.Marks)
            if (mark.Letter is not (Grid.Eraser or Grid.Nothing))
                cells[point] = Resolve(mark);
    }

    public Dictionary<Point, Rgba> Paint(bool outlined)
    {
        Dictionary<Point, Rgba> pixels = [];
        // Grouping by region rather than by letter lets an ink that follows another be shaded as
        // part of its host's body, while the colour still comes from the pixel's own ink.
        foreach (var region in cells.Keys.GroupBy(point => cells[point].Region))
            foreach (var (point, step) in Shade([.. region], inks[region.Key]))
                pixels[point] = cells[point].Ink.Colour(step + cells[point].Ink.Step);
        if (outlined)
            Outline(pixels);
        return pixels;
    }

    Cell Resolve(Mark mark)
    {
        var ink = inks.GetValueOrDefault(mark.Letter) ?? throw mark.Line.Error($"there is no ink '{mark.Letter}'");
        if (ink.Host is not { } letter)
            return new Cell(ink, mark.Letter);
        // Only one link is allowed: if b follows a, c cannot follow b, so no chain or circle can
        // arise.
        if (inks.GetValueOrDefault(letter) is not { Host: null } host)
            throw mark.Line.Error($"ink '{mark.Letter}' follows '{letter}', which has no ramp of its own");
        // Steps add and opacities multiply: a host at step 1 and 0.5 with an ink at -2 and 0.5
        // gives -1 and 0.25.
        var shifted = host with { Step = host.Step + ink.Step, Opacity = host.Opacity * ink.Opacity };
        return new Cell(shifted with { Glows = host.Glows || ink.Glows }, letter);
    }

    /// <summary>The outline takes the colour of what it touches, and is a little softer where the light strikes it.</summary>
    void Outline(Dictionary<Point, Rgba> pixels)
    {
        const float Softening = 0.22f;
        Dictionary<Point, Rgba> outline = [];
        foreach (var (point, (ink, _)) in cells.Where(cell => cell.Value.Ink.IsOutlined))
        {
            foreach (var side in Sides)
            {
                var next = point + side;
                // Outlined inks that touch get no line between them, and a glowing neighbour is
                // spared; a neighbour that is neither is painted over.
                if (cells.TryGetValue(next, out var other) && (other.Ink.IsOutlined || other.Ink.Glows))
                    continue;
                var colour = side == Up || side == Left ? Rgba.Lerp(ink.Colour(0), ink.Colour(1), Softening) : ink.Colour(0);
                // Where several cells claim one pixel the darkest colour wins, whatever order they
                // are visited in.
                if (!outline.TryGetValue(next, out var rival) || colour.Brightness < rival.Brightness)
                    outline[next] = colour;
            }
        }
        foreach (var (point, colour) in outline)
            pixels[point] = colour;
    }
}
