/*
 * Ties a row of the back table to the getters of EquipmentItem and adds the ratios for armour and
 * HP. With armour as the main status, GetMainValue returns GetArmor.
 */
namespace Quendra.Scripts.Item.Entity;

/// <summary>What is worn on the back.</summary>
public sealed class BackItem(int itemId) : EquipmentItem(ItemType.Back, itemId)
{
    public ItemMasterZv.Back Master { get; set; } = ItemMasterZv.Back.Dates[itemId];

    protected override ItemMasterZv.Equipment Row => Master;

    public override float GetAttackStatusRatio() => 0f;
    public override float GetArmorStatusRatio() => GameSettings.StatusRatioArmorBack;
    public override float GetHpStatusRatio() => GameSettings.StatusRatioHpBack;
    public override StatusValueView.StatusValue GetMainStatus() => StatusValueView.StatusValue.Armor;
}
