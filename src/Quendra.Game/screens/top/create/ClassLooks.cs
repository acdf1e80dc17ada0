using static Quendra.MasterData.ItemMasterZv;

namespace Quendra.Scripts.Scenes.Top.PlayerCreate;

/// <summary>How the heroes of each class look.</summary>
public static class ClassLooks
{
    const int None = -1;

    // Rows of the equipment tables, by class.
    static readonly (int Weapon, int Shield, int Helm, int Armor, int Cloth, int Pants, int Back)[] Outfits =
    [
        (12, 4, None, 4, 4, 7, 0),
        (23, None, 18, None, 9, 11, 14),
        (26, None, 10, 7, 1, 4, 3),
        (21, None, 11, 9, 2, 6, 7),
    ];

    /// <summary>The body and hair that a new character of the class starts with.</summary>
    public static StyleEditView.PlayerStyle DefaultStyle(int classId)
    {
        var row = ClassMasterZv.Class.Dates[classId];
        return new()
        {
            BaseUnitId = row.default_base,
            Hair = row.default_hair,
            HairColor = CommonUtility.GetColor(row.default_r, row.default_g, row.default_b),
        };
    }

    /// <summary>That character some way into the game, in the gear that the class is known for.</summary>
    public static PexaOrder Veteran(int classId)
    {
        var outfit = Outfits[classId];
        var order = new PexaOrder
        {
            rightWeaponId = Part(Weapon.Dates, outfit.Weapon),
            leftWeaponId = Part(Shield.Dates, outfit.Shield),
            headId = Part(Helm.Dates, outfit.Helm),
            armorId = Part(Armor.Dates, outfit.Armor),
            clothId = Part(Cloth.Dates, outfit.Cloth),
            pantsId = Part(Pants.Dates, outfit.Pants),
            backId = Part(Back.Dates, outfit.Back),
        };
        DefaultStyle(classId).CommitOrder(order);
        return order;

        static int Part(Equipment[] table, int row) => row == None ? None : table[row].pexa_id;
    }
}
