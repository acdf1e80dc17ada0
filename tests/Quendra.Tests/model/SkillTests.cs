/*
 * Checks skill data at given levels, the buffs that skills leave behind, and the holder that keeps
 * a character's skill slots and levels. No game is started: skills and buffs are built straight
 * from ids and levels, and the holder works on a record passed to it. Changes made through the
 * holder are written to that record, which is how the last test sees them.
 */
using BuffRow = Quendra.MasterData.SkillMasterZv.Buff.BuffIndex;

namespace Quendra.Tests.Model;

public class SkillTests
{
    const int Heal = 7, HolyRush = 8, FlareArrow = 9, FireBall = 13, Whirlwind = 22, HpUp = 29, MultiShot = 43, Potion = 46;

    [Theory]
    [InlineData(FlareArrow, 0, 1, 2, false)]
    [InlineData(FlareArrow, 5, 1.1, 4, false)]
    [InlineData(FlareArrow, 10, 1.225, 7, false)]
    [InlineData(FlareArrow, 11, 1.45, 8, true)]
    [InlineData(Whirlwind, 11, 5, 4, true)]
    [InlineData(MultiShot, 11, 1.5, 2, false)] // has no upgrade
    [InlineData(53, 37, 37, 1, false)] // additional damage: the value is the level
    public void ActionsGrowAndAreUpgradedAboveLevelTen(int skill, int level, float value, int count, bool isRaised)
    {
        // Single also requires that the skill has exactly one action at this level.
        var action = new SkillData(skill, level).GetSkillAction().Single();
        Assert.Equal(value, action.Value, 0.0001f);
        Assert.Equal((count, isRaised), (action.ActionCount, action.IsUpgradingValue));
    }

    /// <summary>
    /// Action ids in order: HolyRush performs 34 twice and gains 50 at level 5, and Heal gains 65
    /// at level 11. FireBall has both of its actions from level 1.
    /// </summary>
    [Theory]
    [InlineData(HolyRush, 4, new[] { 34, 34 })]
    [InlineData(HolyRush, 5, new[] { 34, 34, 50 })]
    [InlineData(Heal, 10, new[] { 7 })]
    [InlineData(Heal, 11, new[] { 7, 65 })]
    [InlineData(FireBall, 1, new[] { 13, 14 })]
    public void LevelsUnlockFurtherActions(int skill, int level, int[] actions) =>
        Assert.Equal(actions, new SkillData(skill, level).GetSkillAction().Select(action => action.ActionId));

    /// <summary>
    /// Where a learned level is given, it sets the price: level 6 with 1 learned costs 1, so levels
    /// from elsewhere do not make the next one dearer. With -1 the level itself is used, and the
    /// price drops from 5 at level 9 to 1 at level 10.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(6, 1, 1)]
    [InlineData(9, -1, 5)]
    [InlineData(10, -1, 1)]
    public void TheLearnedLevelPricesTheNext(int level, int learned, int cost) =>
        Assert.Equal(cost, new SkillData(Heal, level, learned).GetSpCost());

    [Fact]
    public void EachElementHasAnAdditionalSkillOfThatElement()
    {
        Assert.All(ResistData.Types, element =>
            Assert.Equal(element, SkillData.CreateAdditionalSkill(element, 5)?.GetSkillAction()[0].Element));
        // None and All are not single elements, so there is no skill to give and the result is
        // null.
        Assert.Null(SkillData.CreateAdditionalSkill(ElementType.None, 5));
        Assert.Null(SkillData.CreateAdditionalSkill(ElementType.All, 5));
    }

