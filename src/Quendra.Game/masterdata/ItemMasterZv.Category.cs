/*
 * Maps the category number of an item to its Japanese and English names. The number is the row in
 * Dates, so an item with category 13 reads Dates[13], "Cloak". The item tables store these numbers
 * as plain integers, so moving a row here would rename items there without a compile error.
 */
namespace Quendra.MasterData;

public static partial class ItemMasterZv
{
    /// <summary>The name of a kind of item.</summary>
    public sealed class Category(string name, string name_en)
    {
        /// <summary>
        /// Both names are set from the constructor and can't change later.
        /// </summary>
        public readonly string name = name, name_en = name_en;

        /// <summary>
        /// Values start at 0, one below the number in the name: Category14 is 13, the cloak row.
        /// </summary>
        public enum CategoryIndex
        {
            Category1, Category2, Category3, Category4, Category5, Category6, Category7, Category8, Category9, Category10,
            Category11, Category12, Category13, Category14, Category15, Category16, Category17, Category18, Category19,
            Category20, Category21, Category22, Category23, Category24, Category25,
        }

#pragma warning disable format
        /// <summary>
        /// Rows 20 to 24 hold the same Japanese text in both columns, so name_en isn't English in
        /// every row.
        /// </summary>
        public static readonly Category[] Dates =
        [
            //           name      name_en
            /*  0 */ new("剣",     "Sword"),
            /*  1 */ new("小剣",   "Dagger"),
            /*  2 */ new("杖",     "Wand"),
            /*  3 */ new("大剣",   "Large sword"),
            /*  4 */ new("弓",     "Bow"),
            /*  5 */ new("斧",     "Axe"),
            /*  6 */ new("槍",     "Spear"),
            /*  7 */ new("刀",     "Katana"),
            /*  8 */ new("魔道書", "Magic book"),
            /*  9 */ new("回復杖", "Heal Wand"),
            /* 10 */ new("ズボン", "Pants"),
            /* 11 */ new("軽盾",   "Light Shield"),
            /* 12 */ new("盾",     "Shield"),
            /* 13 */ new("マント", "Cloak"),
            /* 14 */ new("矢筒",   "Quiver"),
            /* 15 */ new("リング", "Ring"),
            /* 16 */ new("兜",     "Helm"),
            /* 17 */ new("服",     "Clothes"),
            /* 18 */ new("鎧",     "Armor"),
            /* 19 */ new("素材",   "Material"),
            /* 20 */ new("空き",   "空き"),
            /* 21 */ new("空き",   "空き"),
            /* 22 */ new("空き",   "空き"),
            /* 23 */ new("空き",   "空き"),
            /* 24 */ new("空き",   "空き"),
        ];
#pragma warning restore format
    }
}
