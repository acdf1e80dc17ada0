namespace Quendra.Scripts.UI;

/// <summary>One row of an item grid.</summary>
public sealed class ItemGridCell : GridRow
{
    public const int ItemCount = 4;
    public const float CellHeight = 220;

    readonly ItemCell[] itemCells = Ui.Several(ItemCount, () => new ItemCell());

    public ItemGridCell() : base(padding: Edges.Of(Theme.Gap, ArtPixel))
    {
        Children = itemCells;
        foreach (var (position, cell) in itemCells.Index())
        {
            cell.OnClickAction = item =>
            {
                if (item is not null)
                    OnClickAction?.Invoke(item, position);
            };
        }
    }

    /// <summary>Gets the tapped item and its position in the row.</summary>
    public Action<ItemBase, int>? OnClickAction { get; set; }

    /// <summary>The rows that so many items take.</summary>
    public static int CountRows(int items) => CountRows(items, ItemCount);

    /// <summary>Without an item the position is a gap.</summary>
    public void SetItem(ItemBase? item, int slot, ItemCell.CellOptions? options = null)
    {
        itemCells[slot].SetChildrenActive(item is not null);
        if (item is not null)
            itemCells[slot].SetCell(item, options);
    }

    /// <summary>Shows one row of a list of items.</summary>
    public void SetRow(IReadOnlyList<ItemBase> items, int row, ItemCell.CellOptions? options = null)
    {
        for (int slot = 0; slot < ItemCount; slot++)
            SetItem(items.ElementAtOrDefault(row * ItemCount + slot), slot, options);
    }
}
