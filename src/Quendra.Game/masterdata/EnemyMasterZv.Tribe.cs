/*
 * Holds the fixed table of enemy tribes, one row per tribe, built once when the type is
 * initialised. The constructor copies each argument into a readonly field of the same name, and
 * TribeIndex gives the row's position in Dates. The arguments are unnamed and mostly of the same
 * type, so the compiler can't notice two swapped columns; the header line above the rows is the
 * guide.
 */
namespace Quendra.MasterData;

public static partial class EnemyMasterZv
{
    /// <summary>What the enemies of a tribe share: resistances in percent (negative is a weakness) and default skills.</summary>
    public sealed class Tribe(
        float hp, float attack, float armor, float fire_resist, float water_resist, float lightning_resist,
        float earth_resist, float holy_resist, float dark_resist, float shoot_resist, int skill_rank_1, int skill_rank_2,
        int skill_rank_3, int skill_rank_4)
    {
        /// <summary>
        /// The same 1 in each row, as with attack and armor, so at present the tribes differ only
        /// in resistances and skills.
        /// </summary>
        public readonly float hp = hp;
        public readonly float attack = attack;
        public readonly float armor = armor;
        /// <summary>
        /// Percentages are stored as whole numbers, not fractions: 50 and -100 rather than 0.5 and
        /// -1.
        /// </summary>
        public readonly float fire_resist = fire_resist;
        public readonly float water_resist = water_resist;
        public readonly float lightning_resist = lightning_resist;
        public readonly float earth_resist = earth_resist;
        public readonly float holy_resist = holy_resist;
        public readonly float dark_resist = dark_resist;
        public readonly float shoot_resist = shoot_resist;
        /// <summary>
        /// Here -1 fills the places without a skill, while 0 is a different value that rows 7 and 8
        /// hold in skill_rank_1. A test for "greater than 0" would therefore drop those two.
        /// </summary>
        public readonly int skill_rank_1 = skill_rank_1, skill_rank_2 = skill_rank_2, skill_rank_3 = skill_rank_3,
            skill_rank_4 = skill_rank_4;

        /// <summary>
        /// The names count from 1 but the values from 0: Tribe5 is 4 and selects the row with holy
        /// 50 and dark -100.
        /// </summary>
        public enum TribeIndex { Tribe1, Tribe2, Tribe3, Tribe4, Tribe5, Tribe6, Tribe7, Tribe8, Tribe9 }

#pragma warning disable format
        /// <summary>
        /// New rows belong at the end, with a new name in TribeIndex, because inserting one shifts
        /// the position of those after it.
        /// </summary>
        public static readonly Tribe[] Dates =
        [
            //          hp attack armor  fire water lightning earth  holy  dark shoot rank_1 rank_2 rank_3 rank_4
            /* 0 */ new(1,     1,    1,    0, -100,        0,    0,    0,    0,    0,     1,    60,    -1,    -1),
            /* 1 */ new(1,     1,    1, -100,   50,        0,    0,    0,    0,    0,     2,    61,    -1,    -1),
            /* 2 */ new(1,     1,    1,    0,    0,       50, -100,    0,    0,    0,     3,    62,    -1,    -1),
            /* 3 */ new(1,     1,    1,    0,    0,     -100,   50,    0,    0,    0,     4,    63,    -1,    -1),
            /* 4 */ new(1,     1,    1,    0,    0,        0,    0,   50, -100,    0,     5,    58,    64,    -1),
            /* 5 */ new(1,     1,    1,    0,    0,        0,    0, -100,   50,    0,     6,    65,    -1,    -1),
            /* 6 */ new(1,     1,    1,    0,    0,        0,    0,    0,    0,    0,    48,    49,    -1,    -1),
            /* 7 */ new(1,     1,    1,    0,    0,        0,    0,    0,    0,    0,     0,    -1,    -1,    -1),
            /* 8 */ new(1,     1,    1,    0,    0,        0,    0,    0,    0,    0,     0,    -1,    -1,    -1),
        ];
#pragma warning restore format
    }
}