    [Fact]
    public void ABuffCountsOnlyForItsTarget()
    {
        BuffData[] buffs =
        [
            new((int)BuffRow.HealMastery, Heal, 10),
            new((int)BuffRow.HpUP, HpUp, 3, value: 50), // takes its skill's target
            new((int)BuffRow.HpUP, -1, 1), // has no target at all
            new((int)BuffRow.AttackAura, -1, 1),
            new((int)BuffRow.ElementBonusHoly, -1, 2),
        ];
        AdditionalStatus own = new(), party = new();
        foreach (var buff in buffs)
        {
            // Each buff is offered to both sums and has to pick out the one for its target.
            // Healing and health reach just the character's own sums, the aura and holy bonus just
            // the party's.
            buff.CommitAdditionalStatus(own, SkillTarget.Self);
            buff.CommitAdditionalStatus(party, SkillTarget.FriendAll);
        }

        Assert.Equal((145f, 60f, 0f, 0f), Sums(own));
        Assert.Equal((0f, 0f, 0.1f, 19.5f), Sums(party));

        static (float, float, float, float) Sums(AdditionalStatus sums) =>
            (sums.HealBonus, sums.HpBonus, sums.DamagePlus, sums.ElementBonus.Get(ElementType.Holy));
    }

    [Fact]
    public void ASlipTicksTwoSecondsAfterItsLastTickUntilItEnds()
    {
        var buff = new BuffData((int)BuffRow.Regene, -1, 1);
        List<float> ticks = [];
        // With steps of 1.5 the first tick comes at 3, the first step past 2 seconds. The wait
        // then starts again from 3, so 4.5 is too early and 6 is next; counting in multiples of 2
        // would have ticked at 4.5 as well.
        for (float time = 1.5f; buff.IsActive(); time += 1.5f)
        {
            buff.Update(1.5f);
            if (!buff.IsSlipActivate()) continue;

            ticks.Add(time);
            // Clearing the tick is left to the caller, and the next wait counts from here.
            buff.ResetSlipActivate();
        }
        Assert.Equal([3f, 6f], ticks);
    }

    /// <summary>
    /// Heal starts in slot 0 and HolyRush in slot 1. Setting a skill where it already sits removes
    /// it. Setting it elsewhere empties its old slot and pushes out what was in the new one.
    /// </summary>
    [Theory]
    [InlineData(Heal, 0, null, HolyRush)] // taken out
    [InlineData(Heal, 1, null, Heal)] // moved
    [InlineData(FireBall, 0, FireBall, HolyRush)] // replaced
    public void ASkillSitsInOneSlotAtMost(int skill, int slot, int? first, int? second)
    {
        var holder = new SkillHolder(new DataModel());
        holder.SetSkill(new SkillData(Heal, 1), 0);
        holder.SetSkill(new SkillData(HolyRush, 1), 1);

        holder.SetSkill(new SkillData(skill, 1), slot);

        Assert.Equal((first, second), (holder.GetSkill(0)?.SkillId, holder.GetSkill(1)?.SkillId));
    }

    [Fact]
    public void SavedSkillsAreReadAndReset()
    {
        // Saved numbers may be whole, fractional or text, and all are read. An id of -1 marks an
        // empty slot or a level to ignore, and HolyRush at level 0 counts as not learned.
        var record = new DataModel((Dictionary<string, object?>)Json.Deserialize("""
            { "skill_info": { "sk_0": -1, "sk_1": "13" }, "skill_level": { "7": 3.0, "8": 0, "29": 1, "46": "2", "-1": 4 } }
            """)!);
        var holder = new SkillHolder(record);

        // FireBall is in a slot but has no saved level. As an active skill it is given level 1,
        // while SetSkills reports the 0 that is really learned.
        Assert.Equal([(FireBall, 1)], Levels(holder.GetActiveActionSkill()));
        Assert.Equal([(FireBall, 0)], Levels(holder.SetSkills()));
        Assert.Equal([(Heal, 3)], Levels(holder.GetExPassiveSkill()));
        Assert.Equal([(HpUp, 1)], Levels(holder.GetPassiveSkill(isBuff: true)));
        Assert.Equal([(Potion, 2)], Levels(holder.GetPassiveSkill(isBuff: false)));

        holder.ResetAll();
        holder.SetSkillLevel(new SkillData(HolyRush, 0), 1);
        // The reset empties both groups but keeps their keys, and the new level goes into the same
        // record.
        Assert.Equal("""{"skill_info":{},"skill_level":{"8":1}}""", record.ToJsonString());

        static IEnumerable<(int, int)> Levels(SkillData[] skills) => skills.Select(skill => (skill.SkillId, skill.SkillLevel));
    }
}
