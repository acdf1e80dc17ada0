/*
 * Lists the fixed items that stages give, found through the row numbers in Stage.reward_normal and
 * Stage.reward_hard. Rows 0 to 4 serve the normal rewards of the five stages that name one, and
 * rows 5 to 9 their hard rewards. A row's position is therefore its id, and reordering the rows
 * would hand stages the wrong item.
 */
namespace Quendra.MasterData;

public static partial class StageMasterZv
{
    /// <summary>The fixed item of a first clear. A slot with a negative effect is rolled as usual.</summary>
    public sealed class Reward(int item_type, int item_id, int additional_slot1, int additional_slot2, int additional_slot3)
    {
        /// <summary>
        /// 0 is a real type, so rows 8 and 9 use -1 here and in item_id to name no item.
        /// </summary>
        public readonly int item_type = item_type;
        public readonly int item_id = item_id;
        /// <summary>
        /// Row 0 fixes the first slot to effect 72 and leaves the other two, at -2, to the usual
        /// roll.
        /// </summary>
        public readonly int additional_slot1 = additional_slot1, additional_slot2 = additional_slot2,
            additional_slot3 = additional_slot3;

        /// <summary>
        /// The names count from 1 but the values from 0: Reward1 is row 0 and Reward10 is row 9.
        /// </summary>
        public enum RewardIndex { Reward1, Reward2, Reward3, Reward4, Reward5, Reward6, Reward7, Reward8, Reward9, Reward10 }

#pragma warning disable format
        public static readonly Reward[] Dates =
        [
            //          item_type item_id additional_slot1 additional_slot2 additional_slot3
            /* 0 */ new(       0,     12,              72,              -2,              -2),
            /* 1 */ new(       1,     15,              73,              -2,              -2),
            /* 2 */ new(       2,     14,              74,              -2,              -2),
            /* 3 */ new(       7,      4,              69,              -2,              -2),
            /* 4 */ new(       0,     11,              41,              -2,              -2),
            /* 5 */ new(       4,     18,              69,              -2,              -2),
            /* 6 */ new(       4,     22,              70,              -2,              -2),
            /* 7 */ new(       4,      5,              71,              -2,              -2),
            /* 8 */ new(      -1,     -1,              -1,              -2,              -2),
            /* 9 */ new(      -1,     -1,              -1,              -2,              -2),
        ];
#pragma warning restore format
    }
}
