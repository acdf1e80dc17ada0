/*
 * Turns a choice of mode into titled sections of items and shows them as a grid. SetListMode
 * stores the callback and mode, and the private setters gather items from the save data or the
 * catalogue. They also set the dialog mode, then hand over to SetList, which stores the sections
 * and cell options and reloads. The dialog mode must therefore be set before SetList runs.
 */
using ItemType = Quendra.Scripts.Item.ItemBase.ItemType;

namespace Quendra.Scripts.Scenes.Top.ItemList;

/// <summary>The home screen's grid of items: catalogue, equipment picker, inventory, materials or workbench.</summary>
public sealed partial class TopItemListView : Box, ISectionListViewDelegate
{
    public enum ListMode { Dictionary, EquipSelect, Sell, Style, Owned, AdditionalCraft }

    static readonly ItemCell.CellOptions MarkEquipped = new() { ShowEquipped = true };

    Action<ItemBase>? _selectItemAction;
    ListMode _listMode;
    List<SectionData> _sectionList = [];
    DialogEquip.Mode _openDialogMode;
    ItemCell.CellOptions? _cellOptions;

    public ListMode CurrentMode => _listMode;

    static SaveData Save => GameDirector.Instance.CurrentSaveData;

    /// <param name="callback">Gets the item chosen in the picker, or its Back or Remove command.</param>
    public void SetListMode(
        ListMode mode, Action<ItemBase>? callback = null, ItemType itemType = ItemType.Unknown, CharacterData? character = null)
    {
        (_selectItemAction, _listMode) = (callback, mode);
        switch (mode)
        {
            case ListMode.Dictionary:
                SetDictionary();
                break;
            case ListMode.EquipSelect:
                // Of the modes here, the picker alone needs a character, so a null one is refused
                // at this point and not in the others.
                SetEquipSelect(character ?? throw new ArgumentNullException(nameof(character)), itemType);
                break;
            // This guarded case has to stand before the plain Owned case, which would otherwise
            // take materials too.
            case ListMode.Owned when itemType == ItemType.Material:
                SetMaterials();
                break;
            case ListMode.Owned:
                _openDialogMode = DialogEquip.Mode.Management;
                SetList(GroupByType(Save.GetAllInventory()), MarkEquipped);
                break;
            case ListMode.AdditionalCraft:
                SetAdditionalCraft(isScrollKeep: false);
                break;
        }
    }

    public void SetAdditionalCraft(bool isScrollKeep)
    {
        _openDialogMode = DialogEquip.Mode.Craft;
        // The comparison is strict, so items of common rarity itself are left out of the
        // workbench.
        var craftable = Save.GetAllInventory().Where(item => item.GetRarity() > GameSettings.RarityCommon);
        SetList(GroupByType(craftable), MarkEquipped, isScrollKeep);
    }

    public void SetList(IEnumerable<SectionData> sections, ItemCell.CellOptions? cellOptions, bool isScrollKeep = false)
    {
        (_cellOptions, _sectionList) = (cellOptions, [.. sections]);
        Reload(isScrollKeep);
    }

    /// <summary>One section for each kind that is among the items, its best item first.</summary>
    static List<SectionData> GroupByType(IEnumerable<ItemBase> items)
    {
        var byType = items.ToLookup(item => item.GetItemType());
        // The order of ItemTypes sets the order of sections, and a kind without items gets none.
        // ToList is needed because the loop below sorts the lists inside these sections; a lazy
        // query would build fresh, unsorted sections when read again.
        var sections = ItemBase.ItemTypes.Where(byType.Contains).Select(type => SectionOf(type, byType[type])).ToList();
        foreach (var section in sections)
            SortUtil.ItemScoreSort(section.list, SortUtil.SortOrder.Descending);
        return sections;
    }

    static SectionData SectionOf(ItemType type, IEnumerable<ItemBase> items) =>
        new() { title = ItemBase.GetTypeName(type), list = [.. items] };

    void SetDictionary()
    {
        _openDialogMode = DialogEquip.Mode.ReadOnly;
        // This skips GroupByType, so a kind without entries still keeps its heading and the
        // entries stay in catalogue order.
        SetList(ItemBase.ItemTypes.Select(type => SectionOf(type, TestStubData.GetItems(type))), null);
    }

    void SetMaterials()
    {
        _openDialogMode = DialogEquip.Mode.ReadOnly;
        var materials = Save.GetMaterialList().Select(owned => new MaterialItem(owned.Key, owned.Count));
        SetList([new SectionData { list = [.. materials] }], null);
    }

    void SetEquipSelect(CharacterData character, ItemType itemType)
    {
        var menu = new SectionData
        {
            title = "Menu",
            list = [new SystemItem(SystemItem.SystemItemType.Back, 0), new SystemItem(itemType)],
        };
        // With nothing worn the menu has two entries, Back and Remove; a worn item becomes the
        // third.
        if (character.GetEquip(itemType) is { } worn)
            menu.list.Add(worn);

        var spare = Save.RemoveUsesEquip(Save.GetAllInventory());
        // Unknown means no filter by kind: it keeps the whole list, while a given kind drops the
        // rest.
        spare.RemoveAll(item => itemType != ItemType.Unknown && item.GetItemType() != itemType);
        spare = GameUtil.RemoveEquipLevel(GameUtil.RemoveExclusiveEquip(spare, character.Class.ClassId), character.GetLevel());

        _openDialogMode = DialogEquip.Mode.EquipSelect;
        // The menu goes in as the first section, ahead of the sorted spares, and DiffCharacter
        // gives the cells the character to compare with.
        SetList([menu, .. GroupByType(spare)], new ItemCell.CellOptions { DiffCharacter = character });
    }

    public sealed class SectionData : ListSection<ItemBase>;
}
