namespace Quendra.Scripts.Scenes.Top.PlayerCreate.StyleEdit;

/// <summary>One row of the parts picker.</summary>
public sealed class StyleGridCell : GridRow
{
    public const int ItemCount = 4;

    readonly StyleCell[] cells = Ui.Several(ItemCount, () => new StyleCell());

    public StyleGridCell() : base(padding: Edges.Of(0, ArtPixel))
    {
        foreach (var cell in cells)
        {
            cell.OnClick = pexaId => OnClick?.Invoke(pexaId);
            // A hidden cell keeps its place.
            Add(new Box { Height = Length.Fill, Children = [cell] });
        }
    }

    public Action<int>? OnClick { get; set; }

    /// <summary>The rows that so many parts take.</summary>
    public static int CountRows(int parts) => CountRows(parts, ItemCount);

    public void SetCell(int index, int pexaId, bool isActive)
    {
        cells[index].Active = isActive;
        if (isActive)
            cells[index].SetItem(pexaId);
    }

    /// <summary>Shows one row of a list of parts, each tried on the same hero.</summary>
    public void SetRow(IReadOnlyList<int> parts, int row, PexaOrder look)
    {
        foreach (var (index, cell) in cells.Index())
        {
            int entry = row * ItemCount + index;
            bool isActive = entry < parts.Count;
            SetCell(index, isActive ? parts[entry] : StyleEditView.NoPart, isActive);
            cell.SetLook(look);
        }
    }
}
