/*
 * Ties a row of the armour table to the getters of EquipmentItem and adds the ratios for armour
 * and HP. With HP as the main status, GetMainValue returns GetHp.
 */
namespace Quendra.Scripts.Item.Entity;

/// <summary>Body armour.</summary>
public sealed class ArmorItem(int itemId) : EquipmentItem(ItemType.Armor, itemId)
{
    public ItemMasterZv.Armor Master { get; set; } = ItemMasterZv.Armor.Dates[itemId];

    protected override ItemMasterZv.Equipment Row => Master;

    public override float GetAttackStatusRatio() => 0f;
    public override float GetArmorStatusRatio() => GameSettings.StatusRatioArmorArmor;
    public override float GetHpStatusRatio() => GameSettings.StatusRatioHpArmor;
    public override StatusValueView.StatusValue GetMainStatus() => StatusValueView.StatusValue.Hp;
}
