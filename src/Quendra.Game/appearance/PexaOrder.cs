/*
 * Describes a look as data: part ids, a body number, a hair colour and a helmet switch, which
 * PexaLoader reads when it dresses a unit. A new order has body 0, the default hair and eyes, and
 * no equipment. Changing a field shows nothing until the order is applied again.
 */
namespace Quendra.Scripts.PexaUtil;

/// <summary>The look of one hero: a body, and the catalogue part shown in each slot (-1 for none).</summary>
public class PexaOrder
{
    /// <summary>The bodies are numbered from 0.</summary>
    public static int BodyCount => 5;

    /// <summary>
    /// ChangeOrder does not read this; another body needs a new unit.
    /// </summary>
    public int baseUnitId;
    public int clothId = -1;
    public int armorId = -1;
    public int leftWeaponId = -1;
    public int rightWeaponId = -1;
    public int headId = -1;

    /// <summary>Whether a worn helmet is shown in place of the hair.</summary>
    public bool isApplyHead = true;

    public int pantsId = -1;
    public int backId = -1;
    public int hairId = DefaultHair;
    public Color hairColor = DefaultColor;
    public int eyeId = DefaultEye;

    public PexaOrder() { }

    /// <summary>
    /// Copies field by field, so a field added to the class must be added here too, or copies get
    /// its default.
    /// </summary>
    public PexaOrder(PexaOrder original)
    {
        baseUnitId = original.baseUnitId;
        clothId = original.clothId;
        armorId = original.armorId;
        leftWeaponId = original.leftWeaponId;
        rightWeaponId = original.rightWeaponId;
        headId = original.headId;
        isApplyHead = original.isApplyHead;
        pantsId = original.pantsId;
        backId = original.backId;
        hairId = original.hairId;
        hairColor = original.hairColor;
        eyeId = original.eyeId;
    }

    public static int DefaultHair => 2;
    public static int DefaultEye => 254;
    public static Color DefaultColor => CommonUtility.GetColor(113, 38, 38);

    /// <summary>
    /// Slots not set here keep their defaults. The weapon may turn out to be a shield, which
    /// PexaLoader then puts on the right hand's shield layer.
    /// </summary>
    public static PexaOrder CreateRandom() => new()
    {
        clothId = RandomPart(PartType.Cloth),
        headId = RandomPart(PartType.Helmet),
        rightWeaponId = RandomPart(PartType.Weapon),
        armorId = RandomPart(PartType.Armor),
    };

    /// <summary>
    /// Body, hair, eyes and isApplyHead stay; with headId at -1 the hair shows again.
    /// </summary>
    public void ResetEquip() => clothId = armorId = leftWeaponId = rightWeaponId = headId = pantsId = backId = -1;

    public override string ToString() =>
        $"{backId} base={baseUnitId},cloth={clothId},armor={armorId},left={leftWeaponId},right={rightWeaponId},head={headId},"
        + $"pants={pantsId},back={backId},eye={eyeId},hair={hairId}";

    /// <summary>
    /// A null pick becomes -1, an empty slot.
    /// </summary>
    static int RandomPart(PartType type) =>
        CommonUtility.GetRandom(PexaResources.PartsData.Dates.Where(part => part.type == (int)type).ToList())?.id ?? -1;
}
