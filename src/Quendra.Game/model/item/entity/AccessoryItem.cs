/*
 * Adapts a row of the accessory table to the shape that EquipmentItem reads. HP is the main
 * status, so GetMainValue returns GetHp.
 */
namespace Quendra.Scripts.Item.Entity;

/// <summary>A ring, drawn from an icon since it is not seen on its wearer.</summary>
public sealed class AccessoryItem(int itemId) : EquipmentItem(ItemType.Accessory, itemId)
{
    public ItemMasterZv.Accessory Master { get; set; } = ItemMasterZv.Accessory.Dates[itemId];

    /// <summary>
    /// Converts the current Master at each read, so a replaced Master takes effect at once.
    /// </summary>
    protected override ItemMasterZv.Equipment Row => Master.ToEquipment();

    public override float GetAttackStatusRatio() => 0f;
    public override float GetArmorStatusRatio() => GameSettings.StatusRatioArmorAccessory;
    public override float GetHpStatusRatio() => GameSettings.StatusRatioHpAccessory;
    public override StatusValueView.StatusValue GetMainStatus() => StatusValueView.StatusValue.Hp;
    public override string GetFileName() => Master.file;
}
