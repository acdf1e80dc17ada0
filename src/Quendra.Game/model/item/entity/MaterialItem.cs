/*
 * Pairs a row of the material table with a count, so that a material can be listed like any other
 * item. The count belongs to this object alone: SaveData keeps the owned number under the item id,
 * and compares it with Count when a recipe is to be paid.
 */
namespace Quendra.Scripts.Item.Entity;

/// <summary>A number of one crafting material: an owned stack, a reward or the cost of a recipe.</summary>
public sealed class MaterialItem(int itemId, int count) : ItemBase
{
    readonly int _itemId = itemId;

    public ItemMasterZv.Material Master { get; set; } = ItemMasterZv.Material.Dates[itemId];
    public int Count { get; set; } = count;

    public override ItemType GetItemType() => ItemType.Material;
    public override int GetItemId() => _itemId;
    public override int GetRarity() => Master.rarity;
    /// <summary>
    /// Empty, as a material has no effect slots.
    /// </summary>
    public override int[] GetSlotRule() => [];

    public override string GetNameJa() => Master.name;
    public override string GetNameEn() => Master.name_en;
    public override string GetCategoryName() => MasterUtil.GetCategoryName(Master.category);
    public override int GetPexaId() => Master.pexa_id;
    public override string GetFileName() => Master.file;
    public override Color GetColor() => Color.White;

    public override float GetAttackStatusRatio() => 0f;
    public override float GetArmorStatusRatio() => 0f;
    public override float GetHpStatusRatio() => 0f;
    public override StatusValueView.StatusValue GetMainStatus() => StatusValueView.StatusValue.Count;
    /// <summary>
    /// The number shown is the count itself, so a cost of 3 gives 3.
    /// </summary>
    public override float GetMainValue() => Count;
}
