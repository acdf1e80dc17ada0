namespace Quendra.Scripts.Scenes.Top.PlayerCreate.StyleEdit;

/// <summary>One row of the parts picker.</summary>
public sealed class StyleGridCell : Row
{
    public const int ItemCount = 4;

    readonly StyleCell[] cells = Ui.Several(ItemCount, () => new StyleCell());

    public StyleGridCell()
    {
        (Spacing, Padding) = (Theme.Gap, Edges.Of(0, ArtPixel));
        foreach (var cell in cells)
        {
            cell.OnClick = pexaId => OnClick?.Invoke(pexaId);
            // A hidden cell keeps its place.
            Add(new Box { Height = Length.Fill, Children = [cell] });
        }
    }

    public Action<int>? OnClick { get; set; }

    public void SetCell(int index, int pexaId, bool isActive)
    {
        cells[index].Active = isActive;
        if (isActive)
            cells[index].SetItem(pexaId);
    }

    public void SetLook(PexaOrder look)
    {
        foreach (var cell in cells)
            cell.SetLook(look);
    }
}
