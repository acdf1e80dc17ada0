/*
 * Holds the fixed list of battle effects as immutable rows, built once when the type is
 * initialised. Each row goes through the primary constructor, which copies its arguments into
 * public readonly fields, so code that plays an effect only reads values and nothing is computed
 * here. A row has no id of its own: its position in Dates identifies it, and EffectIndex gives
 * those positions names. Skill actions refer to the same positions through their anime number, so
 * the array, the enum and those numbers have to change together.
 */
namespace Quendra.MasterData;

public static partial class ResourceMasterZv
{
    /// <summary>A battle effect: a particle template, its size and the sounds that go with it.</summary>
    public sealed class Effect(
        string file, int type, int xcnt, int ycnt, float scale, string sound, string sound2, string sound_critical,
        float adj_x, float adj_y, float duration)
    {
        /// <summary>
        /// Name of the particle template. It is not a key, because several rows share one template
        /// and differ in scale or duration, as "fire" does in rows 0, 33 and 45. In this
        /// initialiser, as in those below, the name on the right is the constructor parameter, not
        /// the field.
        /// </summary>
        public readonly string file = file;

        /// <summary>1 plays at the target, 2 flies from the actor to the target, 3 plays at the target for a fixed time.</summary>
        public readonly int type = type;

        /// <summary>
        /// Both this and ycnt are 0 in every row, so the table gives no example of another value.
        /// </summary>
        public readonly int xcnt = xcnt;
        public readonly int ycnt = ycnt;
        /// <summary>
        /// Size of the effect. Blood1 stands out with 4, while the other rows stay between 0.4 and
        /// 1. The _st rows 33 to 39 repeat rows 0 to 6 with 0.75 in place of 0.5 and are otherwise
        /// equal, so a change to one row of a pair usually concerns the other too.
        /// </summary>
        public readonly float scale = scale;
        /// <summary>
        /// Either can be empty: Buff has no sound at all, and rows such as SkillCharge and Gbom
        /// have only the first. Code that plays them must expect an empty name.
        /// </summary>
        public readonly string sound = sound, sound2 = sound2;
        /// <summary>
        /// Empty in every row but never null, so a test for a critical sound has to look at the
        /// length and not for null.
        /// </summary>
        public readonly string sound_critical = sound_critical;
        /// <summary>
        /// 0 in every row; of the two offsets, only adj_y is ever set.
        /// </summary>
        public readonly float adj_x = adj_x;
        /// <summary>
        /// Set to 0.4 in the four rows that use the Lazer_blue template (5, 24, 29 and 38) and 0
        /// elsewhere. The offset goes with the template, so keep the two together when copying a
        /// row.
        /// </summary>
        public readonly float adj_y = adj_y;

        /// <summary>Seconds that the battle holds after a hit that shows it.</summary>
        public readonly float duration = duration;

        /// <summary>
        /// Names for the positions in Dates. No member has an explicit number, so each takes its
        /// place in the list: Fire is 0, SkillCharge is 17 and FireAll is 45. A name put in the
        /// middle would shift all later names away from their rows, so append to both lists. A
        /// digit in a name is not its index: Fire2 is 13.
        /// </summary>
        public enum EffectIndex
        {
            Fire, Heal, Lightning, Earth, Water, Holy, Dark, Slash1, Slash2, Blow1, Blow2, Shot1, Shot2, Fire2, Lightning2,
            Blood1, Shot3, SkillCharge, Buff, Gbom, FireBom, FireBlue, FireGreen, SlashSkill, Holy2, SlashSkill2, Shot4,
            LightningVolt, HealAll, HolyAll, GbomAll, Shot1All, Blow3, Fire_st, Heal_st, Lightning_st, Earth_st, Water_st,
            Holy_st, Dark_st, Shot5, FireGreenAll, DarkAll, WaterAll, Blow3All, FireAll,
        }

#pragma warning disable format
        /// <summary>
        /// The rows whose name ends in All repeat an earlier row with a shorter duration: HealAll
        /// holds the battle for 0.1 seconds where Heal holds it for 0.3. Arguments are matched by
        /// position, and neighbouring strings or floats can be swapped without a compile error, so
        /// check a new row against the column header.
        /// </summary>
        public static readonly Effect[] Dates =
        [
            //                         file                      type xcnt ycnt  scale sound        sound2       crit adj_x adj_y duration
            /*  0 Fire          */ new("fire",                     1,   0,   0,  0.5f, "fire00",    "fire01",    "",     0,    0,    0.2f),
            /*  1 Heal          */ new("health_up",                1,   0,   0,  0.5f, "pi53",      "power21",   "",     0,    0,    0.3f),
            /*  2 Lightning     */ new("ef_01",                    1,   0,   0,  0.5f, "hit08",     "hit01",     "",     0,    0,   0.25f),
            /*  3 Earth         */ new("Mine_green",               1,   0,   0,  0.5f, "don07",     "don01",     "",     0,    0,    0.3f),
            /*  4 Water         */ new("ef_18_blue",               1,   0,   0,  0.5f, "mizu04",    "mizu08",    "",     0,    0,    0.3f),
            /*  5 Holy          */ new("Lazer_blue",               1,   0,   0,  0.5f, "hit63",     "don21",     "",     0, 0.4f,    0.3f),
            /*  6 Dark          */ new("ef_22_purple",             1,   0,   0,  0.5f, "don07",     "don01",     "",     0,    0,    0.3f),
            /*  7 Slash1        */ new("ef_3_blue",                1,   0,   0,  0.5f, "hit_s11_c", "hit_s06_r", "",     0,    0,    0.2f),
            /*  8 Slash2        */ new("ef_9_blue",                1,   0,   0,  0.5f, "hit_s11_c", "hit_s06_r", "",     0,    0,    0.2f),
            /*  9 Blow1         */ new("ef_17_normal",             1,   0,   0,  0.5f, "bosu31",    "bosu17",    "",     0,    0,    0.3f),
            /* 10 Blow2         */ new("ef_6_normal",              1,   0,   0,  0.5f, "bosu31",    "bosu17",    "",     0,    0,   0.15f),
            /* 11 Shot1         */ new("ef_4_blue",                1,   0,   0,  0.5f, "swing13",   "swing02",   "",     0,    0,    0.3f),
            /* 12 Shot2         */ new("ef_14_blue",               1,   0,   0,  0.5f, "swing13",   "swing02",   "",     0,    0,    0.3f),
            /* 13 Fire2         */ new("Flame_1",                  1,   0,   0,  0.5f, "hit80",     "don15",     "",     0,    0,    0.3f),
            /* 14 Lightning2    */ new("ef_10",                    1,   0,   0,  0.5f, "hit63",     "don01",     "",     0,    0,    0.3f),
            /* 15 Blood1        */ new("blood_01",                 1,   0,   0,     4, "hit_s06_r", "hit_s03_c", "",     0,    0,    0.1f),
            /* 16 Shot3         */ new("uzi_2_green",              2,   0,   0,  0.5f, "hit02",     "swing02",   "",     0,    0,    0.2f),
            /* 17 SkillCharge   */ new("ready_attack",             3,   0,   0,  0.4f, "power36",   "",          "",     0,    0,    0.3f),
            /* 18 Buff          */ new("ef_21_normal",             1,   0,   0,  0.4f, "",          "",          "",     0,    0,    0.3f),
            /* 19 Gbom          */ new("Ground_explosion_green",   1,   0,   0,  0.4f, "don07",     "",          "",     0,    0,    0.3f),
            /* 20 FireBom       */ new("Destruction_air_normal",   1,   0,   0,  0.7f, "hit80",     "",          "",     0,    0,    0.4f),
            /* 21 FireBlue      */ new("Destruction_air_blue",     1,   0,   0,  0.7f, "hit80",     "",          "",     0,    0,    0.4f),
            /* 22 FireGreen     */ new("Destruction_air_green",    1,   0,   0,  0.7f, "hit80",     "",          "",     0,    0,    0.4f),
            /* 23 SlashSkill    */ new("ef_9_normal",              1,   0,   0, 0.65f, "crash21",   "",          "",     0,    0,    0.3f),
            /* 24 Holy2         */ new("Lazer_blue",               1,   0,   0,     1, "hit63",     "",          "",     0, 0.4f,    0.4f),
            /* 25 SlashSkill2   */ new("ef_11_blue",               1,   0,   0,  0.6f, "hit_s09",   "",          "",     0,    0,    0.3f),
            /* 26 Shot4         */ new("uzi_2_blue",               2,   0,   0,  0.5f, "hit02",     "",          "",     0,    0,    0.1f),
            /* 27 LightningVolt */ new("ef_01",                    1,   0,   0,  0.5f, "hit08",     "hit01",     "",     0,    0,    0.1f),
            /* 28 HealAll       */ new("health_up",                1,   0,   0,  0.5f, "pi53",      "power21",   "",     0,    0,    0.1f),
            /* 29 HolyAll       */ new("Lazer_blue",               1,   0,   0,  0.5f, "hit63",     "don21",     "",     0, 0.4f,    0.1f),
            /* 30 GbomAll       */ new("Ground_explosion_green",   1,   0,   0,  0.4f, "don07",     "",          "",     0,    0,   0.15f),
            /* 31 Shot1All      */ new("ef_4_blue",                1,   0,   0,  0.5f, "swing13",   "swing02",   "",     0,    0,    0.1f),
            /* 32 Blow3         */ new("ef_6_normal",              1,   0,   0, 0.75f, "bosu31",    "bosu17",    "",     0,    0,   0.15f),
            /* 33 Fire_st       */ new("fire",                     1,   0,   0, 0.75f, "fire00",    "fire01",    "",     0,    0,    0.2f),
            /* 34 Heal_st       */ new("health_up",                1,   0,   0, 0.75f, "pi53",      "power21",   "",     0,    0,    0.3f),
            /* 35 Lightning_st  */ new("ef_01",                    1,   0,   0, 0.75f, "hit08",     "hit01",     "",     0,    0,   0.25f),
            /* 36 Earth_st      */ new("Mine_green",               1,   0,   0, 0.75f, "don07",     "don01",     "",     0,    0,    0.3f),
            /* 37 Water_st      */ new("ef_18_blue",               1,   0,   0, 0.75f, "mizu04",    "mizu08",    "",     0,    0,    0.3f),
            /* 38 Holy_st       */ new("Lazer_blue",               1,   0,   0, 0.75f, "hit63",     "don21",     "",     0, 0.4f,    0.3f),
            /* 39 Dark_st       */ new("ef_22_purple",             1,   0,   0, 0.75f, "don07",     "don01",     "",     0,    0,    0.3f),
            /* 40 Shot5         */ new("uzi_2_green",              2,   0,   0,  0.7f, "hit02",     "swing02",   "",     0,    0,   0.15f),
            /* 41 FireGreenAll  */ new("Destruction_air_green",    1,   0,   0,  0.7f, "hit80",     "",          "",     0,    0,   0.15f),
            /* 42 DarkAll       */ new("ef_22_purple",             1,   0,   0,  0.5f, "don07",     "don01",     "",     0,    0,   0.15f),
            /* 43 WaterAll      */ new("ef_18_blue",               1,   0,   0,  0.5f, "mizu04",    "mizu08",    "",     0,    0,    0.1f),
            /* 44 Blow3All      */ new("ef_6_normal",              1,   0,   0, 0.75f, "bosu31",    "bosu17",    "",     0,    0,    0.1f),
            /* 45 FireAll       */ new("fire",                     1,   0,   0,  0.5f, "fire00",    "fire01",    "",     0,    0,    0.1f),
        ];
#pragma warning restore format
    }
}
