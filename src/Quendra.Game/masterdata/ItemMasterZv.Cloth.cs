/*
 * Holds the fixed list of clothes, built once by the static initializer and shared by every
 * reader. The constructor only forwards its arguments to Equipment, so the columns are read
 * through the base class's fields. ClothIndex, the position in Dates and index - 40000 are three
 * forms of one number and have to stay in step. Every row has category 17, the "Clothes" row of
 * Category.Dates.
 */
namespace Quendra.MasterData;

public static partial class ItemMasterZv
{
    /// <summary>Clothes, worn under the armor.</summary>
    public sealed class Cloth(
        int index, string name, string name_en, int pexa_id, float r, float g, float b, int rarity, int category, float scale,
        int additional_slot1, int additional_slot2, int additional_slot3, int unique_additionl_id, int unique_additionl_id2,
        int unique_additionl_id3, int exclusive)
        : Equipment(index, name, name_en, pexa_id, r, g, b, rarity, category, scale, additional_slot1, additional_slot2,
            additional_slot3, unique_additionl_id, unique_additionl_id2, unique_additionl_id3, exclusive)
    {
        /// <summary>
        /// Cloth1 is 0, so a member's value can be used directly as a position: Cloth11 is 10 and
        /// gives Dates[10], index 40010. A member without a matching row would make that lookup
        /// throw IndexOutOfRangeException.
        /// </summary>
        public enum ClothIndex
        {
            Cloth1, Cloth2, Cloth3, Cloth4, Cloth5, Cloth6, Cloth7, Cloth8, Cloth9, Cloth10, Cloth11, Cloth12, Cloth13,
            Cloth14, Cloth15, Cloth16, Cloth17, Cloth18,
        }

#pragma warning disable format
        /// <summary>
        /// Rows aren't sorted by rarity: the table opens with rarity 4, and its first rarity 1 row
        /// is 40010. Rows 0 to 9 are each bound to a class, while the later ones are open to any.
        /// Don't compute the part from the row: it runs from 71 to 80 for the first ten, then jumps
        /// to 69, 60, 61, 82 and on. Slot rules depend on rarity alone and match those in
        /// Back.Dates.
        /// </summary>
        public static readonly Cloth[] Dates =
        [
            //   index name              name_en               part    r    g    b rarity cat  scale  s1  s2  s3  u1  u2  u3 class
            new(40000, "レンジャーの服", "Ranger clothes",      71, 255, 255, 255,     4, 17,     1, 24, 24, 24, 65, 85, -1,    2),
            new(40001, "ハンターの服",   "Hunter's clothes",    72, 255, 255, 255,     4, 17,     1, 24, 24, 24, 49, 84, -1,    2),
            new(40002, "プリーストの服", "Priest clothes",      73, 255, 255, 255,     3, 17,     1,  7, 23,  0, -1, -1, -1,    3),
            new(40003, "癒し手の服",     "Healing clothes",     74, 255, 255, 255,     4, 17,     1, 24, 24, 24, 36, -1, -1,    3),
            new(40004, "騎士の服",       "Knight's clothes",    75, 255, 255, 255,     4, 17,     1, 24, 24, 24, 36, 95, -1,    0),
            new(40005, "ナイトアンダー", "Knight under",        76, 255, 255, 255,     3, 17,     1,  7, 23,  0, -1, -1, -1,    0),
            new(40006, "盗賊の服",       "Bandit's clothes",    77, 255, 255, 255,     3, 17,     1,  7, 23,  0, -1, -1, -1,    2),
            new(40007, "ローグの服",     "Rogue under",         78, 255, 255, 255,     4, 17,     1, 24, 24, 24, 70, -1, -1,    2),
            new(40008, "ソーサラーの服", "Sorcerer under",      79, 255, 255, 255,     4, 17,     1, 24, 24, 24, 35, 81, -1,    1),
            new(40009, "魔女の服",       "Witch's clothes",     80, 255, 255, 255,     4, 17, 0.75f, 24, 24, 24, 46, -1, -1,    1),
            new(40010, "布の服",         "Cloth clothes",       69, 255, 255, 255,     1, 17,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(40011, "旅人の服",       "Traveler's clothes",  60, 255, 255, 255,     1, 17,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(40012, "兵士の服",       "Soldier's clothes",   61, 255, 255, 255,     2, 17,     1,  6,  0,  0, -1, -1, -1,   -1),
            new(40013, "戦闘服",         "Battle under",        82, 255, 255, 255,     2, 17,     1,  6,  0,  0, -1, -1, -1,   -1),
            new(40014, "魔法使いの服",   "Wizard clothes",      83, 255, 255, 255,     2, 17,     1,  6,  0,  0, -1, -1, -1,   -1),
            new(40015, "風の服",         "Wind clothes",        89, 255, 255, 255,     2, 17,     1,  6,  0,  0, -1, -1, -1,   -1),
            new(40016, "丈夫な服",       "Durable clothes",     90, 255, 255, 255,     3, 17,     1,  7, 23,  0, -1, -1, -1,   -1),
            new(40017, "闇の服",         "Dark clothes",        93, 255, 255, 255,     3, 17,     1,  7, 23,  0, -1, -1, -1,   -1),
        ];
#pragma warning restore format
    }
}
