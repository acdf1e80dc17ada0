namespace Quendra.MasterData;

public static partial class SkillMasterZv
{
    /// <summary>A set of skills that an effect could aim at. No content uses one yet.</summary>
    public sealed class TargetSkill(
        int is_all, int skill_1 = -1, int skill_2 = -1, int skill_3 = -1, int skill_4 = -1, int skill_5 = -1,
        int skill_6 = -1, int skill_7 = -1, int skill_8 = -1, int skill_9 = -1)
    {
        public readonly int is_all = is_all;
        public readonly int skill_1 = skill_1, skill_2 = skill_2, skill_3 = skill_3, skill_4 = skill_4, skill_5 = skill_5,
            skill_6 = skill_6, skill_7 = skill_7, skill_8 = skill_8, skill_9 = skill_9;

        public enum TargetSkillIndex { All, Target1 }

#pragma warning disable format
        public static readonly TargetSkill[] Dates =
        [
            //                  is_all
            /* 0 All     */ new(    1),
            /* 1 Target1 */ new(    0),
        ];
#pragma warning restore format
    }
}
