/*
 * Describes the sixteen stages: their look and music, the enemy levels of three difficulties, how
 * enemies arrive, and which bosses, rewards and enemies they use. A stage has no id column; its
 * position in Dates is the id that the stage columns of Area.Dates refer to. Its reward columns in
 * turn are positions in Reward.Dates. Fifteen stages form five groups of three, one per area, and
 * the third of each group brings the boss and the rewards. The rift stands alone at the end and
 * reuses the bosses of those groups.
 */
namespace Quendra.MasterData;

public static partial class StageMasterZv
{
    /// <summary>A stage. The rows are in unlock order, and the last one is the rift.</summary>
    public sealed class Stage(
        string name, string name_en, string bg, string bgm, string bgm_intro, int scroll_offset, int level_min, int level_max,
        int level_min_hard, int level_max_hard, int level_min_hell, int level_max_hell, int enemy_max, int enemy_lower_limit,
        int enemy_limit, float engage_interval, int boss = -1, int boss_hard = -1, int boss_hell_1 = -1, int boss_hell_2 = -1,
        int boss_hell_3 = -1, int boss_hell_4 = -1, int boss_hell_5 = -1, int reward_normal = -1, int reward_hard = -1,
        int enemy_1 = -1, int enemy_2 = -1, int enemy_3 = -1, int enemy_4 = -1, int enemy_5 = -1, int enemy_6 = -1,
        int enemy_7 = -1, int enemy_8 = -1, int enemy_9 = -1, int enemy_10 = -1, int enemy_11 = -1, int enemy_12 = -1,
        int enemy_13 = -1, int enemy_14 = -1, int enemy_15 = -1, int enemy_16 = -1, int enemy_17 = -1, int enemy_18 = -1,
        int enemy_19 = -1, int enemy_20 = -1)
    {
        /// <summary>
        /// On the right of each equals sign the name means the constructor parameter, on the left
        /// the field, so the value is copied once and cannot be reassigned later. Here name holds
        /// the Japanese title and name_en the English one.
        /// </summary>
        public readonly string name = name, name_en = name_en;
        /// <summary>
        /// Equal for all stages of an area and equal to the bg of the Area row that lists them, so
        /// a change belongs in both tables.
        /// </summary>
        public readonly string bg = bg;
        /// <summary>
        /// Tied to bgm_intro: stages with the same bg share both values, for example silent_loop
        /// with silent_pre in the three desert stages. Changing one of the pair alone would put a
        /// foreign intro before the loop.
        /// </summary>
        public readonly string bgm = bgm;

        /// <summary>Played once before the loop; empty for none.</summary>
        public readonly string bgm_intro = bgm_intro;

        /// <summary>
        /// Runs 0, -1, 1 through the three stages of each area; the rift, alone on its card, has 1.
        /// </summary>
        public readonly int scroll_offset = scroll_offset;
        /// <summary>
        /// Lower end of the normal range, never above level_max. Neighbouring stages may overlap:
        /// Semi ends at 33 where Semi2 begins, and Semi3 begins at 35 although Semi2 runs to 36.
        /// </summary>
        public readonly int level_min = level_min;
        public readonly int level_max = level_max;
        /// <summary>
        /// The hard range starts above the normal one of the same stage, at 51 to 54 for the first
        /// stage against 1 to 2. Both ends may be equal: Last3 has 100 for each, so code that picks
        /// from the range must accept a single level.
        /// </summary>
        public readonly int level_min_hard = level_min_hard;
        public readonly int level_max_hard = level_max_hard;
        /// <summary>
        /// Unlike the other two ranges this one does not grow with the stage: it is 100 to 110
        /// everywhere except in the rift, where both ends are 100.
        /// </summary>
        public readonly int level_min_hell = level_min_hell;
        public readonly int level_max_hell = level_max_hell;

        /// <summary>How many enemies must fall to clear the stage.</summary>
        public readonly int enemy_max = enemy_max;

        /// <summary>The smallest group that enters together.</summary>
        public readonly int enemy_lower_limit = enemy_lower_limit;

        /// <summary>The largest group; -1 for two more than the smallest.</summary>
        public readonly int enemy_limit = enemy_limit;

        /// <summary>Seconds until another group joins a fight; 0 for never.</summary>
        public readonly float engage_interval = engage_interval;

        /// <summary>
        /// -1, the default, means that the stage names no boss. Only the third stage of each area
        /// and the rift set it, with ids 102 to 106 in area order; the rift repeats 106 from Last3.
        /// </summary>
        public readonly int boss = boss;
        /// <summary>
        /// Set in the same rows as boss, with an id that is 6 higher each time: 102 becomes 108,
        /// and 106 becomes 112.
        /// </summary>
        public readonly int boss_hard = boss_hard;
        /// <summary>
        /// The area stages that have a boss fill only the first column, with 113 to 117 in order.
        /// The rift fills all five with those same ids, so a reader must skip the -1 columns
        /// instead of expecting five bosses.
        /// </summary>
        public readonly int boss_hell_1 = boss_hell_1, boss_hell_2 = boss_hell_2, boss_hell_3 = boss_hell_3,
            boss_hell_4 = boss_hell_4, boss_hell_5 = boss_hell_5;
        /// <summary>
        /// A row of Reward.Dates, or -1 for none. Since 0 is a real row, used by Saisyo3, a check
        /// for a reward has to compare with negative values and not with zero. The rift has bosses
        /// but leaves both reward columns at -1.
        /// </summary>
        public readonly int reward_normal = reward_normal;
        /// <summary>
        /// Five rows after reward_normal in each stage that has both: Tugi3 holds 1 and 6. Last2 of
        /// these, in Mid3's successors Semi3 and Last3, point at rows 8 and 9, which name no item.
        /// </summary>
        public readonly int reward_hard = reward_hard;

        /// <summary>The pool that enemies are drawn from.</summary>
        public readonly int enemy_1 = enemy_1, enemy_2 = enemy_2, enemy_3 = enemy_3, enemy_4 = enemy_4, enemy_5 = enemy_5,
            enemy_6 = enemy_6, enemy_7 = enemy_7, enemy_8 = enemy_8, enemy_9 = enemy_9, enemy_10 = enemy_10,
            enemy_11 = enemy_11, enemy_12 = enemy_12, enemy_13 = enemy_13, enemy_14 = enemy_14, enemy_15 = enemy_15,
            enemy_16 = enemy_16, enemy_17 = enemy_17, enemy_18 = enemy_18, enemy_19 = enemy_19, enemy_20 = enemy_20;

        /// <summary>
        /// The members must stay in step with the rows, because a member's value is the row number:
        /// Tugi is 3 and Rift is 15. AreaIndex shares some of these names with other values, Tugi
        /// being 1 and Rift 5 there, so casting between the two enums gives the wrong row.
        /// </summary>
        public enum StageIndex
        {
            Saisyo, Saisyo2, Saisyo3, Tugi, Tugi2, Tugi3, Mid, Mid2, Mid3, Semi, Semi2, Semi3, Last, Last2, Last3, Rift,
        }

        /// <summary>
        /// Named arguments let a row leave out columns, which then keep -1. Gaps in the enemy pool
        /// are normal: Tugi has no enemy_5, and Last starts at enemy_4. Code that reads the pool
        /// must therefore pass over negative ids and not stop at the first one, as
        /// TableQueries.GetColumnIds does by filtering; 0 is a real enemy. Saisyo sets enemy_limit
        /// to 2 because -1 would allow groups of 3 there, its smallest group being 1; in the rift,
        /// -1 gives 5 + 2 = 7.
        /// </summary>
        public static readonly Stage[] Dates =
        [
            // 0 Saisyo
            new("旅立ち", "Departure", bg: "VastForest", bgm: "snowflakes", bgm_intro: "",
                scroll_offset: 0, level_min: 1, level_max: 2,
                level_min_hard: 51, level_max_hard: 54, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 8, enemy_lower_limit: 1, enemy_limit: 2, engage_interval: 0,
                enemy_1: 0, enemy_2: 7, enemy_3: 40),
            // 1 Saisyo2
            new("木立を抜けて", "Village Forest", bg: "VastForest", bgm: "snowflakes", bgm_intro: "",
                scroll_offset: -1, level_min: 3, level_max: 5,
                level_min_hard: 53, level_max_hard: 56, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 12, enemy_lower_limit: 1, enemy_limit: -1, engage_interval: 8,
                enemy_1: 0, enemy_2: 7, enemy_3: 40, enemy_4: 29, enemy_5: 31),
            // 2 Saisyo3
            new("初めての試練", "First Ordeal", bg: "VastForest", bgm: "snowflakes", bgm_intro: "",
                scroll_offset: 1, level_min: 6, level_max: 10,
                level_min_hard: 55, level_max_hard: 60, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 20, enemy_lower_limit: 1, enemy_limit: -1, engage_interval: 8,
                boss: 102, boss_hard: 108, boss_hell_1: 113, reward_normal: 0, reward_hard: 5,
                enemy_1: 0, enemy_2: 7, enemy_3: 40, enemy_4: 29, enemy_5: 31, enemy_6: 51, enemy_7: 65, enemy_8: 76),
            // 3 Tugi
            new("灼熱の砂漠", "Desert", bg: "Desert", bgm: "silent_loop", bgm_intro: "silent_pre",
                scroll_offset: 0, level_min: 11, level_max: 13,
                level_min_hard: 61, level_max_hard: 64, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 15, enemy_lower_limit: 2, enemy_limit: -1, engage_interval: 8,
                enemy_1: 45, enemy_2: 42, enemy_3: 10, enemy_4: 2, enemy_6: 9),
            // 4 Tugi2
            new("蜃気楼のオアシス", "Mirage Oasis", bg: "Desert", bgm: "silent_loop", bgm_intro: "silent_pre",
                scroll_offset: -1, level_min: 14, level_max: 16,
                level_min_hard: 63, level_max_hard: 66, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 20, enemy_lower_limit: 2, enemy_limit: -1, engage_interval: 8,
                enemy_1: 45, enemy_2: 42, enemy_3: 10, enemy_4: 2, enemy_5: 5, enemy_6: 9, enemy_7: 37),
            // 5 Tugi3
            new("流砂の罠", "Quicksand Trap", bg: "Desert", bgm: "silent_loop", bgm_intro: "silent_pre",
                scroll_offset: 1, level_min: 17, level_max: 20,
                level_min_hard: 66, level_max_hard: 70, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 25, enemy_lower_limit: 2, enemy_limit: -1, engage_interval: 8,
                boss: 103, boss_hard: 109, boss_hell_1: 114, reward_normal: 1, reward_hard: 6,
                enemy_1: 45, enemy_2: 42, enemy_3: 10, enemy_4: 2, enemy_5: 5, enemy_6: 9, enemy_7: 12, enemy_8: 37),
            // 6 Mid
            new("朝焼けの海岸線", "Coastline", bg: "SunnyBeach", bgm: "escaper_loop", bgm_intro: "escaper_pre",
                scroll_offset: 0, level_min: 21, level_max: 24,
                level_min_hard: 71, level_max_hard: 73, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 30, enemy_lower_limit: 2, enemy_limit: -1, engage_interval: 8,
                enemy_1: 22, enemy_2: 24, enemy_3: 43, enemy_4: 88),
            // 7 Mid2
            new("港町への道", "Port Town", bg: "SunnyBeach", bgm: "escaper_loop", bgm_intro: "escaper_pre",
                scroll_offset: -1, level_min: 25, level_max: 26,
                level_min_hard: 74, level_max_hard: 77, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 32, enemy_lower_limit: 2, enemy_limit: -1, engage_interval: 8,
                enemy_1: 22, enemy_2: 24, enemy_3: 43, enemy_4: 88, enemy_5: 30),
            // 8 Mid3
            new("水上での戦い", "Naval Battle", bg: "SunnyBeach", bgm: "escaper_loop", bgm_intro: "escaper_pre",
                scroll_offset: 1, level_min: 27, level_max: 30,
                level_min_hard: 77, level_max_hard: 80, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 35, enemy_lower_limit: 2, enemy_limit: -1, engage_interval: 8,
                boss: 104, boss_hard: 110, boss_hell_1: 115, reward_normal: 2, reward_hard: 7,
                enemy_1: 22, enemy_2: 24, enemy_3: 43, enemy_4: 88, enemy_5: 30, enemy_6: 70, enemy_7: 56),
            // 9 Semi
            new("古代の遺跡", "Ruins", bg: "ChurchInAutumn", bgm: "kohaku_loop", bgm_intro: "kohaku_intro",
                scroll_offset: 0, level_min: 31, level_max: 33,
                level_min_hard: 81, level_max_hard: 85, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 35, enemy_lower_limit: 2, enemy_limit: -1, engage_interval: 8,
                enemy_2: 9, enemy_3: 23, enemy_4: 33, enemy_5: 37, enemy_8: 41),
            // 10 Semi2
            new("隠された玄室", "Burial Chamber", bg: "ChurchInAutumn", bgm: "kohaku_loop", bgm_intro: "kohaku_intro",
                scroll_offset: -1, level_min: 33, level_max: 36,
                level_min_hard: 86, level_max_hard: 88, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 37, enemy_lower_limit: 2, enemy_limit: -1, engage_interval: 8,
                enemy_1: 5, enemy_2: 9, enemy_3: 23, enemy_4: 33, enemy_5: 37, enemy_6: 69, enemy_8: 41),
            // 11 Semi3
            new("守護者との戦い", "Guardian", bg: "ChurchInAutumn", bgm: "kohaku_loop", bgm_intro: "kohaku_intro",
                scroll_offset: 1, level_min: 35, level_max: 40,
                level_min_hard: 88, level_max_hard: 90, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 40, enemy_lower_limit: 2, enemy_limit: -1, engage_interval: 8,
                boss: 105, boss_hard: 111, boss_hell_1: 116, reward_normal: 3, reward_hard: 8,
                enemy_1: 5, enemy_2: 9, enemy_3: 23, enemy_4: 33, enemy_5: 37, enemy_6: 69, enemy_7: 26, enemy_8: 41),
            // 12 Last
            new("水晶の洞窟", "Crystal Cave", bg: "CrystalCave", bgm: "call-morning", bgm_intro: "",
                scroll_offset: 0, level_min: 41, level_max: 44,
                level_min_hard: 91, level_max_hard: 94, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 45, enemy_lower_limit: 3, enemy_limit: -1, engage_interval: 8,
                enemy_4: 38, enemy_5: 56, enemy_7: 8, enemy_8: 20),
            // 13 Last2
            new("光の聖域", "Sanctuary", bg: "CrystalCave", bgm: "call-morning", bgm_intro: "",
                scroll_offset: -1, level_min: 45, level_max: 47,
                level_min_hard: 95, level_max_hard: 96, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 50, enemy_lower_limit: 3, enemy_limit: -1, engage_interval: 8,
                enemy_2: 19, enemy_3: 27, enemy_4: 38, enemy_5: 56, enemy_6: 68, enemy_7: 8, enemy_8: 20, enemy_10: 101),
            // 14 Last3
            new("新たなる旅立ち", "New Journey", bg: "CrystalCave", bgm: "call-morning", bgm_intro: "",
                scroll_offset: 1, level_min: 48, level_max: 50,
                level_min_hard: 100, level_max_hard: 100, level_min_hell: 100, level_max_hell: 110,
                enemy_max: 60, enemy_lower_limit: 3, enemy_limit: -1, engage_interval: 8,
                boss: 106, boss_hard: 112, boss_hell_1: 117, reward_normal: 4, reward_hard: 9,
                enemy_1: 14, enemy_2: 19, enemy_3: 27, enemy_4: 38, enemy_5: 56, enemy_6: 68, enemy_7: 8, enemy_8: 20,
                enemy_9: 62, enemy_10: 101),
            // 15 Rift
            new("次元の狭間", "Dimensional Rift", bg: "SnowyCanyon", bgm: "strained_loop", bgm_intro: "strained_pre",
                scroll_offset: 1, level_min: 48, level_max: 54,
                level_min_hard: 100, level_max_hard: 104, level_min_hell: 100, level_max_hell: 100,
                enemy_max: 100, enemy_lower_limit: 5, enemy_limit: -1, engage_interval: 10,
                boss: 106, boss_hard: 112, boss_hell_1: 113, boss_hell_2: 114, boss_hell_3: 115, boss_hell_4: 116,
                boss_hell_5: 117,
                enemy_1: 14, enemy_2: 19, enemy_3: 27, enemy_4: 38, enemy_5: 92, enemy_6: 68, enemy_7: 95, enemy_8: 97,
                enemy_9: 62, enemy_10: 101, enemy_11: 6, enemy_12: 13, enemy_13: 28, enemy_14: 39, enemy_15: 47, enemy_16: 50,
                enemy_17: 52, enemy_18: 59, enemy_19: 64, enemy_20: 82),
        ];
    }
}
