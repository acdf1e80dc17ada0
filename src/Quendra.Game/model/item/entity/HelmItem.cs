/*
 * Ties a row of the helm table to the getters of EquipmentItem and adds the ratios for armour and
 * HP. With armour as the main status, GetMainValue returns GetArmor.
 */
namespace Quendra.Scripts.Item.Entity;

/// <summary>A helm.</summary>
public sealed class HelmItem(int itemId) : EquipmentItem(ItemType.Helm, itemId)
{
    public ItemMasterZv.Helm Master { get; set; } = ItemMasterZv.Helm.Dates[itemId];

    protected override ItemMasterZv.Equipment Row => Master;

    public override float GetAttackStatusRatio() => 0f;
    public override float GetArmorStatusRatio() => GameSettings.StatusRatioArmorHelm;
    public override float GetHpStatusRatio() => GameSettings.StatusRatioHpHelm;
    public override StatusValueView.StatusValue GetMainStatus() => StatusValueView.StatusValue.Armor;
}
