/*
 * Holds the fixed list of headgear, built once by the static initializer and shared by every
 * reader. A row's values go through the constructor to Equipment, which keeps them in readonly
 * fields, so a row can't be altered after it is built. The array itself is only protected against
 * being replaced; its elements can still be assigned, and such a write would reach all users of
 * the table. HelmIndex, the position in Dates and index - 30000 must agree for each row. The
 * category is 16 throughout, which Category.Dates names "Helm".
 */
namespace Quendra.MasterData;

public static partial class ItemMasterZv
{
    /// <summary>A helmet or hat.</summary>
    public sealed class Helm(
        int index, string name, string name_en, int pexa_id, float r, float g, float b, int rarity, int category, float scale,
        int additional_slot1, int additional_slot2, int additional_slot3, int unique_additionl_id, int unique_additionl_id2,
        int unique_additionl_id3, int exclusive)
        : Equipment(index, name, name_en, pexa_id, r, g, b, rarity, category, scale, additional_slot1, additional_slot2,
            additional_slot3, unique_additionl_id, unique_additionl_id2, unique_additionl_id3, exclusive)
    {
        /// <summary>
        /// The value is the name's number less one: Helm1 is 0 and Helm32 is 31, the last position
        /// in Dates, index 30031. Members have no explicit values, so putting one in the middle
        /// would shift all that follow; add new ones at the end together with their rows.
        /// </summary>
        public enum HelmIndex
        {
            /// <summary>
            /// The order says nothing about strength. Helm5 has rarity 3, Helm6 has rarity 2 and
            /// Helm7 has rarity 1, so a range of these values doesn't select a tier; read the
            /// rarity of the row instead.
            /// </summary>
            Helm1, Helm2, Helm3, Helm4, Helm5, Helm6, Helm7, Helm8, Helm9, Helm10, Helm11, Helm12, Helm13, Helm14, Helm15,
            Helm16, Helm17, Helm18, Helm19, Helm20, Helm21, Helm22, Helm23, Helm24, Helm25, Helm26, Helm27, Helm28, Helm29,
            Helm30, Helm31, Helm32,
        }

#pragma warning disable format
        /// <summary>
        /// Part is 119 plus the row here, so row 10 has part 129 and row 31 has 150; a new row
        /// needs its own entry in the parts catalogue. Rarity sets the slot rules: none for 1, 6
        /// for 2, 7 and 23 for 3, and 24 three times for 4. All rarity 4 rows have a u1, but it
        /// needn't be unique to one item: 30012 and 30028 both use 35. High rarity doesn't imply a
        /// class limit either, as 30028 and 30029 are open to any class.
        /// </summary>
        public static readonly Helm[] Dates =
        [
            //   index name                  name_en                  part    r    g    b rarity cat scale  s1  s2  s3  u1  u2  u3 class
            new(30000, "革のヘルム",         "Leather Helm",          119, 255, 255, 255,     1, 16,    1,  0,  0,  0, -1, -1, -1,   -1),
            new(30001, "石のヘルム",         "Stone helm",            120, 255, 255, 255,     1, 16,    1,  0,  0,  0, -1, -1, -1,   -1),
            new(30002, "頭巾",               "hood",                  121, 255, 255, 255,     2, 16,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(30003, "戦士の兜",           "Warrior's helmet",      122, 255, 255, 255,     2, 16,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(30004, "闇戦士の兜",         "Dark Warrior's helmet", 123, 255, 255, 255,     3, 16,    1,  7, 23,  0, -1, -1, -1,   -1),
            new(30005, "角兜",               "Square helmet",         124, 255, 255, 255,     2, 16,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(30006, "ヘッドガード",       "Headguard",             125, 255, 255, 255,     1, 16,    1,  0,  0,  0, -1, -1, -1,   -1),
            new(30007, "兵士の兜",           "Soldier's helmet",      126, 255, 255, 255,     1, 16,    1,  0,  0,  0, -1, -1, -1,   -1),
            new(30008, "フルフェイス",       "Full face",             127, 255, 255, 255,     2, 16,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(30009, "必中の帽子",         "Inevitable hat",        128, 255, 255, 255,     3, 16,    1,  7, 23,  0, -1, -1, -1,    2),
            new(30010, "ハンターの帽子",     "Hunter's hat",          129, 255, 255, 255,     4, 16,    1, 24, 24, 24, 69, 82, -1,    2),
            new(30011, "プリーストの帽子",   "Priest hat",            130, 255, 255, 255,     3, 16,    1,  7, 23,  0, -1, -1, -1,    3),
            new(30012, "癒し手の帽子",       "Healing hat",           131, 255, 255, 255,     4, 16,    1, 24, 24, 24, 35, 80, -1,    3),
            new(30013, "ディバインヘルム",   "Divine Helm",           132, 255, 255, 255,     4, 16,    1, 24, 24, 24, 64, 92, -1,    0),
            new(30014, "ウィングヘルム",     "Wing helm",             133, 255, 255, 255,     3, 16,    1,  7, 23,  0, -1, -1, -1,   -1),
            new(30015, "アサシンの帽子",     "Assassin hat",          134, 255, 255, 255,     4, 16,    1, 24, 24, 24, 34, -1, -1,    2),
            new(30016, "海賊頭巾",           "Pirate hood",           135, 255, 255, 255,     3, 16,    1,  7, 23,  0, -1, -1, -1,   -1),
            new(30017, "ソーサラーハット",   "Sorcerer hat",          136, 255, 255, 255,     4, 16,    1, 24, 24, 24, 33, 88, -1,    1),
            new(30018, "魔女の帽子",         "Witch's hat",           137, 255, 255, 255,     4, 16,    1, 24, 24, 24, 62, 77, -1,    1),
            new(30019, "アイアンヘルム",     "Iron helm",             138, 255, 255, 255,     1, 16,    1,  0,  0,  0, -1, -1, -1,   -1),
            new(30020, "スチールヘルム",     "Steel helm",            139, 255, 255, 255,     2, 16,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(30021, "ヘビーヘルム",       "Heavy Helmet",          140, 255, 255, 255,     2, 16,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(30022, "ヴァイキングヘルム", "Viking Helm",           141, 255, 255, 255,     3, 16,    1,  7, 23,  0, -1, -1, -1,   -1),
            new(30023, "鉄のヘルム",         "Iron Helm",             142, 255, 255, 255,     1, 16,    1,  0,  0,  0, -1, -1, -1,   -1),
            new(30024, "ブルーヘルム",       "Blue helm",             143, 255, 255, 255,     1, 16,    1,  0,  0,  0, -1, -1, -1,   -1),
            new(30025, "大地の兜",           "Earth helmet",          144, 255, 255, 255,     2, 16,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(30026, "バトルヘルム",       "Battle Helm",           145, 255, 255, 255,     2, 16,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(30027, "オーバーヘルム",     "Overhelm",              146, 255, 255, 255,     2, 16,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(30028, "ロードヘルム",       "Road helm",             147, 255, 255, 255,     4, 16,    1, 24, 24, 24, 35, -1, -1,   -1),
            new(30029, "ナイトヘルム",       "Knight helm",           148, 255, 255, 255,     4, 16,    1, 24, 24, 24, 36, -1, -1,   -1),
            new(30030, "木の帽子",           "Wooden hat",            149, 255, 255, 255,     1, 16,    1,  0,  0,  0, -1, -1, -1,   -1),
            new(30031, "紫頭巾",             "Purple hood",           150, 255, 255, 255,     3, 16,    1,  7, 23,  0, -1, -1, -1,   -1),
        ];
#pragma warning restore format
    }
}
