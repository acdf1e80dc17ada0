/*
 * Finds the table that belongs to a kind of equipment and picks row ids out of it by rarity, which
 * ItemGenerator then draws from.
 */
using static Quendra.Scripts.Item.ItemBase;

namespace Quendra.Scripts.Item;

/// <summary>Looks into the equipment tables by kind.</summary>
public static class ItemUtil
{
    /// <summary>
    /// Accessory rows are not Equipment rows themselves, so they are converted once here, in table
    /// order, and later calls share the result.
    /// </summary>
    static readonly ItemMasterZv.Equipment[] Accessories = [.. ItemMasterZv.Accessory.Dates.Select(row => row.ToEquipment())];

    /// <summary>The table of a kind of equipment; empty for the other kinds.</summary>
    public static IReadOnlyList<ItemMasterZv.Equipment> GetRows(ItemType itemType) => itemType switch
    {
        ItemType.Weapon => ItemMasterZv.Weapon.Dates,
        ItemType.Armor => ItemMasterZv.Armor.Dates,
        ItemType.Helm => ItemMasterZv.Helm.Dates,
        ItemType.Cloth => ItemMasterZv.Cloth.Dates,
        ItemType.Accessory => Accessories,
        ItemType.Pants => ItemMasterZv.Pants.Dates,
        ItemType.Shield => ItemMasterZv.Shield.Dates,
        ItemType.Back => ItemMasterZv.Back.Dates,
        _ => [],
    };

    /// <summary>
    /// A kind without a table yields no ids.
    /// </summary>
    public static int[] GetRarityItemId(ItemType itemType, int rarity) => GetRows(itemType).IdsWhere(row => row.rarity == rarity);
}
