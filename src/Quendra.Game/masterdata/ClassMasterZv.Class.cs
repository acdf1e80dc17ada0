/*
 * Holds the fixed table of character classes that can be looked up by class number. Each row of
 * Dates is built once, when the type is initialised, and the constructor only copies its arguments
 * into readonly fields. ClassIndex names the rows, so a cast to int gives the position in Dates.
 * The skills are separate numbered fields rather than an array, so code that walks them has to
 * name each one or use reflection.
 */
namespace Quendra.MasterData;

public static partial class ClassMasterZv
{
    /// <summary>A character class: what a new character starts with, and the skills it can learn in list order.</summary>
    public sealed class Class(
        string name, string name_en, string detail, string detail_en, int favorite_equip, int default_weapon,
        int default_base, int default_hair, int default_r, int default_g, int default_b, int skill_1 = -1, int skill_2 = -1,
        int skill_3 = -1, int skill_4 = -1, int skill_5 = -1, int skill_6 = -1, int skill_7 = -1, int skill_8 = -1,
        int skill_9 = -1, int skill_10 = -1, int skill_11 = -1, int skill_12 = -1, int skill_13 = -1, int skill_14 = -1,
        int skill_15 = -1, int skill_16 = -1, int skill_17 = -1, int skill_18 = -1, int skill_19 = -1, int skill_20 = -1,
        int skill_21 = -1)
    {
        /// <summary>
        /// On the right of each initialiser the name means the constructor parameter, elsewhere in
        /// the class the field.
        /// </summary>
        public readonly string name = name, name_en = name_en;
        public readonly string detail = detail, detail_en = detail_en;

        /// <summary>A row of the item categories.</summary>
        public readonly int favorite_equip = favorite_equip;

        /// <summary>
        /// Not unique to a class: rows 1 and 3 both hold 17, together with the same favorite_equip
        /// of 2.
        /// </summary>
        public readonly int default_weapon = default_weapon;

        /// <summary>The body number of a new look.</summary>
        public readonly int default_base = default_base;

        public readonly int default_hair = default_hair;
        /// <summary>
        /// The three colour parts are whole numbers on a 0 to 255 scale, such as 246, 199, 0 for
        /// row 0.
        /// </summary>
        public readonly int default_r = default_r;
        public readonly int default_g = default_g;
        public readonly int default_b = default_b;
        /// <summary>
        /// -1 marks an unused place and is also the default for arguments left out. Gaps occur in
        /// the middle: row 0 has 8, then three times -1, then 22 in skill_5, so a reader must skip
        /// a -1 and not stop there. The rows give 15 values, which leaves skill_16 to skill_21 at
        /// -1.
        /// </summary>
        public readonly int skill_1 = skill_1, skill_2 = skill_2, skill_3 = skill_3, skill_4 = skill_4, skill_5 = skill_5,
            skill_6 = skill_6, skill_7 = skill_7, skill_8 = skill_8, skill_9 = skill_9, skill_10 = skill_10,
            skill_11 = skill_11, skill_12 = skill_12, skill_13 = skill_13, skill_14 = skill_14, skill_15 = skill_15,
            skill_16 = skill_16, skill_17 = skill_17, skill_18 = skill_18, skill_19 = skill_19, skill_20 = skill_20,
            skill_21 = skill_21;

        /// <summary>
        /// The order must match the rows of Dates: Archer is 2 and so selects the third row. The
        /// names differ from name_en, where that row is called Scout.
        /// </summary>
        public enum ClassIndex { Fighter, Mage, Archer, Priest }

        /// <summary>
        /// The named arguments stand in their declared positions, which C# demands because the
        /// unnamed skill numbers follow them.
        /// </summary>
        public static readonly Class[] Dates =
        [
            // 0 Fighter
            new("騎士", "Knight", "単体火力に秀でた騎士", "Knight with high attack power",
                favorite_equip: 0, default_weapon: 0, default_base: 1, default_hair: 14,
                default_r: 246, default_g: 199, default_b: 0,
                /* skills */ 8, -1, -1, -1, 22, -1, 38, 40, 41, -1, 29, 30, 36, 44, 46),
            // 1 Mage
            new("魔法使い", "Wizard", "範囲攻撃が得意な術士", "A magician who specializes in ranged attacks",
                favorite_equip: 2, default_weapon: 17, default_base: 0, default_hair: 3,
                default_r: 192, default_g: 86, default_b: 109,
                /* skills */ 9, 13, 24, 25, 11, 42, -1, -1, -1, -1, 29, 32, -1, -1, 46),
            // 2 Archer
            new("弓使い", "Scout", "敵をアウトレンジから攻撃", "Guardian of nature with a bow",
                favorite_equip: 4, default_weapon: 7, default_base: 2, default_hair: 9,
                default_r: 67, default_g: 162, default_b: 0,
                /* skills */ 10, 15, -1, 18, 19, 20, -1, -1, 55, -1, 29, 31, -1, -1, 46),
            // 3 Priest
            new("僧侶", "Priest", "癒やしの力で味方を守る", "Protect allies with the power of recovery",
                favorite_equip: 2, default_weapon: 17, default_base: 1, default_hair: 4,
                default_r: 169, default_g: 171, default_b: 175,
                /* skills */ 7, 12, 26, 27, 16, 39, -1, -1, -1, -1, 29, 47, -1, -1, 46),
        ];
    }
}
