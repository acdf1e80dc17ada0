using System.Collections;

namespace Quendra.Scripts.Data;

public sealed partial class SaveData
{
    const string Marked = "1";

    /// <summary>The automatic sale spares this many of the best spare items of each kind.</summary>
    const int KeptPerKind = 10;

    /// <summary>Stores a new item, however full the inventory is, and gives it its uid. No uid is used twice.</summary>
    public int AddInventory(ItemBase item)
    {
        int uid = _data.GetInt(SaveKeys.NextItemUid);
        _data.AddInt(SaveKeys.NextItemUid, 1);
        item.SetProperty(new Dictionary<string, object?> { [ItemKeys.Uid] = uid });
        GetDictionary(SaveKeys.Inventory).Add(SaveKeys.Of(uid), item.GetProperty);
        return uid;
    }

    /// <summary>Writes a changed item's record back.</summary>
    public void UpdateInventory(ItemBase item)
    {
        if (item.IsStored) GetDictionary(SaveKeys.Inventory)[SaveKeys.Of(item.GetUid())] = item.GetProperty;
    }

    /// <summary>A new object for the stored item; null when there is none.</summary>
    public ItemBase? GetInventory(int uid) => ItemBase.CreateItem(Find(SaveKeys.Inventory, SaveKeys.Of(uid)) as IDictionary);

    public List<ItemBase> GetAllInventory() =>
        [.. GetEntries(SaveKeys.Inventory).Select(entry => ItemBase.CreateItem(entry.Value as IDictionary)).OfType<ItemBase>()];

    public bool IsInventoryMax() => CountEntries(SaveKeys.Inventory) >= GameSettings.EquipInventoryMax;

    public IDictionary GetUsesDict() => GetDictionary(SaveKeys.WornMarks);

    /// <summary>Whether any character wears the item.</summary>
    public bool IsEquipUses(ItemBase item) =>
        item.IsStored && CommonUtility.ParseInt(Find(SaveKeys.WornMarks, SaveKeys.Of(item.GetUid()))) == 1;

    public void SetEquipUses(ItemBase item, bool isUses)
    {
        if (!item.IsStored) return;

        if (isUses) GetUsesDict()[SaveKeys.Of(item.GetUid())] = Marked;
        else GetUsesDict().Remove(SaveKeys.Of(item.GetUid()));
    }

    /// <summary>Those of the items that nobody wears.</summary>
    public List<ItemBase> RemoveUsesEquip(IEnumerable<ItemBase> items) => [.. items.Where(item => !IsEquipUses(item))];

    public bool IsEquipFavorite(int uid) => _data.GetDictionary(SaveKeys.FavoriteMarks)?.Contains(SaveKeys.Of(uid)) ?? false;

    /// <summary>Toggles the favourite mark. False when it would be one too many.</summary>
    public bool CheckEquipFavorite(int uid)
    {
        var marks = GetDictionary(SaveKeys.FavoriteMarks);
        if (IsEquipFavorite(uid)) marks.Remove(SaveKeys.Of(uid));
        else if (marks.Count < GameSettings.FavoriteLimit) marks[SaveKeys.Of(uid)] = Marked;
        else return false;
        return true;
    }

    /// <summary>The caller makes sure that the item is neither worn nor a favourite.</summary>
    public void ItemSell(int sellItemUid)
    {
        if (GetInventory(sellItemUid) is not { } item) return;

        GetDictionary(SaveKeys.Inventory).Remove(SaveKeys.Of(sellItemUid));
        AddCoin(MasterUtil.GetSellGold(item));
    }

    /// <summary>Raises the forge level by one, if it can still rise and the coins cover the price.</summary>
    public void ItemForge(ItemBase item)
    {
        if (item.IsForgeMax() || !ReduceCoin(MasterUtil.GetForgeGold(item))) return;

        item.SetForgeLevel(item.GetForgeLevel() + 1);
        UpdateInventory(item);
    }

    /// <summary>
    /// Sells the poorest items until the inventory is within its limit, and returns how many. It never sells the new items,
    /// favourites, what is worn, or the best few of each kind.
    /// </summary>
    public int AutoEquipSale(IEnumerable<int> newItems)
    {
        int excess = CountEntries(SaveKeys.Inventory) - GameSettings.EquipInventoryMax;
        if (excess <= 0) return 0;

        var spare = RemoveUsesEquip(GetAllInventory());
        spare.RemoveAll(item => newItems.Contains(item.GetUid()) || IsEquipFavorite(item.GetUid()));
        SortUtil.ItemScoreSort(spare, SortUtil.SortOrder.Ascending);

        var kept = spare.GroupBy(item => item.GetItemType()).SelectMany(kind => kind.TakeLast(KeptPerKind));
        var sold = spare.Except(kept).Take(excess).ToList();
        foreach (var item in sold) ItemSell(item.GetUid());
        return sold.Count;
    }

    /// <summary>A count that lags behind the stored uids would give a new item the place of an old one.</summary>
    void MoveNextUidPastInventory()
    {
        int firstFree = GetEntries(SaveKeys.Inventory).Select(entry => CommonUtility.ParseInt(entry.Key) + 1).Append(0).Max();
        if (_data.GetInt(SaveKeys.NextItemUid) < firstFree) _data.SetInt(SaveKeys.NextItemUid, firstFree);
    }
}
