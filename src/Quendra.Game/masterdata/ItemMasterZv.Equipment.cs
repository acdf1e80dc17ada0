namespace Quendra.MasterData;

public static partial class ItemMasterZv
{
    /// <summary>The columns that the equipment tables share. Saves name an item by its kind and row: append rows only.</summary>
    public class Equipment(
        int index, string name, string name_en, int pexa_id, float r, float g, float b, int rarity, int category, float scale,
        int additional_slot1, int additional_slot2, int additional_slot3, int unique_additionl_id, int unique_additionl_id2,
        int unique_additionl_id3, int exclusive)
    {
        public readonly int index = index;
        public readonly string name = name, name_en = name_en;

        /// <summary>The row of the parts catalogue that draws it; -1 for none.</summary>
        public readonly int pexa_id = pexa_id;

        /// <summary>The icon's tint, from 0 to 255.</summary>
        public readonly float r = r, g = g, b = b;

        public readonly int rarity = rarity;
        public readonly int category = category;
        public readonly float scale = scale;

        /// <summary>The rule by which each effect slot is rolled (s1 to s3 in the tables).</summary>
        public readonly int additional_slot1 = additional_slot1, additional_slot2 = additional_slot2,
            additional_slot3 = additional_slot3;

        /// <summary>A further candidate for each slot (u1 to u3); the second and third drop in the rift only.</summary>
        public readonly int unique_additionl_id = unique_additionl_id, unique_additionl_id2 = unique_additionl_id2,
            unique_additionl_id3 = unique_additionl_id3;

        /// <summary>The only class that may wear it; -1 for any.</summary>
        public readonly int exclusive = exclusive;
    }
}
