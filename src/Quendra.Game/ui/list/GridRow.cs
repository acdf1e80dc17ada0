namespace Quendra.Scripts.UI;

/// <summary>One row of a grid in a recycling list.</summary>
public abstract class GridRow : Row
{
    protected GridRow(Edges padding) => (Spacing, Padding) = (Theme.Gap, padding);

    protected static int CountRows(int entries, int perRow) => (entries + perRow - 1) / perRow;
}
