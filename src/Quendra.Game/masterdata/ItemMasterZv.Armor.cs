/*
 * Holds the fixed table of body armor, built once when the type is initialised. Armor adds no
 * instance data of its own: the constructor hands each argument on to Equipment, so a piece can be
 * used directly wherever an Equipment is wanted, with no conversion such as a ring needs.
 * ArmorIndex names the positions in Dates, while the item number in the first column is 20000 plus
 * that position. The order of the constructor's parameters, of the base call and of the columns
 * has to stay the same, because the values are matched by place.
 */
namespace Quendra.MasterData;

public static partial class ItemMasterZv
{
    /// <summary>A piece of body armor.</summary>
    public sealed class Armor(
        int index, string name, string name_en, int pexa_id, float r, float g, float b, int rarity, int category, float scale,
        int additional_slot1, int additional_slot2, int additional_slot3, int unique_additionl_id, int unique_additionl_id2,
        int unique_additionl_id3, int exclusive)
        : Equipment(index, name, name_en, pexa_id, r, g, b, rarity, category, scale, additional_slot1, additional_slot2,
            additional_slot3, unique_additionl_id, unique_additionl_id2, unique_additionl_id3, exclusive)
    {
        /// <summary>
        /// Counts from 0 in the order of the rows: Armor7 is 6 and leads to item 20006, the Hunter
        /// armor. Add a name at the end for each row added there.
        /// </summary>
        public enum ArmorIndex
        {
            Armor1, Armor2, Armor3, Armor4, Armor5, Armor6, Armor7, Armor8, Armor9, Armor10, Armor11, Armor12, Armor13,
            Armor14, Armor15, Armor16, Armor17, Armor18, Armor19, Armor20, Armor21, Armor22, Armor23, Armor24,
        }

#pragma warning disable format
        /// <summary>
        /// Slots follow rarity as they do for rings: 0, 0, 0 for 1; 6, 0, 0 for 2; 23, 23, 0 for 3;
        /// and 24, 24, 24 for 4, where at least one unique id is set as well. The class column is
        /// -1 for no restriction, otherwise 0 to 3 in the order of Class.ClassIndex: 20014, the
        /// Sage's robe, has 1 for Mage. The part number must be looked up and not computed from the
        /// item number, as 20004 has 158 and 20005 has 157. Fractions such as 0.75f need the
        /// suffix, since C# doesn't turn a double into a float by itself.
        /// </summary>
        public static readonly Armor[] Dates =
        [
            //   index name                  name_en             part    r    g    b rarity cat  scale  s1  s2  s3  u1  u2  u3 class
            new(20000, "ウッドアーマー",     "Wood armor",       151, 255, 255, 255,     1, 18,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(20001, "ブロンズアーマー",   "Bronze armor",     152, 255, 255, 255,     1, 18,     1,  0,  0,  0, -1, -1, -1,   -1),
            new(20002, "アイアンアーマー",   "Iron armor",       153, 255, 255, 255,     2, 18,     1,  6,  0,  0, -1, -1, -1,   -1),
            new(20003, "スチールアーマー",   "Steel armor",      154, 255, 255, 255,     2, 18,     1,  6,  0,  0, -1, -1, -1,   -1),
            new(20004, "ナイトアーマー",     "Knight armor",     158, 255, 255, 255,     3, 18,     1, 23, 23,  0, -1, -1, -1,   -1),
            new(20005, "鉄のベスト",         "Iron vest",        157, 255, 255, 255,     1, 18, 0.75f,  0,  0,  0, -1, -1, -1,   -1),
            new(20006, "ハンターアーマー",   "Hunter armor",     159, 255, 255, 255,     4, 18,     1, 24, 24, 24, 32, -1, -1,    2),
            new(20007, "狩人の胸当て",       "Hunter's chest",   160, 255, 255, 255,     2, 18,     1,  6,  0,  0, -1, -1, -1,    2),
            new(20008, "僧侶の衣",           "Monk's clothing",  161, 255, 255, 255,     3, 18, 0.75f, 23, 23,  0, -1, -1, -1,    3),
            new(20009, "聖者のローブ",       "Saint's Robe",     162, 255, 255, 255,     4, 18, 0.75f, 24, 24, 24, 57, 75, -1,    3),
            new(20010, "ジェネラルアーマー", "General Armor",    163, 255, 255, 255,     4, 18,     1, 24, 24, 24, 35, 94, -1,    0),
            new(20011, "シルバーメイル",     "Silver mail",      164, 255, 255, 255,     3, 18,     1, 23, 23,  0, -1, -1, -1,    0),
            new(20012, "アサシンローブ",     "Assassin look",    165, 255, 255, 255,     4, 18,     1, 24, 24, 24, 36, -1, -1,    2),
            new(20013, "忍びの衣",           "Shinobi clothing", 166, 255, 255, 255,     2, 18,     1,  6,  0,  0, -1, -1, -1,   -1),
            new(20014, "賢者のローブ",       "Sage's robe",      167, 255, 255, 255,     4, 18, 0.75f, 24, 24, 24, 32, -1, -1,    1),
            new(20015, "プラチナアーマー",   "Platinum armor",   168, 255, 255, 255,     3, 18,     1, 23, 23,  0, -1, -1, -1,   -1),
            new(20016, "ブレイズアーマー",   "Blaze armor",      169, 255, 255, 255,     4, 18,     1, 24, 24, 24, 58, -1, -1,   -1),
            new(20017, "ライトアーマー",     "Light armor",      170, 255, 255, 255,     2, 18,     1,  6,  0,  0, -1, -1, -1,   -1),
            new(20018, "プラチナベスト",     "Platinum best",    171, 255, 255, 255,     3, 18,  0.5f, 23, 23,  0, -1, -1, -1,   -1),
            new(20019, "ブロンズベスト",     "Bronze vest",      172, 255, 255, 255,     2, 18,     1,  6,  0,  0, -1, -1, -1,   -1),
            new(20020, "勇者の鎧",           "Brave armor",      174, 255, 255, 255,     4, 18,     1, 24, 24, 24, 48, 87, -1,   -1),
            new(20021, "ゴッドアーマー",     "God armor",        175, 255, 255, 255,     4, 18,     1, 24, 24, 24, 53, -1, -1,   -1),
            new(20022, "ダークメイル",       "Dark mail",        176, 255, 255, 255,     4, 18,     1, 24, 24, 24, 67, 83, -1,   -1),
            new(20023, "木の鎧",             "Wooden armor",     177, 255, 255, 255,     1, 18,     1,  0,  0,  0, -1, -1, -1,   -1),
        ];
#pragma warning restore format
    }
}
