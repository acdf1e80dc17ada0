/*
 * Lists the items of one equipment type at a time in a recycling list and lets two arrow buttons
 * step through the types. OnStart makes the scene the list's source, loads the current type and
 * hooks up the arrows. From then on an arrow press goes through ChangeList to ReloadList, which
 * swaps _list; the scroller reads that same field back through the cell methods.
 */
namespace Quendra.Scripts.Test;

/// <summary>The whole catalogue of one kind of equipment, rarest first.</summary>
public sealed class ItemCheckScene : Node, IListSource
{
    readonly Func<ItemCheckCell> cellTemplate = () => new();
    readonly RecyclingList scroller;
    readonly Button leftButton, rightButton;
    readonly Label typeText;
    int _equipIndex;
    List<ItemBase> _list = [];

    public ItemCheckScene() => Add(new SceneFrame(
        header: DevUi.Header("Items"),
        content: scroller = Ui.List(Theme.Gap),
        footer: DevUi.Footer(Ui.Row(Theme.Gap,
            leftButton = DevUi.Arrow("type", "left"), typeText = DevUi.Readout(), rightButton = DevUi.Arrow("type", "right")))));

    /// <summary>
    /// The stepped index goes through DevUi.Wrap first, because ReloadList uses it directly to
    /// index ItemTypes.
    /// </summary>
    public void ChangeList(int dir) => ReloadList(DevUi.Wrap(_equipIndex + dir, ItemBase.ItemTypes.Length), reload: true);

    public int GetCellCount(RecyclingList list) => _list.Count;

    public float GetCellSize(RecyclingList list, int index) => ItemCheckCell.CellHeight;

    public Box GetCell(RecyclingList list, int index) => list.Dequeue(cellTemplate).With(cell => cell.SetItem(_list[index]));

    protected override void OnStart()
    {
        scroller.Source = this;
        ReloadList(_equipIndex, reload: false);
        leftButton.Clicked += () => ChangeList(-1);
        rightButton.Clicked += () => ChangeList(1);
    }

    void ReloadList(int index, bool reload)
    {
        _equipIndex = index;
        // The list is filled and sorted before the scroller reloads, since GetCellCount and
        // GetCell read _list at the moment they are called.
        _list = [.. TestStubData.GetItems(ItemBase.ItemTypes[index])];
        SortUtil.ItemRaritySort(_list, SortUtil.SortOrder.Descending);
        typeText.Text = $"{ItemBase.ItemTypes[index]} ({_list.Count})";
        if (reload) scroller.Reload();
    }
}
