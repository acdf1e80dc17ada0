/*
 * Lists the steps that skills are made of, as immutable rows that the primary constructor fills
 * and Dates holds in a fixed order. A row says what a step does (effect, value and their sub
 * versions), how it looks (anime, motion_type), whom it reaches (target_type) and how it becomes
 * stronger (the upgrade and growth columns). Rows are identified by position: relation_action
 * points to another row of this same array, and anime points to a row of
 * ResourceMasterZv.Effect.Dates. In these two links -1 means none, since 0 is a real row.
 */
namespace Quendra.MasterData;

public static partial class SkillMasterZv
{
    /// <summary>One step of a skill: an attack, a heal or a buff.</summary>
    public sealed class Action(
        int effect, int sub_effect, float value, int value_type, float sub_value, int anime, int upgrade_anime,
        int action_count, int motion_type, int target_type, int element, int relation_action, int unlock_level,
        float upgrade_value_rate, int upgrade_count_bonus, int count_growth_type, int growth_type, int sub_growth_type)
    {
        /// <summary>
        /// Kind of step. Most rows hold 0; rows 7, 12, 21, 30 to 33, 48 and 49 hold 1, and of these
        /// all but 30 and 31 show a heal effect (anime 1 or 28). Rows 15 and 65 have kinds of their
        /// own, 10 and 11.
        /// </summary>
        public readonly int effect = effect;
        /// <summary>
        /// A second effect carried by the same step, 0 for none. Only rows 13, 18, 35 and 65 have
        /// one. It is separate from relation_action, which starts another row: row 13 uses both.
        /// </summary>
        public readonly int sub_effect = sub_effect;
        /// <summary>
        /// Strength of the step, which has no meaning without value_type. Rows 7 and 32 both have
        /// effect 1 and show the same heal, yet one holds 0.6 with type 0 and the other 20 with
        /// type 2.
        /// </summary>
        public readonly float value = value;
        /// <summary>
        /// Tells how to read value. Type 0 goes with small numbers, up to 10. Type 2 appears in
        /// rows 32 and 33 with 20 and 300. Type 1 appears in rows 38 to 43, one for each element,
        /// where value is 0, so a zero there must not be taken for an empty row.
        /// </summary>
        public readonly int value_type = value_type;
        /// <summary>
        /// Strength of sub_effect, set in rows 18 (10) and 35 (0.5). Rows 13 and 65 have a
        /// sub_effect with 0 here, so test sub_effect, not this field, to learn whether there is a
        /// second effect.
        /// </summary>
        public readonly float sub_value = sub_value;

        /// <summary>The battle effect shown on each target.</summary>
        public readonly int anime = anime;

        /// <summary>
        /// -1 in every row, so no step names a different effect for its upgraded form.
        /// </summary>
        public readonly int upgrade_anime = upgrade_anime;
        /// <summary>
        /// Number of hits before any growth or bonus; at least 1 in every row. More than one hit
        /// does not make a combo action: row 23 hits 3 times with count_growth_type 0, while row 14
        /// starts at a single hit and is marked as a combo by its 3 there.
        /// </summary>
        public readonly int action_count = action_count;
        /// <summary>
        /// Runs from -1 to 5. The four rows reached through relation_action (14, 17, 21 and 65) all
        /// have -1, as do rows 32, 33 and 38 to 43. A new follow-up step should keep to that
        /// pattern.
        /// </summary>
        public readonly int motion_type = motion_type;
        /// <summary>
        /// Whom the step reaches. The number goes along with the choice of anime: the three rows
        /// with 5 (12, 21 and 49) all show HealAll, and most rows with 2 show an effect with the
        /// short duration meant for All rows. When changing the target of a row, check its anime as
        /// well.
        /// </summary>
        public readonly int target_type = target_type;
        /// <summary>
        /// 0 for no element, then 1 fire, 2 water, 3 lightning, 4 earth, 5 holy and 6 dark, as rows
        /// 1 to 6 show through their anime. This is not the order of EffectIndex, where Heal is 1
        /// and Water is 4, so an element number cannot be used as an anime: water is element 2 but
        /// anime 4.
        /// </summary>
        public readonly int element = element;

        /// <summary>An action that follows this one.</summary>
        public readonly int relation_action = relation_action;

        /// <summary>
        /// -1 where no level is needed. Two rows set it: 50 needs 5 and 65 needs 11. Row 65 is the
        /// follow-up of row 7, so the limit there belongs to the second step and not to the first,
        /// which has -1.
        /// </summary>
        public readonly int unlock_level = unlock_level;
        /// <summary>
        /// Runs from 0, for no gain, to 2. It is independent of growth_type, and a row may use
        /// either one alone: row 29 has 0.2 with growth row 0, and row 19 has 0 with growth row 2.
        /// </summary>
        public readonly float upgrade_value_rate = upgrade_value_rate;
        /// <summary>
        /// Extra hits, set in rows 22, 23 and 36 (1) and 46 (2). These rows all have
        /// count_growth_type 0, so no row gains hits both from this bonus and from a growth row.
        /// </summary>
        public readonly int upgrade_count_bonus = upgrade_count_bonus;

        /// <summary>The growth row of the hit count; above 0 it also marks a combo action.</summary>
        public readonly int count_growth_type = count_growth_type;

        /// <summary>
        /// The growth row for value. The combo rows 9, 14, 17 and 28 all use 4 here and no other
        /// row does, so keep that in step with count_growth_type. Several unrelated actions share a
        /// row number, which means that a change to one growth row touches them all.
        /// </summary>
        public readonly int growth_type = growth_type;
        /// <summary>
        /// The growth row for sub_value. It is above 0 in rows 18 (4) and 35 (1), the same two that
        /// have a sub_value, and 0 elsewhere.
        /// </summary>
        public readonly int sub_growth_type = sub_growth_type;

        /// <summary>
        /// Names for the positions in Dates, numbered from 1 while the array counts from 0. Action1
        /// is therefore row 0 and Action66 is row 65. The numbers in relation_action are row
        /// positions, not these names: the 65 in row 7 means Action66.
        /// </summary>
        public enum ActionIndex
        {
            Action1, Action2, Action3, Action4, Action5, Action6, Action7, Action8, Action9, Action10, Action11, Action12,
            Action13, Action14, Action15, Action16, Action17, Action18, Action19, Action20, Action21, Action22, Action23,
            Action24, Action25, Action26, Action27, Action28, Action29, Action30, Action31, Action32, Action33, Action34,
            Action35, Action36, Action37, Action38, Action39, Action40, Action41, Action42, Action43, Action44, Action45,
            Action46, Action47, Action48, Action49, Action50, Action51, Action52, Action53, Action54, Action55, Action56,
            /// <summary>
            /// The last names cover rows 56 to 65. Add a new action after Action66 and give it the
            /// next row, 66, because inserting one earlier would redirect the relation_action
            /// numbers 14, 17, 21 and 65 to the wrong steps without any error.
            /// </summary>
            Action57, Action58, Action59, Action60, Action61, Action62, Action63, Action64, Action65, Action66,
        }

#pragma warning disable format
        /// <summary>
        /// The links between rows are 7 to 65, 13 to 14, 16 to 17 and 20 to 21. Each target has
        /// relation_action -1, so a chain ends after one extra step and cannot loop. Some runs are
        /// the same step for different elements, but in different order: rows 51 to 57 start with
        /// element 0 and go on to 6, whereas rows 58 to 64 go from 1 to 6 and put element 0 last.
        /// Do not compute a row from an element without allowing for this.
        /// </summary>
        public static readonly Action[] Dates =
        [
            //           effect sub  value type sub_val anime up_anime count motion target elem rel unlock up_value up_count grow_count grow grow_sub
            /*  0 */ new(    0,  0,     1,   0,      0,    7,      -1,    1,     0,     0,   0, -1,    -1,       0,       0,         0,   0,       0),
            /*  1 */ new(    0,  0,     1,   0,      0,    0,      -1,    1,     0,     0,   1, -1,    -1,       0,       0,         0,   0,       0),
            /*  2 */ new(    0,  0,     1,   0,      0,    4,      -1,    1,     0,     0,   2, -1,    -1,       0,       0,         0,   0,       0),
            /*  3 */ new(    0,  0,     1,   0,      0,    2,      -1,    1,     0,     0,   3, -1,    -1,       0,       0,         0,   0,       0),
            /*  4 */ new(    0,  0,     1,   0,      0,    3,      -1,    1,     0,     0,   4, -1,    -1,       0,       0,         0,   0,       0),
            /*  5 */ new(    0,  0,     1,   0,      0,    5,      -1,    1,     0,     0,   5, -1,    -1,       0,       0,         0,   0,       0),
            /*  6 */ new(    0,  0,     1,   0,      0,    6,      -1,    1,     0,     0,   6, -1,    -1,       0,       0,         0,   0,       0),
            /*  7 */ new(    1,  0,  0.6f,   0,      0,    1,      -1,    1,     4,     3,   0, 65,    -1,    0.2f,       0,         0,   1,       0),
            /*  8 */ new(    0,  0,  1.5f,   0,      0,   16,      -1,    1,     2,     0,   0, -1,    -1,       2,       0,         0,  10,       0),
            /*  9 */ new(    0,  0,     1,   0,      0,    0,      -1,    2,     4,     1,   1, -1,    -1,    0.2f,       0,         3,   4,       0),
            /* 10 */ new(    0,  0,  0.8f,   0,      0,   10,      -1,    1,     0,     0,   0, -1,    -1,       0,       0,         0,   0,       0),
            /* 11 */ new(    0,  0,  2.2f,   0,      0,   30,      -1,    1,     0,     2,   4, -1,    -1,   0.15f,       0,         0,   2,       0),
            /* 12 */ new(    1,  0, 0.75f,   0,      0,   28,      -1,    1,     4,     5,   0, -1,    -1,    0.3f,       0,         0,   1,       0),
            /* 13 */ new(    0,  2,  1.5f,   0,      0,   13,      -1,    1,     4,     0,   0, 14,    -1,    0.4f,       0,         0,   9,       0),
            /* 14 */ new(    0,  0,     1,   0,      0,    0,      -1,    1,    -1,     1,   2, -1,    -1,    0.1f,       0,         3,   4,       0),
            /* 15 */ new(   10,  0,     5,   0,      0,    7,      -1,    1,     0,     0,   0, -1,    -1,       0,       0,         0,   0,       0),
            /* 16 */ new(    0,  0,  1.5f,   0,      0,   16,      -1,    1,     3,     0,   3, 17,    -1,    0.3f,       0,         0,   9,       0),
            /* 17 */ new(    0,  0,  0.8f,   0,      0,   27,      -1,    2,    -1,     1,   3, -1,    -1,   0.25f,       0,         3,   4,       0),
            /* 18 */ new(    0,  8, 1.25f,   0,     10,    6,      -1,    1,     4,     0,   6, -1,    -1,    0.3f,       0,         0,   2,       4),
            /* 19 */ new(    0,  0,  1.5f,   0,      0,   31,      -1,    1,     2,     2,   0, -1,    -1,       0,       0,         0,   2,       0),
            /* 20 */ new(    0,  0,     1,   0,      0,   29,      -1,    1,     4,     2,   5, 21,    -1,    0.2f,       0,         0,   2,       0),
            /* 21 */ new(    1,  0,  0.5f,   0,      0,   28,      -1,    1,    -1,     5,   0, -1,    -1,    0.2f,       0,         0,   1,       0),
            /* 22 */ new(    0,  0,  1.5f,   0,      0,    2,      -1,    1,     4,     0,   3, -1,    -1,       1,       1,         0,   2,       0),
            /* 23 */ new(    0,  0, 1.25f,   0,      0,   15,      -1,    3,     1,     1,   0, -1,    -1,       0,       1,         0,   2,       0),
            /* 24 */ new(    0,  0,  1.5f,   0,      0,    5,      -1,    1,     4,     0,   5, -1,    -1,       2,       0,         0,   2,       0),
            /* 25 */ new(    0,  0,  4.5f,   0,      0,   41,      -1,    1,     1,     2,   3, -1,    -1,    0.2f,       0,         0,   1,       0),
            /* 26 */ new(    0,  0,    10,   0,      0,   25,      -1,    1,     1,     0,   0, -1,    -1,    1.2f,       0,         0,   1,       0),
            /* 27 */ new(    0,  0,  1.8f,   0,      0,    4,      -1,    1,     4,     0,   2, -1,    -1,    1.8f,       0,         0,   2,       0),
            /* 28 */ new(    0,  0,  1.8f,   0,      0,   26,      -1,    5,     4,     1,   2, -1,    -1,    0.1f,       0,         4,   4,       0),
            /* 29 */ new(    0,  0,  1.5f,   0,      0,   16,      -1,    2,     2,     1,   0, -1,    -1,    0.2f,       0,         0,   0,       0),
            /* 30 */ new(    1,  0,  1.5f,   0,      0,   15,      -1,    1,     0,     3,   0, -1,    -1,       0,       0,         0,   0,       0),
            /* 31 */ new(    1,  0,  1.5f,   0,      0,   -1,      -1,    1,     0,     3,   0, -1,    -1,       0,       0,         0,   0,       0),
            /* 32 */ new(    1,  0,    20,   2,      0,    1,      -1,    1,    -1,     6,   0, -1,    -1,       0,       0,         0,   7,       0),
            /* 33 */ new(    1,  0,   300,   2,      0,    1,      -1,    1,    -1,     3,   0, -1,    -1,       0,       0,         0,   7,       0),
            /* 34 */ new(    0,  0,     1,   0,      0,    7,      -1,    1,     0,     0,   0, -1,    -1,       0,       0,         0,   1,       0),
            /* 35 */ new(    0,  6,  0.8f,   0,   0.5f,   10,      -1,    1,     0,     0,   0, -1,    -1,       0,       0,         0,   1,       1),
            /* 36 */ new(    0,  0,     5,   0,      0,   20,      -1,    3,     5,     1,   1, -1,    -1,       0,       1,         0,   1,       0),
            /* 37 */ new(    0,  0,  3.2f,   0,      0,    4,      -1,    1,     5,     2,   2, -1,    -1,    0.2f,       0,         0,  10,       0),
            /* 38 */ new(    0,  0,     0,   1,      0,    0,      -1,    1,    -1,     0,   1, -1,    -1,       0,       0,         0,   0,       0),
            /* 39 */ new(    0,  0,     0,   1,      0,    4,      -1,    1,    -1,     0,   2, -1,    -1,       0,       0,         0,   0,       0),
            /* 40 */ new(    0,  0,     0,   1,      0,    2,      -1,    1,    -1,     0,   3, -1,    -1,       0,       0,         0,   0,       0),
            /* 41 */ new(    0,  0,     0,   1,      0,    3,      -1,    1,    -1,     0,   4, -1,    -1,       0,       0,         0,   0,       0),
            /* 42 */ new(    0,  0,     0,   1,      0,    5,      -1,    1,    -1,     0,   5, -1,    -1,       0,       0,         0,   0,       0),
            /* 43 */ new(    0,  0,     0,   1,      0,    6,      -1,    1,    -1,     0,   6, -1,    -1,       0,       0,         0,   0,       0),
            /* 44 */ new(    0,  0,  5.5f,   0,      0,   40,      -1,    1,     3,     2,   0, -1,    -1,    0.2f,       0,         0,   1,       0),
            /* 45 */ new(    0,  0,     7,   0,      0,   24,      -1,    1,     5,     0,   5, -1,    -1,       1,       0,         0,   1,       0),
            /* 46 */ new(    0,  0,  1.5f,   0,      0,   19,      -1,    1,     0,     0,   4, -1,    -1,       0,       2,         0,   2,       0),
            /* 47 */ new(    0,  0,  0.8f,   0,      0,   10,      -1,    1,     0,     0,   0, -1,    -1,       0,       0,         0,   0,       0),
            /* 48 */ new(    1,  0,     2,   0,      0,    1,      -1,    1,     4,     3,   0, -1,    -1,       0,       0,         0,   1,       0),
            /* 49 */ new(    1,  0,     1,   0,      0,   28,      -1,    1,     4,     5,   0, -1,    -1,       0,       0,         0,   1,       0),
            /* 50 */ new(    0,  0,  1.2f,   0,      0,    7,      -1,    1,     1,     0,   0, -1,     5,    0.6f,       0,         0,   1,       0),
            /* 51 */ new(    0,  0,  1.8f,   0,      0,   32,      -1,    1,     0,     0,   0, -1,    -1,       0,       0,         0,   0,       0),
            /* 52 */ new(    0,  0,  1.7f,   0,      0,   33,      -1,    1,     0,     0,   1, -1,    -1,       0,       0,         0,   0,       0),
            /* 53 */ new(    0,  0,  1.7f,   0,      0,   37,      -1,    1,     0,     0,   2, -1,    -1,       0,       0,         0,   0,       0),
            /* 54 */ new(    0,  0,  1.7f,   0,      0,   35,      -1,    1,     0,     0,   3, -1,    -1,       0,       0,         0,   0,       0),
            /* 55 */ new(    0,  0,  1.7f,   0,      0,   36,      -1,    1,     0,     0,   4, -1,    -1,       0,       0,         0,   0,       0),
            /* 56 */ new(    0,  0,  1.7f,   0,      0,   38,      -1,    1,     0,     0,   5, -1,    -1,       0,       0,         0,   0,       0),
            /* 57 */ new(    0,  0,  1.7f,   0,      0,   39,      -1,    1,     0,     0,   6, -1,    -1,       0,       0,         0,   0,       0),
            /* 58 */ new(    0,  0,  2.1f,   0,      0,   45,      -1,    1,     0,     2,   1, -1,    -1,       0,       0,         0,   0,       0),
            /* 59 */ new(    0,  0,  2.1f,   0,      0,   43,      -1,    1,     0,     2,   2, -1,    -1,       0,       0,         0,   0,       0),
            /* 60 */ new(    0,  0,  2.1f,   0,      0,   27,      -1,    1,     0,     2,   3, -1,    -1,       0,       0,         0,   0,       0),
            /* 61 */ new(    0,  0,  2.1f,   0,      0,   30,      -1,    1,     0,     2,   4, -1,    -1,       0,       0,         0,   0,       0),
            /* 62 */ new(    0,  0,  2.1f,   0,      0,   29,      -1,    1,     0,     2,   5, -1,    -1,       0,       0,         0,   0,       0),
            /* 63 */ new(    0,  0,  2.1f,   0,      0,   42,      -1,    1,     0,     2,   6, -1,    -1,       0,       0,         0,   0,       0),
            /* 64 */ new(    0,  0,  2.3f,   0,      0,   44,      -1,    1,     0,     2,   0, -1,    -1,       0,       0,         0,   0,       0),
            /* 65 */ new(   11,  7,     0,   0,      0,   -1,      -1,    1,    -1,     9,   0, -1,    11,       0,       0,         0,   0,       0),
        ];
#pragma warning restore format
    }
}
