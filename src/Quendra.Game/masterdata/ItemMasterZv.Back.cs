/*
 * Holds the fixed list of items worn on the back, built once by the static initializer and shared
 * by every reader. Each row hands its columns unchanged to the Equipment constructor, which stores
 * them; this class adds no instance state. Position ties the parts together: an enum value, a
 * place in Dates and the offset of index from 70000 are the same number. The category column is in
 * turn a row number in Category.Dates, which gives the kind its display name.
 */
namespace Quendra.MasterData;

public static partial class ItemMasterZv
{
    /// <summary>A cloak or quiver.</summary>
    public sealed class Back(
        int index, string name, string name_en, int pexa_id, float r, float g, float b, int rarity, int category, float scale,
        int additional_slot1, int additional_slot2, int additional_slot3, int unique_additionl_id, int unique_additionl_id2,
        int unique_additionl_id3, int exclusive)
        : Equipment(index, name, name_en, pexa_id, r, g, b, rarity, category, scale, additional_slot1, additional_slot2,
            additional_slot3, unique_additionl_id, unique_additionl_id2, unique_additionl_id3, exclusive)
    {
        /// <summary>
        /// Names count from 1 but values from 0, so Back4 is 3 and matches Dates[3], index 70003.
        /// Nothing checks the two lengths against each other, so add a member with each new row.
        /// </summary>
        public enum BackIndex
        {
            Back1, Back2, Back3, Back4, Back5, Back6, Back7, Back8, Back9, Back10, Back11, Back12, Back13, Back14, Back15,
            Back16,
        }

#pragma warning disable format
        /// <summary>
        /// Category splits the table: 13 is a cloak and 14 a quiver, and both quivers are limited
        /// to class 2, like the bows in Weapon.Dates. The slot rules follow rarity: 0, 0, 0 for 1;
        /// 6, 0, 0 for 2; 7, 23, 0 for 3; 24 three times for 4. Only rarity 4 fills u1, and u2 may
        /// still be -1, as in row 10.
        /// </summary>
        public static readonly Back[] Dates =
        [
            //   index name                name_en                 part    r    g    b rarity cat  scale  s1  s2  s3  u1  u2  u3 class
            new(70000, "赤いマント",       "Red cloak",            238, 255, 255, 255,     1, 13,  0.6f,  0,  0,  0, -1, -1, -1,   -1),
            new(70001, "黒いマント",       "Black cloak",          239, 255, 255, 255,     1, 13,  0.6f,  0,  0,  0, -1, -1, -1,   -1),
            new(70002, "マント",           "Cloak",                240, 255, 255, 255,     1, 13,  0.6f,  0,  0,  0, -1, -1, -1,   -1),
            new(70003, "矢筒",             "Barrel",               241, 255, 255, 255,     3, 14,  0.8f,  7, 23,  0, -1, -1, -1,    2),
            new(70004, "星のマント",       "Star cloak",           242, 255, 255, 255,     3, 13,  0.6f,  7, 23,  0, -1, -1, -1,   -1),
            new(70005, "達人のマント",     "Master's cloak",       243, 255, 255, 255,     3, 13,     1,  7, 23,  0, -1, -1, -1,   -1),
            new(70006, "達人の矢筒",       "Master of the master", 244, 255, 255, 255,     4, 14,  1.1f, 24, 24, 24, 49, 97, -1,    2),
            new(70007, "ヒーラーのマント", "Healer's cloak",       245, 255, 255, 255,     3, 13,     1,  7, 23,  0, -1, -1, -1,    3),
            new(70008, "聖女のマント",     "Saint's cloak",        246, 255, 255, 255,     4, 13,     1, 24, 24, 24, 51, 90, -1,    3),
            new(70009, "騎士のマント",     "Knight's cloak",       247, 255, 255, 255,     3, 13,     1,  7, 23,  0, -1, -1, -1,   -1),
            new(70010, "王のマント",       "King's cloak",         248, 255, 255, 255,     4, 13,     1, 24, 24, 24, 35, -1, -1,    0),
            new(70011, "ローグのマント",   "Rogue cloak",          249, 255, 255, 255,     3, 13,     1,  7, 23,  0, -1, -1, -1,   -1),
            new(70012, "シーフのマント",   "Thief's cloak",        250, 255, 255, 255,     4, 13,     1, 24, 24, 24, 13, 86, -1,    2),
            new(70013, "魔道士のマント",   "Mage's cloak",         251, 255, 255, 255,     3, 13,     1,  7, 23,  0, -1, -1, -1,   -1),
            new(70014, "魔女のマント",     "Witch's cloak",        252, 255, 255, 255,     4, 13,     1, 24, 24, 24, 63, 89, -1,    1),
            new(70015, "白マント",         "White cloak",          253, 255, 255, 255,     2, 13, 1.25f,  6,  0,  0, -1, -1, -1,   -1),
        ];
#pragma warning restore format
    }
}
