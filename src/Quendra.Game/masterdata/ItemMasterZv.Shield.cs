/*
 * Holds the fixed list of shields, built once by the static initializer and shared by every
 * reader. The constructor forwards each row to Equipment and keeps nothing itself. ShieldIndex,
 * the position in Dates and index - 60000 agree for each row. All rows have category 12; the
 * "Light Shield" category, 11, isn't used here.
 */
namespace Quendra.MasterData;

public static partial class ItemMasterZv
{
    /// <summary>A shield.</summary>
    public sealed class Shield(
        int index, string name, string name_en, int pexa_id, float r, float g, float b, int rarity, int category, float scale,
        int additional_slot1, int additional_slot2, int additional_slot3, int unique_additionl_id, int unique_additionl_id2,
        int unique_additionl_id3, int exclusive)
        : Equipment(index, name, name_en, pexa_id, r, g, b, rarity, category, scale, additional_slot1, additional_slot2,
            additional_slot3, unique_additionl_id, unique_additionl_id2, unique_additionl_id3, exclusive)
    {
        /// <summary>
        /// Shield1 is 0, so Shield6 is 5 and matches Dates[5], index 60005. Extend it together with
        /// the table.
        /// </summary>
        public enum ShieldIndex
        {
            Shield1, Shield2, Shield3, Shield4, Shield5, Shield6, Shield7, Shield8, Shield9, Shield10, Shield11, Shield12,
            Shield13,
        }

#pragma warning disable format
        /// <summary>
        /// Slot 1 differs from the other armor: its rule is 14 plus the rarity, from 15 to 18, so
        /// even a rarity 1 shield has one. The usual armor rules move to the later slots: 6 for
        /// rarity 2, 23 for 3, and 24 twice for 4. Part jumps from 195 to 209 after row 3, so it
        /// can't be computed from the row.
        /// </summary>
        public static readonly Shield[] Dates =
        [
            //   index name                  name_en           part    r    g    b rarity cat scale  s1  s2  s3  u1  u2  u3 class
            new(60000, "ディバインシールド", "Debine shield",  192, 255, 255, 255,     4, 12,    2, 18, 24, 24, 54, -1, -1,    0),
            new(60001, "マスターシールド",   "Master shield",  193, 255, 255, 255,     4, 12,    2, 18, 24, 24, 53, -1, -1,   -1),
            new(60002, "魔道士の盾",         "Mage's shield",  194, 255, 255, 255,     3, 12,    2, 17, 23,  0, -1, -1, -1,   -1),
            new(60003, "魔力の盾",           "Magical shield", 195, 255, 255, 255,     4, 12,    2, 18, 24, 24, 50, -1, -1,    1),
            new(60004, "鋼鉄の盾",           "Steel shield",   209, 255, 255, 255,     3, 12,    1, 17, 23,  0, -1, -1, -1,   -1),
            new(60005, "木の盾",             "Wooden shield",  210, 255, 255, 255,     1, 12,    1, 15,  0,  0, -1, -1, -1,   -1),
            new(60006, "バックラー",         "Backler",        211, 255, 255, 255,     1, 12,    1, 15,  0,  0, -1, -1, -1,   -1),
            new(60007, "丈夫な盾",           "Durable shield", 212, 255, 255, 255,     1, 12,    1, 15,  0,  0, -1, -1, -1,   -1),
            new(60008, "ウッドシールド",     "Wood shield",    213, 255, 255, 255,     2, 12,    1, 16,  6,  0, -1, -1, -1,   -1),
            new(60009, "鉄のバックラー",     "Iron backler",   214, 255, 255, 255,     2, 12,    2, 16,  6,  0, -1, -1, -1,   -1),
            new(60010, "スモールシールド",   "Small shield",   215, 255, 255, 255,     2, 12,    2, 16,  6,  0, -1, -1, -1,   -1),
            new(60011, "鉄の盾",             "Iron shield",    216, 255, 255, 255,     2, 12,    2, 16,  6,  0, -1, -1, -1,   -1),
            new(60012, "聖なる盾",           "Holy shield",    217, 255, 255, 255,     3, 12,    2, 17, 23,  0, -1, -1, -1,   -1),
        ];
#pragma warning restore format
    }
}
