/*
 * Holds the fixed table of rules for the effect slots of items, built once when the type is
 * initialised. A row gives the range of grades and up to 20 candidate ids, and the slot columns of
 * Armor and Accessory hold values that fit its row numbers. Those references are plain numbers, so
 * moving or removing a row silently changes what items refer to. The rows therefore have to keep
 * their places, and the spare ones at the end can be filled without shifting others.
 */
namespace Quendra.MasterData;

public static partial class ItemMasterZv
{
    /// <summary>A rule for rolling one effect slot of a new item: the candidates and the highest grade.</summary>
    public sealed class AdditionalEffectSlot(
        int max_grade, int min_grade, int target_skill, int target_element, int additional_id_1 = -1,
        int additional_id_2 = -1, int additional_id_3 = -1, int additional_id_4 = -1, int additional_id_5 = -1,
        int additional_id_6 = -1, int additional_id_7 = -1, int additional_id_8 = -1, int additional_id_9 = -1,
        int additional_id_10 = -1, int additional_id_11 = -1, int additional_id_12 = -1, int additional_id_13 = -1,
        int additional_id_14 = -1, int additional_id_15 = -1, int additional_id_16 = -1, int additional_id_17 = -1,
        int additional_id_18 = -1, int additional_id_19 = -1, int additional_id_20 = -1)
    {
        /// <summary>
        /// At least min_grade in each row. It can be the only difference between rules: rows 23 and
        /// 24 list the same candidates, with grades up to 5 and up to 8.
        /// </summary>
        public readonly int max_grade = max_grade;
        /// <summary>
        /// 1 wherever a grade can be had, and 0 just in the rows whose max_grade is 0 too.
        /// </summary>
        public readonly int min_grade = min_grade;
        /// <summary>
        /// -1 in each row, as is target_element, so no rule is at present narrowed by either.
        /// </summary>
        public readonly int target_skill = target_skill;
        public readonly int target_element = target_element;
        /// <summary>
        /// -1 marks an unused place, and 0 is a real id. Unused places can come first or in
        /// between: row 6 reads -1, 0, 1, 2, 3, which makes four candidates, and row 10 reads 6,
        /// -1, -1, 24, which makes two. A reader must go through all 20 fields and not stop at the
        /// first -1.
        /// </summary>
        public readonly int additional_id_1 = additional_id_1, additional_id_2 = additional_id_2,
            additional_id_3 = additional_id_3, additional_id_4 = additional_id_4, additional_id_5 = additional_id_5,
            additional_id_6 = additional_id_6, additional_id_7 = additional_id_7, additional_id_8 = additional_id_8,
            additional_id_9 = additional_id_9, additional_id_10 = additional_id_10, additional_id_11 = additional_id_11,
            additional_id_12 = additional_id_12, additional_id_13 = additional_id_13, additional_id_14 = additional_id_14,
            additional_id_15 = additional_id_15, additional_id_16 = additional_id_16, additional_id_17 = additional_id_17,
            additional_id_18 = additional_id_18, additional_id_19 = additional_id_19, additional_id_20 = additional_id_20;

        /// <summary>
        /// One off from the row numbers in the comments of Dates: Slot24 has the value 23 and means
        /// row 23.
        /// </summary>
        public enum AdditionalEffectSlotIndex
        {
            Slot1, Slot2, Slot3, Slot4, Slot5, Slot6, Slot7, Slot8, Slot9, Slot10, Slot11, Slot12, Slot13, Slot14, Slot15,
            Slot16, Slot17, Slot18, Slot19, Slot20, Slot21, Slot22, Slot23, Slot24, Slot25, Slot26, Slot27, Slot28, Slot29,
            Slot30, Slot31, Slot32,
        }

#pragma warning disable format
        /// <summary>
        /// Arguments left out at the end become -1, so row 0 has no candidates at all. Rows 1 to 5,
        /// 13 and 14 have none either, though their highest grade is above 0.
        /// </summary>
        public static readonly AdditionalEffectSlot[] Dates =
        [
            //           max min skill elem   1   2   3   4   5   6   7   8   9  10  11  12  13  14  15  16  17  18
            /*  0 */ new( 0,  0,   -1,  -1),
            /*  1 */ new( 1,  1,   -1,  -1),
            /*  2 */ new( 3,  1,   -1,  -1),
            /*  3 */ new( 5,  1,   -1,  -1),
            /*  4 */ new( 7,  1,   -1,  -1),
            /*  5 */ new(10,  1,   -1,  -1),
            /*  6 */ new( 3,  1,   -1,  -1, -1,  0,  1,  2,  3),
            /*  7 */ new( 6,  1,   -1,  -1, -1,  0,  1,  2,  3,  4),
            /*  8 */ new( 8,  1,   -1,  -1, -1,  0,  1,  2,  3,  4),
            /*  9 */ new( 2,  1,   -1,  -1,  6),
            /* 10 */ new( 3,  1,   -1,  -1,  6, -1, -1, 24),
            /* 11 */ new( 5,  1,   -1,  -1,  6, -1, -1, 12, 23, 24, 29, -1, 31),
            /* 12 */ new(10,  1,   -1,  -1,  6, 10, 11, 12, 18, 19, 23, 24, 25, 29, 30, 31),
            /* 13 */ new(10,  1,   -1,  -1),
            /* 14 */ new(10,  1,   -1,  -1),
            /* 15 */ new( 1,  1,   -1,  -1, 16),
            /* 16 */ new( 3,  1,   -1,  -1, 16),
            /* 17 */ new( 5,  1,   -1,  -1, 16),
            /* 18 */ new( 8,  1,   -1,  -1, 16),
            /* 19 */ new( 5,  1,   -1,  -1, 10, 11, 29, 18, 19),
            /* 20 */ new( 8,  1,   -1,  -1, 10, 11,  9, 30, 29, 18, 19),
            /* 21 */ new( 6,  1,   -1,  -1, 10, 11, 29, 18, 19, -1, -1,  5),
            /* 22 */ new( 8,  1,   -1,  -1, 10, 11, -1, 30, 29, 18, 19,  5),
            /* 23 */ new( 5,  1,   -1,  -1,  0,  1,  2,  3,  4,  5,  6,  9, 10, 11, 18, 19, 24, 29, 30, 37, 38, 39),
            /* 24 */ new( 8,  1,   -1,  -1,  0,  1,  2,  3,  4,  5,  6,  9, 10, 11, 18, 19, 24, 29, 30, 37, 38, 39),
            /* 25 */ new( 0,  0,   -1,  -1),
            /* 26 */ new( 0,  0,   -1,  -1),
            /* 27 */ new( 0,  0,   -1,  -1),
            /* 28 */ new( 0,  0,   -1,  -1),
            /* 29 */ new( 0,  0,   -1,  -1),
            /* 30 */ new( 0,  0,   -1,  -1),
            /* 31 */ new( 0,  0,   -1,  -1),
        ];
#pragma warning restore format
    }
}
