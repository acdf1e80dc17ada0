/*
 * Holds the skill table, where one row describes a skill completely: its names, level limits,
 * target, cooldown, flags, icon and the actions it runs. A skill is known by its position in
 * Dates, which SkillIndex mirrors and relation_skill refers to. Links to bonuses go the same way,
 * through row numbers of Buff.Dates in buff_id and ex_passive, and from there to Grow.Dates. An
 * active skill works through its action numbers, while most passive ones carry no action and work
 * through a buff. In the link columns -1 means no link, because 0 is a real row.
 */
namespace Quendra.MasterData;

public static partial class SkillMasterZv
{
    /// <summary>A skill of a hero, an enemy or an item: its actions run in order each time its cooldown ends.</summary>
    public sealed class Skill(
        string name, string name_en, string upgrade_name, string upgrade_name_en, int required_level, int max_level,
        int skill_type, int target, int buff_id, int relation_skill, float cd, int ex_passive, int is_repeater, int is_combo,
        int is_special, int use_count, int attribute, int point_table, int icon_x, int icon_y, int action1 = -1,
        int action2 = -1, int action3 = -1, int action4 = -1, int action5 = -1)
    {
        /// <summary>
        /// The Japanese name is filled in for each row, but the English one is empty for many, so
        /// code that shows it must cope with an empty text. Neither should serve as a key: "Heal"
        /// is the English name of rows 7, 57 and 58. Use the row index to identify a skill.
        /// </summary>
        public readonly string name = name, name_en = name_en;

        /// <summary>The name above level 10; empty when the skill has no upgrade.</summary>
        public readonly string upgrade_name = upgrade_name, upgrade_name_en = upgrade_name_en;

        /// <summary>
        /// Ranges from 1 to 30 for most skills, with 99 in a separate group of rows that includes
        /// the masteries. Rows aren't sorted by it, so a list in order of level has to be sorted by
        /// its user.
        /// </summary>
        public readonly int required_level = required_level;
        /// <summary>
        /// 10 in each row but 46, which stops at 5. Read it from the row instead of assuming 10.
        /// </summary>
        public readonly int max_level = max_level;
        /// <summary>
        /// 0 for skills that act on their cooldown and 1 for passive ones, such as the masteries.
        /// Type 1 doesn't mean that there is nothing to run: row 46 is type 1 with no buff, yet it
        /// has action 33 and a use_count of 2. Check the buff and the actions separately and don't
        /// infer either from the type.
        /// </summary>
        public readonly int skill_type = skill_type;
        /// <summary>
        /// A target code that also serves as the fallback for a buff whose own target is -1. Row 29
        /// grants buff 2 (HpUP), which has target -1, so the 6 given here applies. Row 36 grants
        /// buff 3 (HpAura), which has its own target 5, so the buff's value decides; the row also
        /// says 5, and the two should be kept equal. The healing skills use 3.
        /// </summary>
        public readonly int target = target;

        /// <summary>The buff that a passive skill grants.</summary>
        public readonly int buff_id = buff_id;

        /// <summary>The skill that a defeat effect runs after a kill.</summary>
        public readonly int relation_skill = relation_skill;

        /// <summary>The cooldown in seconds.</summary>
        public readonly float cd = cd;

        /// <summary>A buff that works once the skill is learned, even outside a slot.</summary>
        public readonly int ex_passive = ex_passive;

        /// <summary>
        /// 1 or 0, used as a flag. It is independent of is_combo: row 37 sets both, row 7 only this
        /// one and row 9 only the other.
        /// </summary>
        public readonly int is_repeater = is_repeater;
        /// <summary>
        /// Set for rows 9, 37, 38 and 39, whose cooldowns are short, from 1.8 to 2 seconds.
        /// </summary>
        public readonly int is_combo = is_combo;
        /// <summary>
        /// Set for rows 24, 25, 27, 40, 41 and 55. None of them is also a repeater or a combo
        /// skill, so a new special skill that sets those flags would be a combination that the
        /// table has not had before.
        /// </summary>
        public readonly int is_special = is_special;

        /// <summary>How often a reaction skill fires in one battle.</summary>
        public readonly int use_count = use_count;

        /// <summary>
        /// Uses the same numbers as the masteries in Buff.value_id: 1 melee, 2 magic, 3 shooting, 4
        /// heal, and 0 for skills of none of these. Flare Arrow has 2 here, and its ex_passive 8 is
        /// MagicMastery, whose value_id is 2 as well. It isn't the element: Flare Arrow and Ice
        /// Lance both have 2.
        /// </summary>
        public readonly int attribute = attribute;
        /// <summary>
        /// 0 in each row, so it doesn't tell skills apart at present. The table heading calls this
        /// column sp.
        /// </summary>
        public readonly int point_table = point_table;
        /// <summary>
        /// Column and row of the icon, read as a pair with icon_y. Many skills share the pair 9,
        /// 12, so an icon doesn't identify a skill.
        /// </summary>
        public readonly int icon_x = icon_x;
        public readonly int icon_y = icon_y;
        /// <summary>
        /// Action numbers in the order they run, with -1 for a place that isn't used. The
        /// constructor defaults them to -1, so a row lists only what it needs: row 8 gives 34, 34,
        /// 50 and leaves the last two at -1, and row 29 gives none. A repeated number is meant to
        /// run again, as 47 does in row 56, so don't remove duplicates. Several skills may name one
        /// action, as rows 10, 17 and 37 do with 8; a change to that action reaches all of them.
        /// </summary>
        public readonly int action1 = action1, action2 = action2, action3 = action3, action4 = action4, action5 = action5;

        /// <summary>
        /// Names the positions in Dates, counted from 0, so the number in a name is one more than
        /// its value: Skill1 is row 0 and Skill74 is row 73. Cast a member to int to index the
        /// table. The members have no explicit values, so adding or removing one in the middle
        /// renumbers those after it.
        /// </summary>
        public enum SkillIndex
        {
            Skill1, Skill2, Skill3, Skill4, Skill5, Skill6, Skill7, Skill8, Skill9, Skill10, Skill11, Skill12, Skill13,
            Skill14, Skill15, Skill16, Skill17, Skill18, Skill19, Skill20, Skill21, Skill22, Skill23, Skill24, Skill25,
            Skill26, Skill27, Skill28, Skill29, Skill30, Skill31, Skill32, Skill33, Skill34, Skill35, Skill36, Skill37,
            /// <summary>
            /// AdditionalFire takes value 48, the place that Skill49 would have had, so the rule of
            /// name minus one still holds on both sides of the named group.
            /// </summary>
            Skill38, Skill39, Skill40, Skill41, Skill42, Skill43, Skill44, Skill45, Skill46, Skill47, Skill48, AdditionalFire,
            /// <summary>
            /// The six Additional members run from 48 to 53 in the element order fire, water,
            /// lightning, earth, holy, dark. Rows 1 to 6, 60 to 65 and 66 to 71 repeat that order,
            /// as do the element bonuses in Buff. Numbering resumes with Skill55 at 54.
            /// </summary>
            AdditionalWater, AdditionalLightning, AdditionalEarth, AdditionalHoly, AdditionalDark, Skill55, Skill56, Skill57,
            Skill58, Skill59, Skill60, Skill61, Skill62, Skill63, Skill64, Skill65, Skill66, Skill67, Skill68, Skill69,
            /// <summary>
            /// The last member must stay level with the last row: Skill74 is 73, and Dates has 74
            /// rows. A member without a row would throw an IndexOutOfRangeException when used as an
            /// index.
            /// </summary>
            Skill70, Skill71, Skill72, Skill73, Skill74,
        }

#pragma warning disable format
        /// <summary>
        /// Row order is the identity of a skill, so append new rows and don't sort or delete. Row
        /// 44 shows how the links work: buff_id 6 is DefeatEffect, and relation_skill 45 is the
        /// self heal in the next row, which runs action 32 after a kill. If a row were inserted
        /// above, 45 would silently point at another skill. Most arguments are neighbouring ints,
        /// so a value in the wrong column still compiles; count against the heading, which stops at
        /// a3 because no row has more than three actions.
        /// </summary>
        public static readonly Skill[] Dates =
        [
            //           name                  name_en            upgrade_name              upgrade_name_en   req max type target buff rel    cd  ex rep combo special uses attr sp   x   y  a1  a2  a3
            /*  0 */ new("通常攻撃",           "",                "",                       "",                1, 10,   0,     0,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 10),
            /*  1 */ new("炎",                 "",                "",                       "",                1, 10,   0,     0,  -1, -1,    3, -1,  0,    0,      0,  -1,   0, 0,  9, 12,  1),
            /*  2 */ new("水",                 "",                "",                       "",                1, 10,   0,     0,  -1, -1,    3, -1,  0,    0,      0,  -1,   0, 0,  9, 12,  2),
            /*  3 */ new("雷",                 "",                "",                       "",                1, 10,   0,     0,  -1, -1,    3, -1,  0,    0,      0,  -1,   0, 0,  9, 12,  3),
            /*  4 */ new("土",                 "",                "",                       "",                1, 10,   0,     0,  -1, -1,    3, -1,  0,    0,      0,  -1,   0, 0,  9, 12,  4),
            /*  5 */ new("聖",                 "",                "",                       "",                1, 10,   0,     0,  -1, -1,    3, -1,  0,    0,      0,  -1,   0, 0,  9, 12,  5),
            /*  6 */ new("魔",                 "",                "",                       "",                1, 10,   0,     0,  -1, -1,    3, -1,  0,    0,      0,  -1,   0, 0,  9, 12,  6),
            /*  7 */ new("ヒール",             "Heal",            "シャインヒール",         "Shine Heal",      2, 10,   0,     3,  -1, -1,    3, 10,  1,    0,      0,  -1,   4, 0,  6, 10,  7),
            /*  8 */ new("ホーリーラッシュ",   "Holy Rush",       "ホーリーレイジ",         "Holy Rage",       2, 10,   0,     0,  -1, -1,    2,  7,  1,    0,      0,  -1,   1, 0,  9, 12, 34, 34, 50),
            /*  9 */ new("フレアアロー",       "Flare Arrow",     "フレアジャベリン",       "Flare Javelin",   2, 10,   0,     0,  -1, -1,    2,  8,  0,    1,      0,  -1,   2, 0,  0, 11,  9),
            /* 10 */ new("スナイプショット",   "Snipe Shot",      "クリティカルショット",   "Critical Shot",   2, 10,   0,     0,  -1, -1, 2.5f,  9,  1,    0,      0,  -1,   3, 0, 14, 12,  8),
            /* 11 */ new("アイスランス",       "Ice Lance",       "グレイシャルランス",     "Glacial Lance",   5, 10,   0,     0,  -1, -1, 2.5f, -1,  1,    0,      0,  -1,   2, 0,  3, 11, 27),
            /* 12 */ new("ヒールオール",       "Heal All",        "ミラクルヒーリング",     "Miracle Heal",   18, 10,   0,     3,  -1, -1, 5.5f,  3,  0,    0,      0,  -1,   4, 0,  8, 10, 12),
            /* 13 */ new("ファイアボール",     "Fire Ball",       "ファイアブラスト",       "Fire Blast",      8, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   2, 0,  1, 11, 13),
            /* 14 */ new("チャージ",           "Charge",          "",                       "",               99, 10,   0,     0,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   1, 0,  9, 12, 15),
            /* 15 */ new("ライトニングアロー", "Lightning Arrow", "ライトニングフューリー", "Lightning Fury", 12, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   3, 0,  6,  1, 16),
            /* 16 */ new("ライフドレイン",     "Life Drain",      "ソウルドレイン",         "Soul Drain",      7, 10,   0,     0,  -1, -1, 2.5f, -1,  1,    0,      0,  -1,   0, 0, 12,  3, 18),
            /* 17 */ new("射撃待機",           "",                "",                       "",               99, 10,   0,     0,  -1, -1,    3, -1,  0,    0,      0,  -1,   3, 0,  9, 12,  8),
            /* 18 */ new("アローレイン",       "Arrow Rain",      "アローストーム",         "Arrow Storm",    15, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   3, 0,  1, 12, 19),
            /* 19 */ new("ストーンバレット",   "Stone Bullet",    "ストーンバリスタ",       "Stone Ballista",  5, 10,   0,     0,  -1, -1,    2, 24,  1,    0,      0,  -1,   2, 0,  0,  1, 46),
            /* 20 */ new("アースクエイク",     "Earthquake",      "グランドスラム",         "Grand Slam",     18, 10,   0,     0,  -1, -1, 5.5f, 20,  0,    0,      0,  -1,   2, 0,  1,  1, 11),
            /* 21 */ new("シールドバッシュ",   "Shield Bash",     "",                       "",               99, 10,   0,     0,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 35),
            /* 22 */ new("旋風剣",             "Whirlwind",       "大旋風剣",               "Whirlwind Ex",    9, 10,   0,     0,  -1, -1,    3, -1,  1,    0,      0,  -1,   1, 0,  0, 12, 23),
            /* 23 */ new("兵士呼び",           "",                "",                       "",               99, 10,   0,     0,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 10),
            /* 24 */ new("メテオ",             "Meteo",           "メテオドゥーム",         "Meteo Doom",     30, 10,   0,     0,  -1, -1,    8, 21,  0,    0,      1,  -1,   2, 0,  2, 11, 36),
            /* 25 */ new("ブリザード",         "Blizzard",        "アブソリュートゼロ",     "Absolute Zero",  20, 10,   0,     0,  -1, -1,    7, 19,  0,    0,      1,  -1,   2, 0,  5, 11, 37),
            /* 26 */ new("ホーリーノヴァ",     "Holy Nova",       "ゴッドブレス",           "God Breath",     15, 10,   0,     0,  -1, -1, 5.5f, -1,  0,    0,      0,  -1,   4, 0,  9,  1, 20),
            /* 27 */ new("コンセクレイション", "Consecration",    "ディバインレイ",         "Divine Ray",     22, 10,   0,     0,  -1, -1,    4, 25,  0,    0,      1,  -1,   2, 0, 14, 11, 45),
            /* 28 */ new("リザレクション",     "",                "",                       "",               99, 10,   0,     0,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12,  5),
            /* 29 */ new("HPアップ",           "",                "",                       "",               99, 10,   1,     6,   2, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0, 11,  3),
            /* 30 */ new("近接マスタリー",     "",                "",                       "",               99, 10,   1,     6,   7, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12),
            /* 31 */ new("射撃マスタリー",     "",                "",                       "",               99, 10,   1,     6,   9, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12),
            /* 32 */ new("魔法マスタリー",     "",                "",                       "",               99, 10,   1,     6,   8, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12),
            /* 33 */ new("回避+",              "",                "",                       "",               99, 10,   1,     6,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12),
            /* 34 */ new("ガード+",            "",                "",                       "",               99, 10,   1,     6,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12),
            /* 35 */ new("クリティカル+",      "",                "",                       "",               99, 10,   1,     6,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12),
            /* 36 */ new("HPアップ全体",       "",                "",                       "",               99, 10,   1,     5,   3, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12),
            /* 37 */ new("クイックショット",   "",                "",                       "",               99, 10,   0,     0,  -1, -1,    2, -1,  1,    1,      0,  -1,   3, 0, 10, 12,  8),
            /* 38 */ new("サンダー",           "Thunder",         "トールハンマー",         "Thor hammer",     5, 10,   0,     0,  -1, -1, 1.8f, -1,  1,    1,      0,  -1,   2, 0, 12, 11, 22),
            /* 39 */ new("ホーリーファイア",   "Holy Fire",       "ホーリーブレイズ",       "Holy Blaze",      2, 10,   0,     0,  -1, -1, 1.8f, -1,  1,    1,      0,  -1,   2, 0,  7, 10, 24),
            /* 40 */ new("テンペスト",         "Tempest",         "レイジングストーム",     "Raging Storm",   18, 10,   0,     0,  -1, -1,    7, 23,  0,    0,      1,  -1,   1, 0,  0, 10, 25),
            /* 41 */ new("シャインソード",     "Shine Sword",     "ジャッジメント",         "Judgement",      13, 10,   0,     0,  -1, -1, 5.5f, 18,  0,    0,      1,  -1,   1, 0, 14, 13, 26),
            /* 42 */ new("ダイヤバレット",     "Dia Bullet",      "ダイヤキャノン",         "Dia Canon",      15, 10,   0,     0,  -1, -1,    5, -1,  0,    0,      0,  -1,   2, 0,  4, 11, 28),
            /* 43 */ new("マルチショット",     "Multi Shot",      "",                       "",                8, 10,   0,     0,  -1, -1,    3, -1,  1,    0,      0,  -1,   3, 0, 10, 12, 29),
            /* 44 */ new("栄光",               "",                "",                       "",               99, 10,   1,     6,   6, 45, 2.5f, -1,  0,    0,      0,  -1,   0, 0, 11,  3),
            /* 45 */ new("ヒール(自分)",       "",                "",                       "",                1, 10,   0,     3,  -1, -1, 2.5f, -1,  1,    0,      0,  -1,   4, 0,  6, 10, 32),
            /* 46 */ new("傷薬",               "Portion",         "",                       "",                1,  5,   1,     3,  -1, -1, 2.5f, -1,  1,    0,      0,   2,   4, 0,  6, 10, 33),
            /* 47 */ new("回復マスタリー",     "",                "",                       "",               99, 10,   1,     6,  10, -1, 2.5f, -1,  0,    0,      0,  -1,   4, 0,  9, 12),
            /* 48 */ new("追加攻撃　炎",       "",                "",                       "",                1, 10,   0,     0,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 38),
            /* 49 */ new("追加攻撃　水",       "",                "",                       "",                1, 10,   0,     0,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 39),
            /* 50 */ new("追加攻撃　雷",       "",                "",                       "",                1, 10,   0,     0,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 40),
            /* 51 */ new("追加攻撃　土",       "",                "",                       "",                1, 10,   0,     0,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 41),
            /* 52 */ new("追加攻撃　聖",       "",                "",                       "",                1, 10,   0,     0,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 42),
            /* 53 */ new("追加攻撃　魔",       "",                "",                       "",                1, 10,   0,     0,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 43),
            /* 54 */ new("貫通",               "",                "",                       "",               99, 10,   1,     6,  10, -1, 2.5f, -1,  0,    0,      0,  -1,   4, 0,  9, 12),
            /* 55 */ new("バラージシュート",   "Barrage Shoot",   "バラージストライク",     "Barrage Strike", 25, 10,   0,     0,  -1, -1,    8, -1,  0,    0,      1,  -1,   3, 0, 15, 13, 44),
            /* 56 */ new("殴る2回",            "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 47, 47),
            /* 57 */ new("ヒール敵",           "Heal",            "",                       "",                3, 10,   0,     3,  -1, -1,    3, -1,  1,    0,      0,  -1,   4, 0,  6, 10, 48),
            /* 58 */ new("ヒール敵全体",       "Heal",            "",                       "",                3, 10,   0,     3,  -1, -1,    4, -1,  1,    0,      0,  -1,   4, 0,  6, 10, 49),
            /* 59 */ new("通常攻撃強",         "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 51),
            /* 60 */ new("炎強",               "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 52),
            /* 61 */ new("水強",               "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 53),
            /* 62 */ new("雷強",               "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 54),
            /* 63 */ new("土強",               "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 55),
            /* 64 */ new("聖強",               "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 56),
            /* 65 */ new("魔強",               "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 57),
            /* 66 */ new("炎全体強",           "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 58),
            /* 67 */ new("水全体強",           "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 59),
            /* 68 */ new("雷全体強",           "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 60),
            /* 69 */ new("土全体強",           "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 61),
            /* 70 */ new("聖全体強",           "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 62),
            /* 71 */ new("魔全体強",           "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 63),
            /* 72 */ new("通常攻撃強全体",     "",                "",                       "",                1, 10,   0,     0,  -1, -1,    4, -1,  0,    0,      0,  -1,   0, 0,  9, 12, 64),
            /* 73 */ new("HPMAXだったら1",     "HPMAXだったら1",  "",                       "",                1, 10,   1,     6,  -1, -1, 2.5f, -1,  0,    0,      0,  -1,   0, 0,  9, 12),
        ];
#pragma warning restore format
    }
}
