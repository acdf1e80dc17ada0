/*
 * Ties a row of the weapon table to the getters of EquipmentItem and is the one kind whose main
 * status is attack, so GetMainValue returns GetAttack. Armour and HP get a ratio of zero.
 */
namespace Quendra.Scripts.Item.Entity;

/// <summary>A weapon: the only equipment with an attack of its own.</summary>
public sealed class WeaponItem(int itemId) : EquipmentItem(ItemType.Weapon, itemId)
{
    public ItemMasterZv.Weapon Master { get; set; } = ItemMasterZv.Weapon.Dates[itemId];

    protected override ItemMasterZv.Equipment Row => Master;

    public override float GetAttackStatusRatio() => GameSettings.StatusRatioAttackWeapon;
    public override float GetArmorStatusRatio() => 0f;
    public override float GetHpStatusRatio() => 0f;
    public override StatusValueView.StatusValue GetMainStatus() => StatusValueView.StatusValue.Attack;
}
