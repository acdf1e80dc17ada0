using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Quendra.Scripts.Item;

/// <summary>An item: the record of what was rolled for it, and everything derived from that record and its table row.</summary>
/// <remarks>The save keeps records, not objects: a change lasts only once the save has taken the record back.</remarks>
public abstract partial class ItemBase
{
    public enum ItemType { Weapon, Armor, Helm, Cloth, Accessory, Pants, Shield, Back, System, Material, Unknown }

    readonly DataModel _randomProperty = new();

    /// <summary>The kinds of equipment in the order in which every list shows them.</summary>
    public static ItemType[] ItemTypes =>
    [
        ItemType.Weapon, ItemType.Armor, ItemType.Helm, ItemType.Cloth,
        ItemType.Pants, ItemType.Back, ItemType.Shield, ItemType.Accessory,
    ];

    /// <summary>A copy of the record.</summary>
    public Dictionary<string, object?> GetProperty => _randomProperty.ToDictionary();

    /// <summary>False for samples, materials and commands. They read uid 0, which belongs to the first real item.</summary>
    public bool IsStored => _randomProperty.GetInt(ItemKeys.Uid, -1) != -1;

    /// <summary>A new, independent item from a stored record, which must name a kind of equipment and one of its rows.</summary>
    [return: NotNullIfNotNull(nameof(dictionary))]
    public static ItemBase? CreateItem(IDictionary? dictionary)
    {
        if (dictionary is null) return null;

        var itemType = (ItemType)CommonUtility.ParseInt(dictionary[ItemKeys.Type]);
        var item = EquipmentItem.Create(itemType, CommonUtility.ParseInt(dictionary[ItemKeys.Id]));
        item.SetProperty(dictionary);
        item.Recalculate();
        return item;
    }

    /// <summary>Merges the entries into the record; keys that they lack stay.</summary>
    public void SetProperty(IDictionary dictionary) => _randomProperty.AddDictionary(dictionary);

    public abstract ItemType GetItemType();

    /// <summary>The row of the kind's table.</summary>
    public abstract int GetItemId();

    public abstract int GetRarity();

    /// <summary>The only class that may wear it; -1 for any.</summary>
    public virtual int GetExclusive() => -1;

    public int GetUid() => _randomProperty.GetInt(ItemKeys.Uid);

    public int GetItemLevel() => _randomProperty.GetInt(ItemKeys.Level);

    public int GetRequiredLevel() => _randomProperty.GetInt(ItemKeys.RequiredLevel, GetItemLevel());

    public int GetItemQuality() => _randomProperty.GetInt(ItemKeys.Quality);

    public int GetRiftLevel() => _randomProperty.GetInt(ItemKeys.RiftLevel);

    public void SetRiftLevel(int level) => _randomProperty.SetInt(ItemKeys.RiftLevel, level);

    public int GetForgeLevel() => _randomProperty.GetInt(ItemKeys.ForgeLevel);

    public void SetForgeLevel(int level) => _randomProperty.SetInt(ItemKeys.ForgeLevel, level);

    public int GetForgeMax() => GameSettings.ForgeMaxList[GetRarity() - 1];

    public bool IsForgeMax() => GetForgeLevel() >= GetForgeMax();

    public override string ToString() =>
        string.Join(",", GetProperty.Select(entry => $" {entry.Key}={BoxedValue.ToText(entry.Value)}"));
}
