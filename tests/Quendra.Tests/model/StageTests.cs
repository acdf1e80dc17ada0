/*
 * Checks how stage data, areas, battle rewards and the save's progress records turn a stage,
 * difficulty and rift level into enemy levels, drops and open stages. The tests build their own
 * objects, and where several results belong together they compare them as one tuple, so that a
 * failure shows them side by side. The enemy level test draws at random, so it first puts a seeded
 * generator into the shared Rng.Source.
 */
using static Quendra.Scripts.Model.GameSettings;

namespace Quendra.Tests.Model;

public class StageTests
{
    [Fact]
    public void EnemyLevelsOpenUpWithProgress()
    {
        var stage = new StageData(0, GameLevel.Hard, 0);
        Rng.Source = new Random(1);
        Assert.Equal([51], Levels(0));
        Assert.Equal([51, 52], Levels(0.5f)); // 52.5 rounds to the even side
        Assert.Equal([51, 52, 53, 54], Levels(1));

        // Ninety-nine draws reduced to their distinct values show the whole reachable range, here
        // from 51 up to 51 + 3 × progress.
        IEnumerable<int> Levels(float progress) =>
            Enumerable.Range(0, 99).Select(_ => stage.GetRandomLevel(progress)).Distinct().Order();
    }

    [Theory]
    [InlineData(0, GameLevel.Normal, 1, -1)]
    [InlineData(0, GameLevel.Hard, 2, -1)]
    [InlineData(14, GameLevel.Normal, 7, 4)] // 60 enemies and a boss of tier 4
    public void ClearRewardsGrowWithTheEnemiesAndTheBoss(int stageId, GameLevel level, int drops, int sureRarity)
    {
        var stage = new StageData(stageId, level, 0);
        Assert.Equal((drops, sureRarity), (stage.GetClearDropCount(), stage.GetAffirmationRarity()));
    }

    /// <summary>
    /// Equivalent compares just the members named in the expected object, so other settings may
    /// differ. This stage's enemies start at level 51, and the party's 12 pulls both ends of the
    /// range down to 12.
    /// </summary>
    [Fact]
    public void DropsAreCappedAtThePartysLevelButKeepTheStagesGrades() => Assert.Equivalent(
        new { LevelMin = 12, LevelMax = 12, AdditionalGradeMax = 6, AddLegendaryDropRate = 100, MaxRiftLevel = 0 },
        new StageData(0, GameLevel.Hard, 5).GenerateSettings(12));

    /// <summary>
    /// Each rift level covers a band of 20: level 1 gives 0 to 20, and level 5 gives 80 to 100.
    /// </summary>
    [Theory]
    [InlineData(GameLevel.Normal, 0, 2, 0, 0, 0)]
    [InlineData(GameLevel.Hard, 0, 4, 5, 0, 0)]
    [InlineData(GameLevel.Hell, 1, 6, 0, 0, 20)]
    [InlineData(GameLevel.Hell, 5, 6, 0, 80, 100)]
    public void EachDifficultyHasItsMaterialsRewardAndRiftLevels(
        GameLevel level, int riftLevel, int materials, int rewardId, int minRift, int maxRift)
    {
        var stage = new StageData(2, level, riftLevel);
        var settings = stage.GenerateSettings(0);
        Assert.Equal(
            (materials, rewardId, minRift, maxRift),
            (stage.GetMaterialDropCount(), stage.GetRewardId(), settings.MinRiftLevel, settings.MaxRiftLevel));
    }

    [Fact]
    public void AStageWithoutTimedGroupsNeverSendsOne() => Assert.Equal(
        (float.MaxValue, 8f),
        (new StageData(0, GameLevel.Normal, 0).GetEngageInterval(), new StageData(1, GameLevel.Normal, 0).GetEngageInterval()));

    /// <summary>
    /// The second call must change nothing: 120 gold becomes 240, not 480. Master experience stays
    /// out of the bonus.
    /// </summary>
    [Fact]
    public void TheAdvertisingBonusDoublesGoldAndExperienceOnce()
    {
        var reward = new BattleReward { Gold = 120, Exp = 35, MasterExp = 4 };
        reward.AddRewardBonus();
        reward.AddRewardBonus();
        Assert.Equal((true, 240, 70, 4), (reward.IsRewardMovie, reward.Gold, reward.Exp, reward.MasterExp));
    }

    [Fact]
    public void TheAreasListEveryStageOnceInOrder() => Assert.Equal(
        Enumerable.Range(0, 16),
        Enumerable.Range(0, 6).SelectMany(area => new AreaData(area).GetStageList(GameLevel.Normal, 0)).Select(s => s.StageId));

    [Fact]
    public void EachClearOpensTheNextStageAndTheLastOpensTheNextDifficulty()
    {
        var save = new SaveData();
        foreach (var level in new[] { GameLevel.Normal, GameLevel.Hard })
        {
            for (int stage = 0; stage < 15; stage++)
            {
                Assert.Equal((level, true), (save.GetUnlockLevel(), save.IsUnlockStage(stage, level)));
                Assert.False(save.IsUnlockStage(stage + 1, level));
                // Hard stays shut through the whole Normal pass, and opens with the clear of
                // Normal's stage 14.
                Assert.Equal(level == GameLevel.Hard, save.IsUnlockStage(0, GameLevel.Hard));
                save.SetStageClear(stage, level, 0, new());
            }
        }
        Assert.Equal(GameLevel.Hell, save.GetUnlockLevel());
    }

    [Fact]
    public void TheRiftKeepsItsLatestClearAndIsNeverDone()
    {
        var save = new SaveData();
        save.SetStageClear(15, GameLevel.Hell, 3, new() { ClearTime = 10, TotalDamage = 9 });
        save.SetStageClear(15, GameLevel.Hell, 3, new() { ClearTime = 99.5f, TotalDamage = 7 });

        // Keys join stage, difficulty and rift level. The second clear is slower and weaker yet
        // replaces the first, and the unlock value stays 1 because it does not count clears.
        Assert.Equal(
            """{"unlock_dict":{"15_2_3":1},"stats_dict":{"15_2_3_time":99.5,"15_2_3_damage":7},"player_stock":{}}""",
            save.ToJsonString());
        Assert.Equivalent(new { ClearTime = 99.5f, TotalDamage = 7L }, save.GetClearStats(15, GameLevel.Hell, 3));
        Assert.Null(save.GetClearStats(15, GameLevel.Hell, 4));
        Assert.False(save.IsStageClear(15, GameLevel.Hell));
    }
}
