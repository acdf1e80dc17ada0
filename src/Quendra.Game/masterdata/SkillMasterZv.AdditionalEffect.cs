/*
 * Defines the special effects that items can carry, each row joining display texts with the
 * numbers behind the effect. The primary constructor copies a row into readonly fields, Dates
 * keeps the rows in order, and AdditionalEffectIndex names their positions. The strength starts
 * from base_value and rises by value_add for each grade, while effect, target_type and
 * target_skill_id say what is strengthened and for which element or skill. is_hide and group
 * restrict which rows an item can receive. The detail texts hold marks such as $VALUE$ that have
 * to be replaced before they are shown.
 */
namespace Quendra.MasterData;

public static partial class SkillMasterZv
{
    /// <summary>A special effect of an item. Saves and the status texts name rows by id, so their order is fixed.</summary>
    public sealed class AdditionalEffect(
        string name, string name_en, int effect, int base_grade, float base_value, float value_add, int value_type,
        int target_type, int target_skill_id, int is_unique, int is_hide, int group, int rarity, string detail,
        string detail_en)
    {
        /// <summary>
        /// Short titles in Japanese and English. name_en is empty in many rows, for example 7, 15,
        /// 40 and 75 to 97, so a screen that shows it has to cope with a missing title. Neither
        /// title is a key: rows 17 and 32 have the same Japanese name, as do 18 and 72, and 19 and
        /// 73. Find an effect by its row.
        /// </summary>
        public readonly string name = name, name_en = name_en;
        /// <summary>
        /// Code of the bonus, shared by the rows that give it in another strength or for another
        /// target. Code 13, for example, covers row 26 and rows 75 to 97, so a search by code finds
        /// them all where a search by row finds one. Code 26 needs more care: rows 12 and 47 both
        /// have it and no target column separates them, yet the text of row 47 heals allies. Only
        /// the row tells these two apart.
        /// </summary>
        public readonly int effect = effect;

        /// <summary>Decides the colour of the text.</summary>
        public readonly int base_grade = base_grade;

        /// <summary>
        /// Strength before any grade is added. Rows that can be forged start low, from 0.5 to 4; in
        /// rows with value_add 0 this is the whole strength, up to 100. Fire resistance has both
        /// forms: row 0 starts at 1 and gains 2.5 a grade, so four grades add 10, while row 58 is a
        /// fixed 100. Small steps matter where whole numbers count: row 26 gains 0.23 a grade, so
        /// it takes five grades (1.15) to add a full skill level.
        /// </summary>
        public readonly float base_value = base_value;

        /// <summary>Added per grade; 0 means that the effect cannot be forged.</summary>
        public readonly float value_add = value_add;

        /// <summary>
        /// 1 for flat amounts, namely attack, HP, armour and added elemental damage, and 2 for
        /// everything else. Do not read 2 as "percent": hit counts and skill levels (rows 8, 26 and
        /// 28) have it too, although their texts show a plain number. Rows that share an effect
        /// code also share this type, and a new row should follow its code.
        /// </summary>
        public readonly int value_type = value_type;
        /// <summary>
        /// Narrows the bonus to an element or to certain skills; 0 narrows nothing. From the texts
        /// of the rows, 5 is shooting, 6 melee, 7 magic and 14 healing, while 8 to 13 are fire,
        /// water, lightning, earth, holy and dark. These six keep the order of Action.element but
        /// lie 7 higher: fire is 1 there and 8 here. Values 1 to 4 occur in rows whose text has an
        /// $ELEMENT$ or $TARGET$ mark. The resistance rows have 0 because their element is already
        /// part of the effect code.
        /// </summary>
        public readonly int target_type = target_type;
        /// <summary>
        /// The skill that the bonus belongs to. Each row with a number above 0 has target_type 2,
        /// as in row 46, which adds 3 hits to skill 9. Rows 8, 26 and 27 also print $TARGET$ but
        /// hold 0 here. The number is a plain skill id that the compiler cannot check, so
        /// renumbering skills would silently move these bonuses to other skills.
        /// </summary>
        public readonly int target_skill_id = target_skill_id;
        /// <summary>
        /// 1 in each row with a fixed strength, but also in rows 4, 8, 13, 14, 27 and 28, which do
        /// gain strength by grade. It therefore cannot replace a test of value_add. It is
        /// independent of is_hide as well: row 32 is unique and not hidden, row 7 is hidden and not
        /// unique, and row 8 is both.
        /// </summary>
        public readonly int is_unique = is_unique;

        /// <summary>1 when crafting never offers it.</summary>
        public readonly int is_hide = is_hide;

        /// <summary>An item holds at most one effect of a group; -1 for no group.</summary>
        public readonly int group = group;

        /// <summary>
        /// Runs from 1 to 4 and is separate from base_grade, which takes the values 1, 2, 5, 8 and
        /// 10: row 34 has rarity 4 with base_grade 1. Rows with a fixed strength have 4, except
        /// rows 72 to 74, the smaller experience, gold and ad bonuses, which have 3.
        /// </summary>
        public readonly int rarity = rarity;
        /// <summary>
        /// Text templates for the two languages. The percent sign is written in the text and not
        /// derived from value_type, so changing the type does not change what the player reads. Not
        /// every text has a $VALUE$ mark: rows 13, 14, 25 and 31 have no mark at all, and the
        /// repeat rows 27 and 41 to 45 have only $TARGET$. Code that fills in the marks must accept
        /// their absence, and both languages of a row should use the same ones.
        /// </summary>
        public readonly string detail = detail, detail_en = detail_en;

        /// <summary>
        /// Names for the positions in Dates, without explicit numbers, so the place in this list is
        /// the row id. Since saves store ids, a name that is inserted, removed or moved would turn
        /// the effects on existing items into others. New names go at the end, together with a new
        /// last row.
        /// </summary>
        public enum AdditionalEffectIndex
        {
            /// <summary>
            /// The plain names count from 1 and the rows from 0, so Additional1 is row 0 and
            /// Additional8 is row 7. Names with a meaning take up a place in the same count:
            /// DamageBonus stands where Additional7 would be, at row 6.
            /// </summary>
            Additional1, Additional2, Additional3, Additional4, Additional5, Additional6, DamageBonus, Additional8,
            Additional9, Additional10, HpBonus, ArmorBonus, Drain, Additional14, Additional15, Additional16, Additional17,
            AoeBonus, Additional19, Additional20, Additional21, Additional22, Additional23, AddDamage, Additional25,
            Additional26, Additional27, Additional28, Additional29, Additional30, Additional31, Additional32, AoeBonusMaster,
            /// <summary>
            /// A name ending in Master marks a row with a fixed strength that shares its effect
            /// code with a row that grows. DamageBonus starts at 2 and gains 2 a grade, whereas
            /// DamageBonusMaster is always 50. The reverse does not hold, as many fixed rows have
            /// other names: Additional34 is row 33, a fixed 50 for all elements.
            /// </summary>
            Additional34, DamageBonusMaster, HpBonusMaster, ArmorBonusMaster, MeleeBonus, ShootingBonus, MagicBonus,
            /// <summary>
            /// From here some names end in a skill id, not in a position: RepeatSkill8 is row 41
            /// and has target_skill_id 8. Keep this number equal to the target_skill_id of the row,
            /// since nothing else ties the two together.
            /// </summary>
            AddDamageFireMaster, RepeatSkill8, RepeatSkill10, RepeatSkill11, RepeatSkill16, RepeatSkill39, ComboSkill9,
            /// <summary>
            /// ComboSkill9 and ComboSkill42 are the fixed forms of the hit count bonus in row 8,
            /// each adding 3 hits to the skill in its name. They are rows 46 and 52, with unrelated
            /// effects between them, so the combo rows cannot be treated as one range.
            /// </summary>
            DrainFriend, MeleeBonusMaster, ShootingBonusMaster, MagicBonusMaster, RegeneMaster, ComboSkill42, Additional54,
            Additional55, Additional56, AddDamageHolyMaster, HealBonusMaster, Additional59, Additional60, Additional61,
            /// <summary>
            /// Additional62 is row 61, the fixed earth resistance. The next six names are rows 62
            /// to 67, which raise the damage of one element each by 100, in the order fire, water,
            /// lightning, earth, holy, dark. All six are in group 2, so an item can have only one
            /// of them.
            /// </summary>
            Additional62, Additional63, Additional64, Additional65, Additional66, Additional67, Additional68,
            /// <summary>
            /// After AddDamageDarkMaster (row 68) come two runs of three in the same order,
            /// experience, gold and ad rewards: rows 69 to 71 give 100 and rows 72 to 74 give 50.
            /// The stronger run comes first, so a higher id does not mean a stronger effect.
            /// </summary>
            AddDamageDarkMaster, Additional70, Additional71, Additional72, Additional73, Additional74, Additional75,
            /// <summary>
            /// The SkillLevelPlus names are rows 75 to 97, each adding 5 levels to the skill whose
            /// id ends the name. The ids have gaps, with 14 and 17 among those missing, so a row
            /// cannot be computed from a skill id: skill 13 is row 81 but skill 15 is row 82. Look
            /// for target_skill_id instead.
            /// </summary>
            SkillLevelPlus7, SkillLevelPlus8, SkillLevelPlus9, SkillLevelPlus10, SkillLevelPlus11, SkillLevelPlus12,
            SkillLevelPlus13, SkillLevelPlus15, SkillLevelPlus16, SkillLevelPlus18, SkillLevelPlus19, SkillLevelPlus20,
            SkillLevelPlus22, SkillLevelPlus24, SkillLevelPlus25, SkillLevelPlus26, SkillLevelPlus27, SkillLevelPlus38,
            /// <summary>
            /// CriticalDamagePlus is row 98, the last one. It is an ordinary row that grows by 1 a
            /// grade, although it follows a long run of fixed rows. Do not take "above row 31" or a
            /// similar range to mean a fixed strength: rows 37 to 39 and 47 grow as well.
            /// </summary>
            SkillLevelPlus39, SkillLevelPlus40, SkillLevelPlus41, SkillLevelPlus42, SkillLevelPlus55, CriticalDamagePlus,
        }

#pragma warning disable format
        /// <summary>
        /// The group column joins rows that lie far apart. Group 1 contains the resistances, rows 0
        /// to 4, 53 to 55 and 58 to 61, so an item with Fire Resist (row 0) cannot also take All
        /// Resist (row 4) or its fixed form (row 53). Group 2 does the same for elemental damage,
        /// in rows 29, 30, 33 and 62 to 67. A new row of either kind needs the same group, or it
        /// could be stacked with the others. The many int columns are matched by position, so a
        /// swapped pair still compiles.
        /// </summary>
        public static readonly AdditionalEffect[] Dates =
        [
            //           name                     name_en                   effect grade  base     add type target skill unique hide group rarity detail                                        detail_en
            /*  0 */ new("火耐性",                "Fire Resist",                2,    1,    1,   2.5f,   2,     0,    0,     0,   0,    1,     1, "火耐性 +$VALUE$%",                           "Fire Resist +$VALUE$%"),
            /*  1 */ new("水耐性",                "Water Resist",               3,    1,    1,   2.5f,   2,     0,    0,     0,   0,    1,     1, "水耐性 +$VALUE$%",                           "Water Resist +$VALUE$%"),
            /*  2 */ new("雷耐性",                "Lightning Resist",           4,    1,    1,   2.5f,   2,     0,    0,     0,   0,    1,     1, "雷耐性 +$VALUE$%",                           "Lightning Resist +$VALUE$%"),
            /*  3 */ new("土耐性",                "Earth Resist",               5,    1,    1,   2.5f,   2,     0,    0,     0,   0,    1,     1, "土耐性 +$VALUE$%",                           "Earth Resist +$VALUE$%"),
            /*  4 */ new("全属性耐性",            "All Resist",                 8,    5,    1,   1.5f,   2,     0,    0,     1,   0,    1,     4, "全属性耐性 +$VALUE$%",                       "All Resist +$VALUE$%"),
            /*  5 */ new("広告倍率",              "Ad Reward Bonus",            9,    2,    4,      4,   2,     0,    0,     0,   0,   -1,     1, "広告ボーナス +$VALUE$%",                     "Ad Rewards +$VALUE$%"),
            /*  6 */ new("ダメージ",              "Attack +",                  20,    1,    2,      2,   1,     0,    0,     0,   0,   -1,     2, "ダメージ増加 +$VALUE$",                      "Enhanced Damage +$VALUE$"),
            /*  7 */ new("クールダウン",          "",                          21,    2, 1.5f,      1,   2,     0,    0,     0,   1,   -1,     1, "クールダウン -$VALUE$%",                     "Cooltime -$VALUE$%"),
            /*  8 */ new("ヒット数+",             "",                          22,    8,    1,  0.23f,   2,     4,    0,     1,   1,   -1,     1, "$TARGET$ のHit数+$VALUE$",                   "$TARGET$ Hit count increases +$VALUE$"),
            /*  9 */ new("リジェネ",              "Regenerates HP",            23,    2, 0.5f,   0.5f,   2,     0,    0,     0,   0,   -1,     3, "徐々にHPを回復 +$VALUE$%",                   "Regenerates HP +$VALUE$"),
            /* 10 */ new("HPアップ",              "Hp+",                       24,    1,    2,      2,   1,     0,    0,     0,   0,   -1,     2, "HP +$VALUE$",                                "HP +$VALUE$"),
            /* 11 */ new("防御アップ",            "Armor+",                    25,    1,    4,      4,   1,     0,    0,     0,   0,   -1,     2, "防御力 +$VALUE$",                            "Armor +$VALUE$"),
            /* 12 */ new("ドレイン",              "Drain",                     26,    5,    1,      1,   2,     0,    0,     0,   0,   -1,     3, "HP吸収 与えたダメージの$VALUE$%",            "Heals for damage dealt $VALUE$%"),
            /* 13 */ new("レア度アップ",          "Rarity+",                   19,    8,    1, 0.113f,   2,     0,    0,     1,   0,   -1,     4, "クリア報酬 レア度増加",                      "Increased rarity of Clear Rewards"),
            /* 14 */ new("ドロップ+",             "Reward+",                   18,    5,    1, 0.224f,   2,     0,    0,     1,   0,   -1,     4, "クリア報酬 +",                               "Increases Clear Rewards"),
            /* 15 */ new("回避率+",               "",                          27,    1,    1,   2.5f,   2,     0,    0,     0,   1,   -1,     1, "回避率 +$VALUE$%",                           "Evasion rate +$VALUE$%"),
            /* 16 */ new("ガード率+",             "Guard+",                    28,    1,    1,      6,   2,     0,    0,     0,   0,   -1,     1, "ガード率 +$VALUE$%",                         "chance to guard +$VALUE$%"),
            /* 17 */ new("全体ダメージ+",         "Area Attack+",              29,    5,    1,   2.5f,   2,     0,    0,     0,   0,   -1,     3, "全体ダメージ +$VALUE$%",                     "Area of Effect Damage +$VALUE$%"),
            /* 18 */ new("経験値+",               "Exp+",                      30,    5,    3,      3,   2,     0,    0,     0,   0,   -1,     1, "経験値 +$VALUE$%",                           "Exp +$VALUE$%"),
            /* 19 */ new("金+",                   "Gold+",                     31,    5,    3,      3,   2,     0,    0,     0,   0,   -1,     1, "取得ゴールド +$VALUE$%",                     "Gold to earn +$VALUE$%"),
            /* 20 */ new("凍結+",                 "",                          33,    5,    1,   2.5f,   2,     0,    0,     0,   1,   -1,     1, "凍結 +$VALUE$%",                             "Freeze +$VALUE$%"),
            /* 21 */ new("炎上+",                 "",                          32,    5,    1,   2.5f,   2,     0,    0,     0,   1,   -1,     1, "炎上 +$VALUE$%",                             "Combustion +$VALUE$%"),
            /* 22 */ new("麻痺+",                 "",                          17,    5,    1,   2.5f,   2,     0,    0,     0,   1,   -1,     1, "行動不能 +$VALUE$% 秒",                      "paralysis Chance +$VALUE$%"),
            /* 23 */ new("追加ダメージ",          "Add Damage",                34,    5,    1,   2.5f,   1,     1,    0,     0,   1,   -1,     3, "$ELEMENT$ の追加ダメージ $VALUE$",           "$ELEMENT$ additional damage $VALUE$"),
            /* 24 */ new("クリティカル率+",       "Critical+",                 16,    5,    1,   2.5f,   2,     0,    0,     0,   0,   -1,     2, "クリティカル率 +$VALUE$%",                   "Critical Hit Chance +$VALUE$%"),
            /* 25 */ new("先制",                  "Initiative",                15,    5,    1,   2.5f,   2,     0,    0,     0,   0,   -1,     3, "先制",                                       "preemptive strike"),
            /* 26 */ new("スキルレベル",          "",                          13,    5,    1,  0.23f,   2,     2,    0,     0,   1,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 27 */ new("スキルリピート",        "",                          12,   10,    1,   2.5f,   2,     3,    0,     1,   1,   -1,     4, "$TARGET$ を繰り返す",                        "repeat the $TARGET$"),
            /* 28 */ new("スキルレベルすべて+",   "Skill Level All+",          14,   10,    1, 0.112f,   2,     0,    0,     1,   1,   -1,     4, "すべてのスキルレベル +$VALUE$",              "All Skill Levels +$VALUE$"),
            /* 29 */ new("属性強化",              "Element Boost",             35,    5,    1,      2,   2,     1,    0,     0,   1,    2,     3, "$ELEMENT$のダメージ +$VALUE$%",              "$ELEMENT$ Damage +$VALUE$%"),
            /* 30 */ new("全属性強化",            "All Element Boost",         36,    5,    1,   1.5f,   2,     0,    0,     0,   1,    2,     4, "全属性ダメージ +$VALUE$%",                   "All Elements Damage +$VALUE$%"),
            /* 31 */ new("貫通",                  "Ignore Armor",              40,    5,    1,   1.5f,   2,     0,    0,     0,   1,   -1,     3, "防御力無視",                                 "Ignore Armor"),
            /* 32 */ new("全体ダメージ+",         "Area of Effect Damage+",    29,    5,  100,      0,   2,     0,    0,     1,   0,   -1,     4, "全体ダメージ +$VALUE$%",                     "Area of Effect Damage +$VALUE$%"),
            /* 33 */ new("全属性強化+",           "All Element Boost",         36,    5,   50,      0,   2,     0,    0,     1,   0,    2,     4, "全属性ダメージ +$VALUE$%",                   "All Elements Damage +$VALUE$%"),
            /* 34 */ new("ダメージ+",             "Enhanced Damage +",         20,    1,   50,      0,   1,     0,    0,     1,   0,   -1,     4, "ダメージ増加 +$VALUE$",                      "Enhanced Damage +$VALUE$"),
            /* 35 */ new("HPアップ+",             "HP+",                       24,    1,   75,      0,   1,     0,    0,     1,   0,   -1,     4, "HP +$VALUE$",                                "HP +$VALUE$"),
            /* 36 */ new("防御アップ+",           "Armor+",                    25,    1,   75,      0,   1,     0,    0,     1,   0,   -1,     4, "防御力 +$VALUE$",                            "Armor +$VALUE$"),
            /* 37 */ new("近接ボーナス",          "Melee+",                    39,    1,    2,      2,   2,     6,    0,     0,   0,   -1,     3, "近接ダメージ +$VALUE$%",                     "Melee skill damage increased by +$VALUE$%"),
            /* 38 */ new("射撃ボーナス",          "Shooting+",                 39,    1,    2,      2,   2,     5,    0,     0,   0,   -1,     3, "射撃ダメージ +$VALUE$%",                     "Shooting skill damage increased by +$VALUE$%"),
            /* 39 */ new("魔法ボーナス",          "Magic+",                    39,    1,    2,      2,   2,     7,    0,     0,   0,   -1,     3, "魔法ダメージ +$VALUE$%",                     "Magic skill damage increased by +$VALUE$%"),
            /* 40 */ new("追加ダメージ炎+",       "",                          34,    5,   50,      0,   1,     8,    0,     1,   0,   -1,     4, "$ELEMENT$ の追加ダメージ $VALUE$",           "$ELEMENT$ additional damage $VALUE$"),
            /* 41 */ new("スキルリピート8",       "",                          12,   10,    1,      0,   2,     2,    8,     1,   0,   -1,     4, "$TARGET$ を繰り返す",                        "repeat the $TARGET$"),
            /* 42 */ new("スキルリピート10",      "",                          12,   10,    1,      0,   2,     2,   10,     1,   0,   -1,     4, "$TARGET$ を繰り返す",                        "repeat the $TARGET$"),
            /* 43 */ new("スキルリピート11",      "",                          12,   10,    1,      0,   2,     2,   11,     1,   0,   -1,     4, "$TARGET$ を繰り返す",                        "repeat the $TARGET$"),
            /* 44 */ new("スキルリピート16",      "",                          12,   10,    1,      0,   2,     2,   16,     1,   0,   -1,     4, "$TARGET$ を繰り返す",                        "repeat the $TARGET$"),
            /* 45 */ new("スキルリピート39",      "",                          12,   10,    1,      0,   2,     2,   39,     1,   0,   -1,     4, "$TARGET$ を繰り返す",                        "repeat the $TARGET$"),
            /* 46 */ new("コンボ9",               "",                          22,   10,    3,      0,   2,     2,    9,     1,   0,   -1,     4, "$TARGET$ のHit数+$VALUE$",                   "$TARGET$ Hit count increases +$VALUE$"),
            /* 47 */ new("ドレイン味方",          "",                          26,    5,    1,   2.5f,   2,     0,    0,     0,   1,   -1,     4, "与えたダメージの$VALUE$%分、味方を回復する", "Heals allies for $VALUE$% of the damage dealt"),
            /* 48 */ new("近接ボーナス++",        "Melee++",                   39,    1,   50,      0,   2,     6,    0,     1,   0,   -1,     4, "近接ダメージ +$VALUE$%",                     "Melee skill damage increased by +$VALUE$%"),
            /* 49 */ new("射撃ボーナス++",        "Shooting++",                39,    1,   50,      0,   2,     5,    0,     1,   0,   -1,     4, "射撃ダメージ +$VALUE$%",                     "Shooting skill damage increased by +$VALUE$%"),
            /* 50 */ new("魔法ボーナス++",        "Magic++",                   39,    1,   50,      0,   2,     7,    0,     1,   0,   -1,     4, "魔法ダメージ +$VALUE$%",                     "Magic skill damage increased by +$VALUE$%"),
            /* 51 */ new("リジェネ++",            "Regenerates HP++",          23,    2,   10,      0,   2,     0,    0,     1,   0,   -1,     4, "徐々にHPを回復 +$VALUE$%",                   "Regenerates HP +$VALUE$"),
            /* 52 */ new("コンボ42",              "",                          22,   10,    3,      0,   2,     2,   42,     1,   0,   -1,     4, "$TARGET$ のHit数+$VALUE$",                   "$TARGET$ Hit count increases +$VALUE$"),
            /* 53 */ new("全属性耐性+",           "All Resist+",                8,   10,   30,      0,   2,     0,    0,     1,   0,    1,     4, "全属性耐性 +$VALUE$%",                       "All Resist +$VALUE$%"),
            /* 54 */ new("聖耐性",                "Holy Resist+",               6,   10,  100,      0,   2,     0,    0,     1,   0,    1,     4, "聖耐性 +$VALUE$%",                           "Holy Resist +$VALUE$%"),
            /* 55 */ new("魔耐性",                "Dark Resist+",               7,   10,  100,      0,   2,     0,    0,     1,   0,    1,     4, "魔耐性 +$VALUE$%",                           "Dark Resist +$VALUE$%"),
            /* 56 */ new("追加ダメージ聖+",       "",                          34,    5,   50,      0,   1,    12,    0,     1,   0,   -1,     4, "$ELEMENT$ の追加ダメージ $VALUE$",           "$ELEMENT$ additional damage $VALUE$"),
            /* 57 */ new("回復ボーナス+",         "Heal skill+",               39,    1,   50,      0,   2,    14,    0,     1,   0,   -1,     4, "回復効果 +$VALUE$%",                         "Heal skill amount increased by +$VALUE$%"),
            /* 58 */ new("火耐性+",               "Fire Resist+",               2,   10,  100,      0,   2,     0,    0,     1,   0,    1,     4, "火耐性 +$VALUE$%",                           "Fire Resist +$VALUE$%"),
            /* 59 */ new("水耐性+",               "Water Resist+",              3,   10,  100,      0,   2,     0,    0,     1,   0,    1,     4, "水耐性 +$VALUE$%",                           "Water Resist +$VALUE$%"),
            /* 60 */ new("雷耐性+",               "Lightning Resist+",          4,   10,  100,      0,   2,     0,    0,     1,   0,    1,     4, "雷耐性 +$VALUE$%",                           "Lightning Resist +$VALUE$%"),
            /* 61 */ new("土耐性+",               "Earth Resist+",              5,   10,  100,      0,   2,     0,    0,     1,   0,    1,     4, "土耐性 +$VALUE$%",                           "Earth Resist +$VALUE$%"),
            /* 62 */ new("属性強化火+",           "",                          35,    5,  100,      0,   2,     8,    0,     1,   0,    2,     4, "$ELEMENT$のダメージ +$VALUE$%",              "$ELEMENT$ Damage +$VALUE$%"),
            /* 63 */ new("属性強化水+",           "",                          35,    5,  100,      0,   2,     9,    0,     1,   0,    2,     4, "$ELEMENT$のダメージ +$VALUE$%",              "$ELEMENT$ Damage +$VALUE$%"),
            /* 64 */ new("属性強化雷+",           "",                          35,    5,  100,      0,   2,    10,    0,     1,   0,    2,     4, "$ELEMENT$のダメージ +$VALUE$%",              "$ELEMENT$ Damage +$VALUE$%"),
            /* 65 */ new("属性強化土+",           "",                          35,    5,  100,      0,   2,    11,    0,     1,   0,    2,     4, "$ELEMENT$のダメージ +$VALUE$%",              "$ELEMENT$ Damage +$VALUE$%"),
            /* 66 */ new("属性強化聖+",           "",                          35,    5,  100,      0,   2,    12,    0,     1,   0,    2,     4, "$ELEMENT$のダメージ +$VALUE$%",              "$ELEMENT$ Damage +$VALUE$%"),
            /* 67 */ new("属性強化魔+",           "",                          35,    5,  100,      0,   2,    13,    0,     1,   0,    2,     4, "$ELEMENT$のダメージ +$VALUE$%",              "$ELEMENT$ Damage +$VALUE$%"),
            /* 68 */ new("追加ダメージ魔+",       "",                          34,    5,   50,      0,   1,    13,    0,     1,   0,   -1,     4, "$ELEMENT$ の追加ダメージ $VALUE$",           "$ELEMENT$ additional damage $VALUE$"),
            /* 69 */ new("経験値++",              "Exp++",                     30,    5,  100,      0,   2,     0,    0,     1,   0,   -1,     4, "経験値 +$VALUE$%",                           "Exp +$VALUE$%"),
            /* 70 */ new("金++",                  "Gold++",                    31,    5,  100,      0,   2,     0,    0,     1,   0,   -1,     4, "取得ゴールド +$VALUE$%",                     "Gold to earn +$VALUE$%"),
            /* 71 */ new("広告倍率++",            "Ad Reward Bonus++",          9,    5,  100,      0,   2,     0,    0,     1,   0,   -1,     4, "広告ボーナス +$VALUE$%",                     "Ad Rewards +$VALUE$%"),
            /* 72 */ new("経験値+",               "Exp+",                      30,    5,   50,      0,   2,     0,    0,     1,   0,   -1,     3, "経験値 +$VALUE$%",                           "Exp +$VALUE$%"),
            /* 73 */ new("金+",                   "Gold+",                     31,    5,   50,      0,   2,     0,    0,     1,   0,   -1,     3, "取得ゴールド +$VALUE$%",                     "Gold to earn +$VALUE$%"),
            /* 74 */ new("広告倍率+",             "Ad Reward Bonus+",           9,    5,   50,      0,   2,     0,    0,     1,   0,   -1,     3, "広告ボーナス +$VALUE$%",                     "Ad Rewards +$VALUE$%"),
            /* 75 */ new("スキルレベル++7",       "",                          13,   10,    5,      0,   2,     2,    7,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 76 */ new("スキルレベル++8",       "",                          13,   10,    5,      0,   2,     2,    8,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 77 */ new("スキルレベル++9",       "",                          13,   10,    5,      0,   2,     2,    9,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 78 */ new("スキルレベル++10",      "",                          13,   10,    5,      0,   2,     2,   10,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 79 */ new("スキルレベル++11",      "",                          13,   10,    5,      0,   2,     2,   11,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 80 */ new("スキルレベル++12",      "",                          13,   10,    5,      0,   2,     2,   12,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 81 */ new("スキルレベル++13",      "",                          13,   10,    5,      0,   2,     2,   13,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 82 */ new("スキルレベル++15",      "",                          13,   10,    5,      0,   2,     2,   15,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 83 */ new("スキルレベル++16",      "",                          13,   10,    5,      0,   2,     2,   16,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 84 */ new("スキルレベル++18",      "",                          13,   10,    5,      0,   2,     2,   18,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 85 */ new("スキルレベル++19",      "",                          13,   10,    5,      0,   2,     2,   19,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 86 */ new("スキルレベル++20",      "",                          13,   10,    5,      0,   2,     2,   20,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 87 */ new("スキルレベル++22",      "",                          13,   10,    5,      0,   2,     2,   22,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 88 */ new("スキルレベル++24",      "",                          13,   10,    5,      0,   2,     2,   24,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 89 */ new("スキルレベル++25",      "",                          13,   10,    5,      0,   2,     2,   25,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 90 */ new("スキルレベル++26",      "",                          13,   10,    5,      0,   2,     2,   26,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 91 */ new("スキルレベル++27",      "",                          13,   10,    5,      0,   2,     2,   27,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 92 */ new("スキルレベル++38",      "",                          13,   10,    5,      0,   2,     2,   38,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 93 */ new("スキルレベル++39",      "",                          13,   10,    5,      0,   2,     2,   39,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 94 */ new("スキルレベル++40",      "",                          13,   10,    5,      0,   2,     2,   40,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 95 */ new("スキルレベル++41",      "",                          13,   10,    5,      0,   2,     2,   41,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 96 */ new("スキルレベル++42",      "",                          13,   10,    5,      0,   2,     2,   42,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 97 */ new("スキルレベル++55",      "",                          13,   10,    5,      0,   2,     2,   55,     1,   0,   -1,     4, "$TARGET$ のスキルレベル +$VALUE$",           "$TARGET$ Skill Levels +$VALUE$"),
            /* 98 */ new("クリティカルダメージ+", "Critical Damage+",          42,    5,    1,      1,   2,     0,    0,     0,   0,   -1,     2, "クリティカルダメージ +$VALUE$%",             "Critical Damage +$VALUE$%"),
        ];
#pragma warning restore format
    }
}
