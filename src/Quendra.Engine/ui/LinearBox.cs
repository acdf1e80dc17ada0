/*
 * Lays children out in a line by splitting the room along the axis. Divide takes off spacing and
 * the children without a weight, then shares the rest by weight; Extent turns that into one
 * child's length. Measuring a row and arranging both go through them, so the measured heights
 * match the widths given later.
 */
namespace Quendra.Engine;

/// <summary>Where the children of a row or column stand when none of them fills it.</summary>
public enum Justify { Start, Center, End }

/// <summary>A box whose children follow one another along an axis. Across it, each sits at its anchor.</summary>
public abstract class LinearBox(Axis axis) : Box
{
    public float Spacing { get; set => Change(ref field, value); }

    public Justify Justify { get; set => Change(ref field, value); }

    protected override float MeasureContentWidth()
    {
        if (axis == Axis.Vertical)
            return base.MeasureContentWidth();
        // Starting at minus one gap cancels the one after the last child: widths 10 and 20 with
        // spacing 5 give 35. Without children it is negative, hence the Max.
        float total = -Spacing;
        foreach (var child in Boxes)
            total += child.NaturalWidth + Spacing;
        return Math.Max(total, 0);
    }

    protected override float MeasureContentHeight(float width)
    {
        float height = 0;
        if (axis == Axis.Vertical)
        {
            // No height is offered yet, so children with a weight count with the height they need.
            foreach (var child in Boxes)
                height += OwnExtent(child, width) + Spacing;
            return Math.Max(height - Spacing, 0);
        }

        float perWeight = Divide(width, width).PerWeight;
        foreach (var child in Boxes)
            height = Math.Max(height, child.HeightAt(Extent(child, width, perWeight)));
        return height;
    }

    protected override void ArrangeContent(Rect area)
    {
        var (perWeight, unused) = Divide(area.Size[(int)axis], area.Width);
        // Of 30 unused units, Start skips 0, Center 15 and End 30. Overflow makes unused negative,
        // so Center sticks out at both ends.
        float pen = area.Min[(int)axis] + unused * (int)Justify / 2;
        foreach (var child in Boxes)
        {
            float extent = Extent(child, area.Width, perWeight);
            child.PlaceIn(
                axis == Axis.Horizontal ? area with { X = pen, Width = extent } : area with { Y = pen, Height = extent });
            pen += extent + Spacing;
        }
    }

    (float PerWeight, float Unused) Divide(float room, float width)
    {
        float weights = 0;
        // One gap is added because each child takes one off. Room 100, spacing 10, a child of 20
        // and weights 1 and 2: 110 - 30 - 10 - 10 leaves 60, so 20 per weight.
        room += Spacing;
        foreach (var child in Boxes)
        {
            weights += Weight(child);
            room -= Extent(child, width, 0) + Spacing;
        }
        return weights > 0 ? (Math.Max(room, 0) / weights, 0) : (0, room);
    }

    float Extent(Box child, float width, float perWeight) =>
        Weight(child) > 0 ? Weight(child) * perWeight : OwnExtent(child, width);

    /// <summary>
    /// In a row, each fitting child is limited by the whole width, not by what its siblings leave.
    /// </summary>
    float OwnExtent(Box child, float width) =>
        axis == Axis.Horizontal ? child.WidthIn(width) : child.HeightAt(child.WidthIn(width));

    float Weight(Box child) => (axis == Axis.Horizontal ? child.Width : child.Height).Weight;
}

/// <summary>Children from left to right.</summary>
public class Row() : LinearBox(Axis.Horizontal);

/// <summary>Children from top to bottom.</summary>
public class Column() : LinearBox(Axis.Vertical);
