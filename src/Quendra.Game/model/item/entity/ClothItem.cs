/*
 * Ties a row of the cloth table to the getters of EquipmentItem and adds the ratios for armour and
 * HP. With HP as the main status, GetMainValue returns GetHp.
 */
namespace Quendra.Scripts.Item.Entity;

/// <summary>The clothes under the armour.</summary>
public sealed class ClothItem(int itemId) : EquipmentItem(ItemType.Cloth, itemId)
{
    public ItemMasterZv.Cloth Master { get; set; } = ItemMasterZv.Cloth.Dates[itemId];

    protected override ItemMasterZv.Equipment Row => Master;

    public override float GetAttackStatusRatio() => 0f;
    public override float GetArmorStatusRatio() => GameSettings.StatusRatioArmorCloth;
    public override float GetHpStatusRatio() => GameSettings.StatusRatioHpCloth;
    public override StatusValueView.StatusValue GetMainStatus() => StatusValueView.StatusValue.Hp;
}
