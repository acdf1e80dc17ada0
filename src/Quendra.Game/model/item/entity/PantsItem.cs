/*
 * Ties a row of the pants table to the getters of EquipmentItem and adds the ratios for armour and
 * HP. With HP as the main status, GetMainValue returns GetHp.
 */
namespace Quendra.Scripts.Item.Entity;

/// <summary>A pair of pants.</summary>
public sealed class PantsItem(int itemId) : EquipmentItem(ItemType.Pants, itemId)
{
    public ItemMasterZv.Pants Master { get; set; } = ItemMasterZv.Pants.Dates[itemId];

    protected override ItemMasterZv.Equipment Row => Master;

    public override float GetAttackStatusRatio() => 0f;
    public override float GetArmorStatusRatio() => GameSettings.StatusRatioArmorPants;
    public override float GetHpStatusRatio() => GameSettings.StatusRatioHpPants;
    public override StatusValueView.StatusValue GetMainStatus() => StatusValueView.StatusValue.Hp;
}
