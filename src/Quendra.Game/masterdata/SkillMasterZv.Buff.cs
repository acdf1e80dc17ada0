/*
 * Holds the buff table that skills draw on: a Skill row names a row of Dates by its index, in
 * buff_id for a passive skill or in ex_passive for a bonus that comes with learning the skill. A
 * buff in turn names a row of Grow.Dates in growth_type, so its strength at a given level needs
 * both tables. Nothing is computed here; BuffIndex only gives names to row positions, and the
 * links between the tables are plain ints that the compiler can't check.
 */
namespace Quendra.MasterData;

public static partial class SkillMasterZv
{
    /// <summary>A buff: a bonus of a learned skill, or a state that a unit holds in battle.</summary>
    public sealed class Buff(
        int effect, float value, float time, int parameter, int value_id, int growth_type, int target, int is_permanent)
    {
        /// <summary>
        /// Not a key: several rows share one effect, such as 39 for the four masteries and 35 for
        /// the six element bonuses, and value_id tells those apart.
        /// </summary>
        public readonly int effect = effect;
        public readonly float value = value;
        /// <summary>
        /// Rows use -1 where no length is given, so test for it before counting down; the permanent
        /// rows all have -1, but so do some others, such as HpUP.
        /// </summary>
        public readonly float time = time;
        public readonly int parameter = parameter;

        /// <summary>Which mastery (1 melee, 2 magic, 3 shooting, 4 heal) or which element (8 fire to 13 dark).</summary>
        public readonly int value_id = value_id;

        /// <summary>
        /// A row of Grow.Dates. CombatMastery has value 10 and growth 8, whose lv_bonus is 1.5, so
        /// each level adds 15: 10 at level 1, 25 at level 2.
        /// </summary>
        public readonly int growth_type = growth_type;

        /// <summary>Whom it counts for; -1 takes the granting skill's target.</summary>
        public readonly int target = target;

        /// <summary>
        /// 1 or 0, used as a flag. It can't be worked out from time, since DefeatEffect has time -1
        /// and 0 here.
        /// </summary>
        public readonly int is_permanent = is_permanent;

        public enum BuffIndex
        {
            /// <summary>
            /// Counted from 0, so a numbered name is one ahead of its row: Buff13 is row 12.
            /// </summary>
            Buff1, Buff2, HpUP, HpAura, SlipDamage, Regene, DefeatEffect, CombatMastery, MagicMastery, ShootMastery,
            HealMastery, Stan, Buff13, Buff14, DivineShield, AddAttack, AddArmor, AddSpeed, AttackAura, ArmorAura, MapBonus,
            ElementBonusFire, ElementBonusWater, ElementBonusLightning, ElementBonusEarth, ElementBonusHoly, ElementBonusDark,
        }

#pragma warning disable format
        /// <summary>
        /// Row order must match BuffIndex, and skills store these positions as bare numbers. Add
        /// new rows at the end, with a new enum member; a row put in the middle would shift each
        /// later one and give skills the wrong buff.
        /// </summary>
        public static readonly Buff[] Dates =
        [
            //                                 effect value     time param value_id grow target permanent
            /*  0                       */ new(    2,    1,       6,    0,       0,   1,    -1,        0),
            /*  1                       */ new(    3,    1,       6,    0,       0,   1,    -1,        0),
            /*  2 HpUP                  */ new(   24,    1,      -1,    1,       0,   1,    -1,        0),
            /*  3 HpAura                */ new(   24, 0.1f,      -1,    1,       0,   2,     5,        1),
            /*  4 SlipDamage            */ new(   37,    1,       6,    1,       0,   6,    -1,        0),
            /*  5 Regene                */ new(   23,    1,       6,    1,       0,   5,    -1,        0),
            /*  6 DefeatEffect          */ new(   38,    1,      -1,    0,       0,   1,    -1,        0),
            /*  7 CombatMastery         */ new(   39,   10,      -1,    0,       1,   8,     6,        0),
            /*  8 MagicMastery          */ new(   39,   10,       6,    0,       2,   8,     6,        0),
            /*  9 ShootMastery          */ new(   39,   10,       6,    0,       3,   8,     6,        0),
            /* 10 HealMastery           */ new(   39,   10,       6,    0,       4,   8,     6,        0),
            /* 11 Stan                  */ new(    3,    1,       6,    0,       0,   1,    -1,        0),
            /* 12                       */ new(    3,    1,       6,    0,       0,   1,    -1,        0),
            /* 13                       */ new(    3,    1,       6,    0,       0,   1,    -1,        0),
            /* 14 DivineShield          */ new(   41,    1, 9999999,    0,       0,   1,    -1,        0),
            /* 15 AddAttack             */ new(   20,    1,       6,    0,       0,   1,    -1,        0),
            /* 16 AddArmor              */ new(   25,    1,       6,    0,       0,   1,    -1,        0),
            /* 17 AddSpeed              */ new(   21,    1,       6,    0,       0,   1,    -1,        0),
            /* 18 AttackAura            */ new(   20, 0.1f,      -1,    1,       0,   2,     5,        1),
            /* 19 ArmorAura             */ new(   25, 0.1f,      -1,    1,       0,   2,     5,        1),
            /* 20 MapBonus              */ new(   29,   10,      -1,    1,       0,   8,     6,        1),
            /* 21 ElementBonusFire      */ new(   35,   15,      -1,    1,       8,   2,     5,        1),
            /* 22 ElementBonusWater     */ new(   35,   15,      -1,    1,       9,   2,     5,        1),
            /* 23 ElementBonusLightning */ new(   35,   15,      -1,    1,      10,   2,     5,        1),
            /* 24 ElementBonusEarth     */ new(   35,   15,      -1,    1,      11,   2,     5,        1),
            /* 25 ElementBonusHoly      */ new(   35,   15,      -1,    1,      12,   2,     5,        1),
            /* 26 ElementBonusDark      */ new(   35,   15,      -1,    1,      13,   2,     5,        1),
        ];
#pragma warning restore format
    }
}
