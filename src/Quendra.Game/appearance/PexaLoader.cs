/*
 * Turns the part ids of a PexaOrder into sprites on the layers of a LayeredCharacter.
 * InstantiatePexa makes the body and passes it to ChangeOrder, which dresses it slot by slot and
 * can run again on a unit already dressed. The slot methods find their sprites through SheetOf,
 * where -1 gives an empty sheet, so an unused slot is cleared, except for the eyes. No state is
 * kept here between calls; the result lies in the unit's layers.
 */
namespace Quendra.Scripts.PexaUtil;

/// <summary>Puts a look on a layered character.</summary>
public static class PexaLoader
{
    const int HairLayer = 0, HelmetLayer = 1, TintedLayer = 3, RightHand = 0, LeftHand = 2;

    /// <summary>A new body wearing the look, under a parent or at the top of the scene.</summary>
    public static LayeredCharacter InstantiatePexa(PexaOrder order, Node? parent = null)
    {
        // The id follows two zeros, so body 3 loads unit/Unit003. The cast throws if the prefab is
        // not a LayeredCharacter.
        var unit = (LayeredCharacter)CommonUtility.InstantiatePrefab($"unit/Unit00{order.baseUnitId}", parent);
        ChangeOrder(unit, order);
        return unit;
    }

    /// <summary>Changes everything but the body, which takes a new object.</summary>
    public static void ChangeOrder(Node pexaObject, PexaOrder order)
    {
        if (pexaObject is not LayeredCharacter unit)
            return;
        // Hair and helmet exclude each other: each branch clears the other's layer, so switching
        // either way leaves nothing behind.
        if (order.isApplyHead && order.headId != -1)
            ChangeHead(unit, order);
        else
            ChangeHair(unit, order);
        ChangeLeftWeapon(unit, order);
        ChangeRightWeapon(unit, order);
        ChangeCloth(unit, order);
        ChangeArmor(unit, order);
        ChangePants(unit, order);
        ChangeBack(unit, order);
        ChangeEye(unit, order);
    }

    public static void ChangeHair(LayeredCharacter unit, PexaOrder order)
    {
        // Without hair there is nothing to tint, and both layers keep their last colour.
        if (order.hairId != -1)
            unit.Hair[TintedLayer].Color = unit.Hair[HairLayer].Color = order.hairColor;
        (unit.Hair[HairLayer].Sprite, unit.Hair[HelmetLayer].Sprite) = (SpriteOf(order.hairId), null);
    }

    public static void ChangeLeftWeapon(LayeredCharacter unit, PexaOrder order) => Hold(unit, LeftHand, order.leftWeaponId);

    public static void ChangeRightWeapon(LayeredCharacter unit, PexaOrder order) => Hold(unit, RightHand, order.rightWeaponId);

    public static void ChangeBack(LayeredCharacter unit, PexaOrder order) => unit.Back[0].Sprite = SpriteOf(order.backId);

    /// <summary>Without an eye part the unit keeps the eyes that it has.</summary>
    public static void ChangeEye(LayeredCharacter unit, PexaOrder order)
    {
        // Sprites are matched by name, not by their order in the sheet, and each fills two eye
        // layers. For -1 the loop has nothing to run over.
        foreach (var sprite in SheetOf(order.eyeId))
        {
            if (sprite.Name == "Back")
                unit.Eyes[0].Sprite = unit.Eyes[1].Sprite = sprite;
            else if (sprite.Name == "Front")
                unit.Eyes[2].Sprite = unit.Eyes[3].Sprite = sprite;
        }
    }

    public static void ChangeRandomHair(Node pexaObject)
    {
        if (pexaObject is not LayeredCharacter unit)
            return;
        var hairs = PexaResources.PartsData.Dates.Where(part => part.type == (int)PartType.Hair).Select(part => part.id);
        unit.Hair[HairLayer].Sprite = SpriteOf(CommonUtility.GetRandom(hairs.ToList()));
    }

    static void ChangeHead(LayeredCharacter unit, PexaOrder order) =>
        (unit.Hair[HairLayer].Sprite, unit.Hair[HelmetLayer].Sprite) = (null, SpriteOf(order.headId));

    // Sleeves come only as a pair, while armour may have a single shoulder.
    static void ChangeCloth(LayeredCharacter unit, PexaOrder order) =>
        Wear(unit.Cloth, order.clothId, count => count == 3 ? 3 : 1);

    /// <summary>
    /// A sheet of 2 shows both sprites; a sheet of 5 shows only its first.
    /// </summary>
    static void ChangeArmor(LayeredCharacter unit, PexaOrder order) =>
        Wear(unit.Armor, order.armorId, count => count <= 3 ? count : 1);

    static void ChangePants(LayeredCharacter unit, PexaOrder order) => Wear(unit.Pants, order.pantsId, _ => 2);

    /// <summary>
    /// Layers past the shown count, or past the end of the sheet, are set to null, so a smaller
    /// outfit leaves no sprite of the last one.
    /// </summary>
    static void Wear(IReadOnlyList<RigLayer> layers, int partId, Func<int, int> shownOfSheet)
    {
        var sheet = SheetOf(partId);
        for (int i = 0; i < layers.Count; i++)
            layers[i].Sprite = i < shownOfSheet(sheet.Count) ? sheet.ElementAtOrDefault(i) : null;
    }

    // A hand has a layer for a weapon and, after it, one for a shield.
    static void Hold(LayeredCharacter unit, int hand, int partId)
    {
        // The test for -1 must come first, since the id is used as an index. Both layers are then
        // written, so changing from sword to shield removes the sword.
        bool isShield = partId != -1 && PexaResources.PartsData.Dates[partId].is_shield == 1;
        unit.Weapons[hand].Sprite = isShield ? null : SpriteOf(partId);
        unit.Weapons[hand + 1].Sprite = isShield ? SpriteOf(partId) : null;
    }

    static Sprite? SpriteOf(int partId) => SheetOf(partId).ElementAtOrDefault(0);

    /// <summary>
    /// The id is a position in Dates, so a part's id has to equal its place there.
    /// </summary>
    static IReadOnlyList<Sprite> SheetOf(int partId) =>
        partId == -1 ? [] : Content.LoadSprites(PexaResources.PartsData.Dates[partId].file);
}
