/*
 * Holds the fixed list of weapons, built once by the static initializer and shared by every
 * reader. Each row goes through the constructor to Equipment, which stores the columns; the kind
 * of weapon is no subclass but just the category number, to be looked up in Category.Dates.
 * WeaponIndex, the position in Dates and index - 10000 are the same number for each row. Readers
 * should find a weapon by that number and not by name_en, since 10039 and 10042 are both
 * "Trident".
 */
namespace Quendra.MasterData;

public static partial class ItemMasterZv
{
    /// <summary>A weapon.</summary>
    public sealed class Weapon(
        int index, string name, string name_en, int pexa_id, float r, float g, float b, int rarity, int category, float scale,
        int additional_slot1, int additional_slot2, int additional_slot3, int unique_additionl_id, int unique_additionl_id2,
        int unique_additionl_id3, int exclusive)
        : Equipment(index, name, name_en, pexa_id, r, g, b, rarity, category, scale, additional_slot1, additional_slot2,
            additional_slot3, unique_additionl_id, unique_additionl_id2, unique_additionl_id3, exclusive)
    {
        /// <summary>
        /// Values start at 0, so Weapon1 is Dates[0] and Weapon44 is Dates[43], index 10043. The
        /// compiler doesn't compare the enum with the table: a member too many leads to an
        /// out-of-range position, and a row too many has no name. Append to both at once.
        /// </summary>
        public enum WeaponIndex
        {
            /// <summary>
            /// The members run in blocks by category: Weapon1 to 13 have category 0, 14 to 17 have
            /// 1, 18 to 25 have 2, 26 to 31 have 4, 32 to 38 have 5 and 39 to 44 have 6. A weapon
            /// appended at the end breaks this grouping, so select a kind by the category column
            /// and not by a range of these values.
            /// </summary>
            Weapon1, Weapon2, Weapon3, Weapon4, Weapon5, Weapon6, Weapon7, Weapon8, Weapon9, Weapon10, Weapon11, Weapon12,
            Weapon13, Weapon14, Weapon15, Weapon16, Weapon17, Weapon18, Weapon19, Weapon20, Weapon21, Weapon22, Weapon23,
            Weapon24, Weapon25, Weapon26, Weapon27, Weapon28, Weapon29, Weapon30, Weapon31, Weapon32, Weapon33, Weapon34,
            Weapon35, Weapon36, Weapon37, Weapon38, Weapon39, Weapon40, Weapon41, Weapon42, Weapon43, Weapon44,
        }

#pragma warning disable format
        /// <summary>
        /// Weapons have their own slot rules: none for rarity 1, then 10, 11 and 12 for rarity 2, 3
        /// and 4, filling one, two and three slots. So 10003, of rarity 3, has 11, 11, 0. Only
        /// rarity 4 has a u1, and some of those rows a u2. Bows are limited to class 2 at every
        /// rarity; other kinds are open at rarity 1 and 2 and bound to a class from 3 up, except
        /// axes, which stay open. Part follows no order, so look up an unused one for a new row.
        /// </summary>
        public static readonly Weapon[] Dates =
        [
            //   index name                name_en              part    r    g    b rarity cat  scale  s1  s2  s3  u1  u2  u3 class
            new(10000, "ショートソード",   "Short Sword",       185, 255, 255, 255,     1,  0,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(10001, "鉄の剣",           "Iron sword",        186, 255, 255, 255,     1,  0,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(10002, "ロングソード",     "Long sword",        187, 255, 255, 255,     2,  0,     1, 10,  0,  0, -1, -1, -1,   -1),
            new(10003, "ミスリルソード",   "Mithril sord",      188, 255, 255, 255,     3,  0,     1, 11, 11,  0, -1, -1, -1,    0),
            new(10004, "ファイアブランド", "Fire brand",        189, 255, 255, 255,     4,  0,     1, 12, 12, 12, 40, -1, -1,    0),
            new(10005, "スティレット",     "Stallet",           190, 255, 255, 255,     1,  0,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(10006, "フレイムダガー",   "Flame dagger",      218, 255, 255, 255,     3,  0,  1.1f, 11, 11,  0, -1, -1, -1,    2),
            new(10007, "ダガー",           "Dagger",            228, 255, 255, 255,     1,  0,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(10008, "グラディウス",     "Gradius",           223, 255, 255, 255,     1,  0,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(10009, "クリス",           "Chris",             234, 255, 255, 255,     3,  0,     1, 11, 11,  0, -1, -1, -1,    2),
            new(10010, "ダマスカス",       "Damascus",          237, 255, 255, 255,     1,  0,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(10011, "ディバインソード", "Divine Sword",      200, 255, 255, 255,     4,  0,  1.4f, 12, 12, 12, 41, -1, -1,    0),
            new(10012, "ナイトソード",     "Knight sword",      201, 255, 255, 255,     3,  0,  1.4f, 11, 11,  0, -1, -1, -1,    0),
            new(10013, "ナイフ",           "knife",             222, 255, 255, 255,     1,  1,  1.2f,  0,  0,  0, -1, -1, -1,   -1),
            new(10014, "マインゴーシュ",   "Mine Gosh",         236, 255, 255, 255,     1,  1,  1.5f,  0,  0,  0, -1, -1, -1,   -1),
            new(10015, "ククリ",           "Kukuri",            202, 255, 255, 255,     2,  1,  1.6f, 10,  0,  0, -1, -1, -1,   -1),
            new(10016, "アサシンダガー",   "Assassin's Dagger", 203, 255, 255, 255,     3,  1,  1.5f, 11, 11,  0, -1, -1, -1,    2),
            new(10017, "木の杖",           "Wooden cane",       191, 255, 255, 255,     1,  2,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(10018, "マジックワンド",   "Magic wand",        220, 255, 255, 255,     1,  2,  1.1f,  0,  0,  0, -1, -1, -1,   -1),
            new(10019, "スターワンド",     "Starwand",          224, 255, 255, 255,     2,  2,  1.2f, 10,  0,  0, -1, -1, -1,   -1),
            new(10020, "ルビーのロッド",   "Ruby rod",          235, 255, 255, 255,     2,  2,  1.2f, 10,  0,  0, -1, -1, -1,   -1),
            new(10021, "癒しの杖",         "Healing cane",      198, 255, 255, 255,     3,  2,  1.2f, 11, 11,  0, -1, -1, -1,    3),
            new(10022, "ホーリーロッド",   "Holy rod",          199, 255, 255, 255,     4,  2,     1, 12, 12, 12, 45, 93, -1,    3),
            new(10023, "魔術の杖",         "Magic cane",        204, 255, 255, 255,     4,  2,     1, 12, 12, 12, 43, 79, -1,    1),
            new(10024, "ソーサラーロッド", "Sorcerer rod",      205, 255, 255, 255,     3,  2,  1.3f, 11, 11,  0, -1, -1, -1,    1),
            new(10025, "狩人の弓",         "Hunter's bow",      181, 255, 255, 255,     1,  4,     1,  0,  0,  0, -1, -1, -1,    2),
            new(10026, "ロングボウ",       "Longbow",           227, 255, 255, 255,     2,  4,     1, 10,  0,  0, -1, -1, -1,    2),
            new(10027, "ブラックボウ",     "Black bow",         229, 255, 255, 255,     2,  4,     1, 10,  0,  0, -1, -1, -1,    2),
            new(10028, "ウィンドボウ",     "Wind bow",          232, 255, 255, 255,     3,  4,     1, 11, 11,  0, -1, -1, -1,    2),
            new(10029, "ブレイズボウ",     "Blaze bow",         196, 255, 255, 255,     3,  4,     1, 11, 11,  0, -1, -1, -1,    2),
            new(10030, "ドラゴンボウ",     "Dragon bow",        197, 255, 255, 255,     4,  4,     1, 12, 12, 12, 42, 78, -1,    2),
            new(10031, "鉄の斧",           "Iron ax",           180, 255, 255, 255,     1,  5,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(10032, "ハルバード",       "Harvard",           206, 255, 255, 255,     2,  5,     1, 10,  0,  0, -1, -1, -1,   -1),
            new(10033, "グレートアックス", "Greataxe",          207, 255, 255, 255,     4,  5,     1, 12, 12, 12, 34, -1, -1,   -1),
            new(10034, "トマホーク",       "Tomahawk",          208, 255, 255, 255,     1,  5,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(10035, "フランキスカ",     "Frankiska",         219, 255, 255, 255,     1,  5, 1.75f,  0,  0,  0, -1, -1, -1,   -1),
            new(10036, "ブラッドアックス", "Blood Ax",          221, 255, 255, 255,     3,  5,  1.2f, 11, 11,  0, -1, -1, -1,   -1),
            new(10037, "ホーリーアックス", "Holy Ax",           225, 255, 255, 255,     2,  5,     1, 10,  0,  0, -1, -1, -1,   -1),
            new(10038, "ランス",           "Lance",             183, 255, 255, 255,     2,  6,     1, 10,  0,  0, -1, -1, -1,   -1),
            new(10039, "トライデント",     "Trident",           184, 255, 255, 255,     1,  6,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(10040, "スピア",           "Spear",             226, 255, 255, 255,     1,  6,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(10041, "ナイトランス",     "Knight lance",      230, 255, 255, 255,     3,  6,     1, 11, 11,  0, -1, -1, -1,    0),
            new(10042, "三叉の矛",         "Trident",           231, 255, 255, 255,     3,  6,     1, 11, 11,  0, -1, -1, -1,    0),
            new(10043, "ホーリーランス",   "Holy Lance",        233, 255, 255, 255,     4,  6,     1, 12, 12, 12, 56, 76, -1,    0),
        ];
#pragma warning restore format
    }
}
