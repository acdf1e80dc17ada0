/*
 * Feeds the loot list, which asks this delegate for its sections, rows, sizes and cells. The
 * answers come from _sectionList, which InitSectionList builds from _battleReward and the saved
 * inventory. The list is a snapshot: after a change to the reward, InitSectionList must run again
 * and the view must reload, as AddRewardBonus does.
 */
namespace Quendra.Scripts.Result;

public sealed partial class ResultScene : ISectionListViewDelegate
{
    readonly Func<ItemGridCell> cellTemplate = () => new ItemGridCell();
    readonly Func<SectionView> sectionTemplate = () => new SectionView();
    readonly Func<DialogEquip> equipDialogTemplate = () => new DialogEquip();
    List<SectionData> _sectionList = [];

    public int GetNumberOfSection() => _sectionList.Count;

    /// <summary>
    /// With no sections yet there is nothing to index, so the count is 0.
    /// </summary>
    public int GetNumberOfRows(int section) => _sectionList is [] ? 0 : ItemGridCell.CountRows(_sectionList[section].list.Count);

    public float GetSectionViewSize(RecyclingList scroller, int section) => SectionView.SectionHeight;

    public float GetRowViewSize(RecyclingList scroller, int section, int row) => ItemGridCell.CellHeight;

    public string GetSectionTitle(int section) => _sectionList[section].title;

    public Box GetSectionView(RecyclingList scroller, int section) =>
        scroller.Dequeue(sectionTemplate).With(view => view.SetTitle(GetSectionTitle(section)));

    public Box GetRowView(RecyclingList scroller, int section, int row)
    {
        // A dequeued cell may have served another row, so its items and click handler are set each
        // time.
        var cell = scroller.Dequeue(cellTemplate);
        cell.SetRow(_sectionList[section].list, row);
        cell.OnClickAction = OnClickItem;
        return cell;
    }

    public void OnClickItem(ItemBase item, int position)
    {
        // Leaving before StopCountdown lets a tap on a system item pass without halting the
        // repeat.
        if (item.GetItemType() == ItemBase.ItemType.System)
            return;
        StopCountdown();
        _dialogs.ShowDialog(equipDialogTemplate).SetItem(item, DialogEquip.Mode.ReadOnly);
    }

    void InitSectionList()
    {
        _sectionList = [];
        AddSection("LB_EXP_GOLD",
        [
            new SystemItem(SystemItem.SystemItemType.Gold, _battleReward.Gold),
            new SystemItem(SystemItem.SystemItemType.Exp, _battleReward.Exp),
        ]);
        // An empty material list gets no heading, while the treasure section is added even when
        // empty, so there are two or three sections. Each id becomes its own item of count 1.
        if (_battleReward.MaterialList is not [])
            AddSection("LB_MATERIAL", [.. _battleReward.MaterialList.Select(id => new MaterialItem(id, 1))]);

        // OfType drops nulls, so an id for which the inventory lookup gives null leaves no gap in
        // the grid.
        List<ItemBase> treasure = [.. _battleReward.ItemList.Select(Game.CurrentSaveData.GetInventory).OfType<ItemBase>()];
        SortUtil.ItemRaritySort(treasure, SortUtil.SortOrder.Descending);
        AddSection("LB_TREASURE", treasure);

        void AddSection(string titleKey, List<ItemBase> items) =>
            _sectionList.Add(new() { title = GameUtil.GetLanguage(titleKey), list = items });
    }

    sealed class SectionData : ListSection<ItemBase>;
}
