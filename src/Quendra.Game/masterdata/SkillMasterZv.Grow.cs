namespace Quendra.MasterData;

public static partial class SkillMasterZv
{
    /// <summary>Growth per level, as a fraction of the value at level 1.</summary>
    public sealed class Grow(float lv_bonus)
    {
        public readonly float lv_bonus = lv_bonus;

        public enum GrowIndex
        {
            Nasi, Normal, Normal2, CountUp, Yowai, Regene1, Slip1, DefeatHeal, Mastery, Tuyoi, Normal3, Normal4,
        }

#pragma warning disable format
        public static readonly Grow[] Dates =
        [
            //                      lv_bonus
            /*  0 Nasi       */ new(      0),
            /*  1 Normal     */ new(   0.1f),
            /*  2 Normal2    */ new(   0.3f),
            /*  3 CountUp    */ new(   0.3f),
            /*  4 Yowai      */ new( 0.025f),
            /*  5 Regene1    */ new(     15),
            /*  6 Slip1      */ new(     15),
            /*  7 DefeatHeal */ new(   0.6f),
            /*  8 Mastery    */ new(   1.5f),
            /*  9 Tuyoi      */ new(   0.6f),
            /* 10 Normal3    */ new(   0.4f),
            /* 11 Normal4    */ new(   0.5f),
        ];
#pragma warning restore format
    }
}
