namespace Quendra.Scripts.Scenes.Top.ItemList;

public sealed partial class TopItemListView : Box
{
    public enum ListMode { Dictionary, EquipSelect, Sell, Style, Owned, AdditionalCraft }

    public ListMode CurrentMode { get; private set; }
    public void SetListMode(ListMode mode, Action<ItemBase>? callback, ItemBase.ItemType itemType, CharacterData? character) => CurrentMode = mode;
    public void SetAdditionalCraft(bool isScrollKeep) { }
}
