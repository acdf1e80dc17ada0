/*
 * Ties a row of the shield table to the getters of EquipmentItem and adds the ratios for armour
 * and HP. With armour as the main status, GetMainValue returns GetArmor.
 */
namespace Quendra.Scripts.Item.Entity;

/// <summary>A shield.</summary>
public sealed class ShieldItem(int itemId) : EquipmentItem(ItemType.Shield, itemId)
{
    public ItemMasterZv.Shield Master { get; set; } = ItemMasterZv.Shield.Dates[itemId];

    protected override ItemMasterZv.Equipment Row => Master;

    public override float GetAttackStatusRatio() => 0f;
    public override float GetArmorStatusRatio() => GameSettings.StatusRatioArmorShield;
    public override float GetHpStatusRatio() => GameSettings.StatusRatioHpShield;
    public override StatusValueView.StatusValue GetMainStatus() => StatusValueView.StatusValue.Armor;
}
