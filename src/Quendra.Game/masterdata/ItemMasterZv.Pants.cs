/*
 * Holds the fixed list of legwear and footwear, built once by the static initializer and shared by
 * every reader. Rows pass through the constructor to Equipment, whose fields hold all the data.
 * PantsIndex, the position in Dates and index - 50000 agree for each row. Sandals and shoes use
 * category 10 as well, so they show under the same kind name as the trousers.
 */
namespace Quendra.MasterData;

public static partial class ItemMasterZv
{
    /// <summary>Pants or footwear.</summary>
    public sealed class Pants(
        int index, string name, string name_en, int pexa_id, float r, float g, float b, int rarity, int category, float scale,
        int additional_slot1, int additional_slot2, int additional_slot3, int unique_additionl_id, int unique_additionl_id2,
        int unique_additionl_id3, int exclusive)
        : Equipment(index, name, name_en, pexa_id, r, g, b, rarity, category, scale, additional_slot1, additional_slot2,
            additional_slot3, unique_additionl_id, unique_additionl_id2, unique_additionl_id3, exclusive)
    {
        /// <summary>
        /// The members are called Foot, not Pants, but they number this table: Foot1 is 0 and
        /// Foot13 is 12, index 50012.
        /// </summary>
        public enum PantsIndex
        {
            Foot1, Foot2, Foot3, Foot4, Foot5, Foot6, Foot7, Foot8, Foot9, Foot10, Foot11, Foot12, Foot13,
        }

#pragma warning disable format
        /// <summary>
        /// Part is 94 plus the row, and scale is 0.5 throughout. Rarity 1 and 2 are open to any
        /// class, while each row of rarity 3 or 4 is bound to one. Slot rules follow rarity as in
        /// Back.Dates, and only rarity 4 has a u1.
        /// </summary>
        public static readonly Pants[] Dates =
        [
            //   index name                  name_en                   part    r    g    b rarity cat scale  s1  s2  s3  u1  u2  u3 class
            new(50000, "布のズボン",         "Cloth pants",             94, 255, 255, 255,     1, 10, 0.5f,  0,  0,  0, -1, -1, -1,   -1),
            new(50001, "革のズボン",         "Leather pants",           95, 255, 255, 255,     1, 10, 0.5f,  0,  0,  0, -1, -1, -1,   -1),
            new(50002, "高級布ズボン",       "Luxury cloth pants",      96, 255, 255, 255,     2, 10, 0.5f,  6,  0,  0, -1, -1, -1,   -1),
            new(50003, "黒革のズボン",       "Black leather pants",     97, 255, 255, 255,     2, 10, 0.5f,  6,  0,  0, -1, -1, -1,   -1),
            new(50004, "アーチャーのズボン", "Archer pants",            98, 255, 255, 255,     4, 10, 0.5f, 24, 24, 24, 61, -1, -1,    2),
            new(50005, "聖なるサンダル",     "Holy sandals",            99, 255, 255, 255,     4, 10, 0.5f, 24, 24, 24, 66, 91, -1,    3),
            new(50006, "ヒーラーのズボン",   "Healer's pants",         100, 255, 255, 255,     3, 10, 0.5f,  7, 23,  0, -1, -1, -1,    3),
            new(50007, "騎士のズボン",       "Knight's pants",         101, 255, 255, 255,     4, 10, 0.5f, 24, 24, 24, 48, -1, -1,    0),
            new(50008, "聖騎士のズボン",     "Holy Knight's Trousers", 102, 255, 255, 255,     3, 10, 0.5f,  7, 23,  0, -1, -1, -1,    0),
            new(50009, "ローグのズボン",     "Rogue pants",            103, 255, 255, 255,     3, 10, 0.5f,  7, 23,  0, -1, -1, -1,    2),
            new(50010, "アサシンのズボン",   "Assassin's pants",       104, 255, 255, 255,     3, 10, 0.5f,  7, 23,  0, -1, -1, -1,    2),
            new(50011, "魔道士のズボン",     "Mage's pants",           105, 255, 255, 255,     3, 10, 0.5f,  7, 23,  0, -1, -1, -1,    1),
            new(50012, "魔力の靴",           "Magical shoes",          106, 255, 255, 255,     4, 10, 0.5f, 24, 24, 24, 50, 96, -1,    1),
        ];
#pragma warning restore format
    }
}
