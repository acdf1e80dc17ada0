/*
 * Holds the fixed table of rings, built once when the type is initialised, with AccessoryIndex
 * naming the positions in Dates. Unlike Armor, a ring does not derive from Equipment; it keeps its
 * own copy of the columns, and ToEquipment builds a new Equipment from them on each call. That
 * conversion passes on everything but file, so code that needs the icon must keep hold of the
 * Accessory. A column added to Equipment has to be added here in the fields, the constructor, the
 * conversion and the rows.
 */
namespace Quendra.MasterData;

public static partial class ItemMasterZv
{
    /// <summary>A ring: equipment that is not seen on its wearer, and so has an icon file of its own.</summary>
    public sealed class Accessory(
        int index, string name, string name_en, int pexa_id, string file, float r, float g, float b, int rarity, int category,
        float scale, int additional_slot1, int additional_slot2, int additional_slot3, int unique_additionl_id,
        int unique_additionl_id2, int unique_additionl_id3, int exclusive)
    {
        /// <summary>
        /// The item number, not the array position: it is 80000 plus the position, so 80012 sits at
        /// Dates[12]. Keep the numbers without gaps if that sum is to hold.
        /// </summary>
        public readonly int index = index;
        /// <summary>
        /// Not usable as a key: "Light ring" is the name_en of both 80012 and 80015.
        /// </summary>
        public readonly string name = name, name_en = name_en;
        /// <summary>
        /// -1 in each row, as a ring has no part to show on its wearer.
        /// </summary>
        public readonly int pexa_id = pexa_id;
        /// <summary>
        /// Can't be worked out from index, since the numbering skips ring_003: 80001 has ring_002,
        /// but 80002 has ring_004.
        /// </summary>
        public readonly string file = file;
        /// <summary>
        /// The colour parts are floats, yet the rows write them on a scale to 255, not to 1. Each
        /// ring has 255 for all three.
        /// </summary>
        public readonly float r = r;
        public readonly float g = g;
        public readonly float b = b;
        /// <summary>
        /// Goes from 1 to 4 in the rows and sets the pattern of the slot columns, as shown at
        /// Dates.
        /// </summary>
        public readonly int rarity = rarity;
        public readonly int category = category;
        public readonly float scale = scale;
        /// <summary>
        /// The values fit row numbers of AdditionalEffectSlot.Dates. Row 0 there has a highest
        /// grade of 0 and no candidates, so 0 here means a slot with nothing to roll, and unlike
        /// the unique ids these columns don't use -1.
        /// </summary>
        public readonly int additional_slot1 = additional_slot1, additional_slot2 = additional_slot2,
            additional_slot3 = additional_slot3;
        /// <summary>
        /// -1 stands for none. Only the rings of rarity 4 have an id here, and only in the first of
        /// the three columns.
        /// </summary>
        public readonly int unique_additionl_id = unique_additionl_id, unique_additionl_id2 = unique_additionl_id2,
            unique_additionl_id3 = unique_additionl_id3;
        /// <summary>
        /// -1 in each row, so no ring is tied to a class; Armor has rows with a class number here.
        /// </summary>
        public readonly int exclusive = exclusive;

        /// <summary>The columns that a ring has in common with all other equipment.</summary>
        public Equipment ToEquipment() => new(
            index, name, name_en, pexa_id, r, g, b, rarity, category, scale, additional_slot1, additional_slot2,
            additional_slot3, unique_additionl_id, unique_additionl_id2, unique_additionl_id3, exclusive);

        /// <summary>
        /// Positions, neither item numbers nor file numbers: Accessory3 is 2 and leads to item
        /// 80002 with the file ring_004.
        /// </summary>
        public enum AccessoryIndex
        {
            /// <summary>
            /// The values follow from the order alone, so a name put in or taken out here moves the
            /// later ones off their rows.
            /// </summary>
            Accessory1, Accessory2, Accessory3, Accessory4, Accessory5, Accessory6, Accessory7, Accessory8, Accessory9,
            Accessory10, Accessory11, Accessory12, Accessory13, Accessory14, Accessory15, Accessory16, Accessory17,
            Accessory18, Accessory19, Accessory20, Accessory21, Accessory22, Accessory23, Accessory24, Accessory25,
        }

#pragma warning disable format
        /// <summary>
        /// The slots follow the rarity: 1 has 0, 0, 0; 2 has 6, 0, 0; 3 has 23, 23, 0; and 4 has
        /// 24, 24, 24 plus a unique id. For example 80008 has rarity 3, so two slots use row 23,
        /// with grades up to 5, and the third stays empty. When changing a ring's rarity, change
        /// these columns with it.
        /// </summary>
        public static readonly Accessory[] Dates =
        [
            //   index name              name_en                part file           r    g    b rarity cat scale  s1  s2  s3  u1  u2  u3 class
            new(80000, "指輪",           "ring",                 -1, "ring_001", 255, 255, 255,     1, 15,    1,  0,  0,  0, -1, -1, -1,   -1),
            new(80001, "木の指輪",       "Wooden ring",          -1, "ring_002", 255, 255, 255,     1, 15,    1,  0,  0,  0, -1, -1, -1,   -1),
            new(80002, "シルバーリング", "Silver ring",          -1, "ring_004", 255, 255, 255,     2, 15,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(80003, "風のリング",     "Wind ring",            -1, "ring_005", 255, 255, 255,     2, 15,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(80004, "悪魔のリング",   "Devil Ring",           -1, "ring_006", 255, 255, 255,     2, 15,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(80005, "ゴールドリング", "Gold ring",            -1, "ring_007", 255, 255, 255,     2, 15,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(80006, "レッドリング",   "Red ring",             -1, "ring_008", 255, 255, 255,     2, 15,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(80007, "きれいな指輪",   "Beautiful ring",       -1, "ring_009", 255, 255, 255,     1, 15,    1,  0,  0,  0, -1, -1, -1,   -1),
            new(80008, "命のリング",     "Ring of life",         -1, "ring_010", 255, 255, 255,     3, 15,    1, 23, 23,  0, -1, -1, -1,   -1),
            new(80009, "木彫りの指輪",   "Wood carved ring",     -1, "ring_011", 255, 255, 255,     2, 15,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(80010, "鉄の指輪",       "Iron ring",            -1, "ring_012", 255, 255, 255,     1, 15,    1,  0,  0,  0, -1, -1, -1,   -1),
            new(80011, "炎の指輪",       "Flame ring",           -1, "ring_013", 255, 255, 255,     2, 15,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(80012, "光の指輪",       "Light ring",           -1, "ring_014", 255, 255, 255,     4, 15,    1, 24, 24, 24, 44, -1, -1,   -1),
            new(80013, "スキルリング",   "Skill ring",           -1, "ring_015", 255, 255, 255,     4, 15,    1, 24, 24, 24, 49, -1, -1,   -1),
            new(80014, "デビルリング",   "Devil ring",           -1, "ring_016", 255, 255, 255,     3, 15,    1, 23, 23,  0, -1, -1, -1,   -1),
            new(80015, "光のリング",     "Light ring",           -1, "ring_017", 255, 255, 255,     3, 15,    1, 23, 23,  0, -1, -1, -1,   -1),
            new(80016, "水の指輪",       "Water ring",           -1, "ring_018", 255, 255, 255,     2, 15,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(80017, "魔法の指輪",     "Magical ring",         -1, "ring_019", 255, 255, 255,     3, 15,    1, 23, 23,  0, -1, -1, -1,   -1),
            new(80018, "ラピスリング",   "Lapis ring",           -1, "ring_020", 255, 255, 255,     2, 15,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(80019, "大地のリング",   "Earth ring",           -1, "ring_021", 255, 255, 255,     2, 15,    1,  6,  0,  0, -1, -1, -1,   -1),
            new(80020, "闇のリング",     "Ring of darkness",     -1, "ring_022", 255, 255, 255,     3, 15,    1, 23, 23,  0, -1, -1, -1,   -1),
            new(80021, "魔界のリング",   "Makai Ring",           -1, "ring_023", 255, 255, 255,     3, 15,    1, 23, 23,  0, -1, -1, -1,   -1),
            new(80022, "ジュエルリング", "Jewel ring",           -1, "ring_024", 255, 255, 255,     4, 15,    1, 24, 24, 24, 14, -1, -1,   -1),
            new(80023, "闘士のリング",   "Warrior ring",         -1, "ring_025", 255, 255, 255,     4, 15,    1, 24, 24, 24, 48, -1, -1,   -1),
            new(80024, "破壊のリング",   "Ring of destruction",  -1, "ring_026", 255, 255, 255,     4, 15,    1, 24, 24, 24, 68, -1, -1,   -1),
        ];
#pragma warning restore format
    }
}
