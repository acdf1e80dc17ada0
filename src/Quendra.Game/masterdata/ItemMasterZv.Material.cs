/*
 * Holds the fixed list of crafting materials with their drop conditions. It doesn't derive from
 * Equipment, since a material has no tint, scale, effect slots or class; code that handles both
 * kinds must treat them separately. MaterialIndex, the position in Dates and index - 90000 agree
 * for each row.
 */
namespace Quendra.MasterData;

public static partial class ItemMasterZv
{
    /// <summary>A crafting material.</summary>
    public sealed class Material(
        int index, string name, string name_en, int pexa_id, string file, int rarity, int category, int drop_level,
        int hard_above, int rift_only, int material_type)
    {
        public readonly int index = index;
        public readonly string name = name, name_en = name_en;
        /// <summary>
        /// It is -1 in every row; file names the picture resource instead.
        /// </summary>
        public readonly int pexa_id = pexa_id;
        /// <summary>
        /// A relative path without an extension, such as "Ore/ore_004".
        /// </summary>
        public readonly string file = file;
        public readonly int rarity = rarity;
        public readonly int category = category;

        /// <summary>The lowest recommended level of a stage that drops it.</summary>
        public readonly int drop_level = drop_level;

        /// <summary>
        /// A flag kept as an int: 1 in the rows with drop_level 60 or 80, otherwise 0.
        /// </summary>
        public readonly int hard_above = hard_above;
        /// <summary>
        /// A flag kept as an int: 1 only in the rows of type 2, which also have drop_level 100.
        /// </summary>
        public readonly int rift_only = rift_only;
        /// <summary>
        /// Groups the rows: 0 for 90000 to 90003, 1 for 90004 to 90007, 2 for the rest.
        /// </summary>
        public readonly int material_type = material_type;

        /// <summary>
        /// Material1 is 0, so Material9 is 8 and matches Dates[8], index 90008.
        /// </summary>
        public enum MaterialIndex
        {
            Material1, Material2, Material3, Material4, Material5, Material6, Material7, Material8, Material9, Material10,
            Material11, Material12, Material13,
        }

#pragma warning disable format
        /// <summary>
        /// Types 0 and 1 each have one row per rarity from 1 to 4, in that order, with levels 1, 1,
        /// 60 and 80. Type 2 has only rarity 4, so type and rarity together don't pick out a single
        /// row there.
        /// </summary>
        public static readonly Material[] Dates =
        [
            //   index name              name_en         part file                     rarity cat level hard rift type
            new(90000, "鉄鉱石",         "Ore",           -1, "Ore/ore_004",               1, 19,    1,   0,   0,   0),
            new(90001, "銀鉱石",         "Silver Ore",    -1, "Ore/ore_006",               2, 19,    1,   0,   0,   0),
            new(90002, "魔鉱石",         "Magic Ore",     -1, "Ore/ore_005",               3, 19,   60,   1,   0,   0),
            new(90003, "オリハルコン",   "Orichalcum",    -1, "Ore/ore_003",               4, 19,   80,   1,   0,   0),
            new(90004, "聖なる水",       "Holy Water",    -1, "Material/material_058",     1, 19,    1,   0,   0,   1),
            new(90005, "赤い砂",         "Red Stone",     -1, "Material/material_053",     2, 19,    1,   0,   0,   1),
            new(90006, "悪魔の瞳",       "Devil's Eye",   -1, "Material/material_026",     3, 19,   60,   1,   0,   1),
            new(90007, "炎の牙",         "Fiery Fangs",   -1, "Material/material_007",     4, 19,   80,   1,   0,   1),
            new(90008, "魔王のクラウン", "Lost Crown",    -1, "Material/material_071",     4, 19,  100,   0,   1,   2),
            new(90009, "謎の石像",       "Stone Statue",  -1, "Material/material_054",     4, 19,  100,   0,   1,   2),
            new(90010, "黒曜石",         "Obsidian",      -1, "Material/material_035",     4, 19,  100,   0,   1,   2),
            new(90011, "光のオーブ",     "Light Orb",     -1, "Material/material_028",     4, 19,  100,   0,   1,   2),
            new(90012, "闇のオーブ",     "Dark Orb",      -1, "Material/material_018",     4, 19,  100,   0,   1,   2),
        ];
#pragma warning restore format
    }
}
