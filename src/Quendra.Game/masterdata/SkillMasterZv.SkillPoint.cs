namespace Quendra.MasterData;

public static partial class SkillMasterZv
{
    /// <summary>The skill points that each level of a skill costs.</summary>
    public sealed class SkillPoint(int lv1, int lv2, int lv3, int lv4, int lv5, int lv6, int lv7, int lv8, int lv9, int lv10)
    {
        public readonly int lv1 = lv1, lv2 = lv2, lv3 = lv3, lv4 = lv4, lv5 = lv5, lv6 = lv6, lv7 = lv7, lv8 = lv8, lv9 = lv9,
            lv10 = lv10;

        public enum SkillPointIndex { ActionSkill, PassiveSkill, PassiveSkill2 }

#pragma warning disable format
        public static readonly SkillPoint[] Dates =
        [
            //                        lv1 lv2 lv3 lv4 lv5 lv6 lv7 lv8 lv9 lv10
            /* 0 ActionSkill   */ new( 0,  1,  1,  2,  2,  3,  3,  4,  4,   5),
            /* 1 PassiveSkill  */ new( 1,  1,  1,  1,  1,  2,  2,  2,  2,   2),
            /* 2 PassiveSkill2 */ new( 5,  0,  0,  0,  0,  0,  0,  0,  0,   0),
        ];
#pragma warning restore format
    }
}
