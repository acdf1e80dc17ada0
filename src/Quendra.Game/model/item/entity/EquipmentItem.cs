/*
 * Turns a table row into the answers that ItemBase asks for. Create picks the subclass for a kind,
 * and that subclass looks up its own row and exposes it through Row. The shared getters read Row
 * at each call, while the subclass supplies the status ratios and the main status.
 */
namespace Quendra.Scripts.Item.Entity;

/// <summary>What the eight kinds of equipment share: everything read from the common columns of their tables.</summary>
public abstract class EquipmentItem(ItemBase.ItemType itemType, int itemId) : ItemBase
{
    /// <summary>
    /// Stays the same even if a subclass is given another Master, so the id and the row can then
    /// differ.
    /// </summary>
    readonly int _itemId = itemId;

    protected abstract ItemMasterZv.Equipment Row { get; }

    /// <summary>
    /// A new kind needs an arm here as well as a table in ItemUtil.GetRows. Kinds such as Material
    /// and System throw.
    /// </summary>
    public static EquipmentItem Create(ItemType itemType, int itemId) => itemType switch
    {
        ItemType.Weapon => new WeaponItem(itemId),
        ItemType.Armor => new ArmorItem(itemId),
        ItemType.Helm => new HelmItem(itemId),
        ItemType.Cloth => new ClothItem(itemId),
        ItemType.Accessory => new AccessoryItem(itemId),
        ItemType.Pants => new PantsItem(itemId),
        ItemType.Shield => new ShieldItem(itemId),
        ItemType.Back => new BackItem(itemId),
        _ => throw new ArgumentOutOfRangeException(nameof(itemType), itemType, "Not a kind of equipment."),
    };

    public override ItemType GetItemType() => itemType;
    public override int GetItemId() => _itemId;
    public override int GetRarity() => Row.rarity;
    public override int GetExclusive() => Row.exclusive;

    public override string GetNameJa() => Row.name;
    public override string GetNameEn() => Row.name_en;
    public override string GetCategoryName() => MasterUtil.GetCategoryName(Row.category);
    public override int GetPexaId() => Row.pexa_id;
    public override Color GetColor() => CommonUtility.GetColor(Row.r, Row.g, Row.b);
    public override float GetScale() => Row.scale;

    public override int[] GetSlotRule() => [Row.additional_slot1, Row.additional_slot2, Row.additional_slot3];
    public override int GetUniqueAdditionalId() => Row.unique_additionl_id;
    public override int GetUniqueAdditionalId2() => Row.unique_additionl_id2;
    public override int GetUniqueAdditionalId3() => Row.unique_additionl_id3;

    /// <summary>
    /// Every main status other than attack and armour ends in the HP arm, so a subclass with a new
    /// one needs its own arm.
    /// </summary>
    public override float GetMainValue() => GetMainStatus() switch
    {
        StatusValueView.StatusValue.Attack => GetAttack(),
        StatusValueView.StatusValue.Armor => GetArmor(),
        _ => GetHp(),
    };
}
