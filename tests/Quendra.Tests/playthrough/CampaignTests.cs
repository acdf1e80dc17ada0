/*
 * Plays whole campaigns through the screens: a new party up to the first boss, strong parties
 * through each difficulty, and each rift level in turn. Every test starts a `TestGame`, fights by
 * way of `Journey` and then reads the save and the stage list to see what opened. Restarts in
 * between show that progress survives, and `SaveAudit` checks the stored file.
 */
using Quendra.Tests.Model;
using Xunit.Abstractions;
using static Quendra.Scripts.Model.GameSettings;
using static Quendra.Tests.Model.Make;
using static Quendra.Tests.Playthrough.Journey;

namespace Quendra.Tests.Playthrough;

public sealed class CampaignTests(ITestOutputHelper output)
{
    const int FirstBoss = 2;

    [Theory]
    [InlineData("en", 1)]
    [InlineData("ja", 2)]
    public void A_beginner_beats_the_first_boss_and_loses_nothing_to_a_restart(string language, int seed)
    {
        using var game = new TestGame(seed: seed, language: language);
        var player = new Beginner(game);
        game.Launch();
        player.Recruit();

        int battles = 0;
        // The goal is read from the save, not from the stage counter. A win moves one stage up and
        // a defeat one down, but never below 0: losing stage 2 leads to stage 1, losing stage 0 to
        // stage 0 again.
        for (int stage = 0; !Save.IsStageClear(FirstBoss, GameLevel.Normal); battles++)
        {
            Assert.True(battles < 100, $"Still at stage {stage} with a party of level {Director.CurrentParty.GetAverageLevel()}");
            // After a defeat the stage before is fought again, for its levels and its loot.
            stage = game.Fight(new(stage, GameLevel.Normal, 0)) ? stage + 1 : Math.Max(stage - 1, 0);
            player.Prepare();
            // The counter rises only after the body, so this restart follows the second battle,
            // early in the run and after equipment and skills have changed.
            if (battles == 1)
                RestartUnchanged(game);
        }

        RestartUnchanged(game);
        Assert.Equal([0, 1, 2, 3], Director.CurrentParty.GetParty().Select(hero => hero.Class.ClassId));
        Assert.True(game.FindStage(new(FirstBoss + 1, GameLevel.Normal, 0)).Interactable);
        output.WriteLine($"{battles} battles, level {Director.CurrentParty.GetAverageLevel()}");
    }

    [Theory]
    [InlineData(GameLevel.Normal, "ja")]
    [InlineData(GameLevel.Hard, "en")]
    public void Each_stage_opens_the_next_and_the_last_opens_a_difficulty(GameLevel level, string language)
    {
        // Every difficulty below the tested one counts as cleared, at `Rift` stages each, so the
        // run starts at stage 0 of a difficulty that is open but untouched.
        using var game = Veterans(clearedStages: (int)level * Rift, language);
        for (int id = 0; id < Rift; id++)
        {
            Assert.Equal(level, Save.GetUnlockLevel());
            // The next stage must be missing from the list before the fight, or winning would
            // prove nothing. The last stage has no successor here; what it opens is checked after
            // the loop.
            if (id + 1 < Rift)
                Assert.Throws<InvalidOperationException>(() => game.FindStage(new(id + 1, level, 0)));
            Assert.True(game.Fight(new(id, level, 0)), $"Lost stage {id}");
        }

        game.Launch();
        SaveAudit.Check();
        // After Hard comes no further stage 0 but the rift itself, at level 1.
        StageData next = level == GameLevel.Normal ? new(0, GameLevel.Hard, 0) : new(Rift, GameLevel.Hell, 1);
        Assert.True(game.FindStage(next).Interactable);
    }

    [Fact]
    public void Each_rift_level_is_won_and_shows_its_record()
    {
        using var game = Veterans(clearedStages: 2 * Rift, "en");
        // Master levels stand in for the carefully crafted equipment that the deepest levels ask for.
        Director.CurrentParty.AddMasterExp(30_000 * MasterLevelExp);
        // The added experience must reach the heroes' status before the first fight.
        Director.CurrentParty.UpdateStatus(isFullRecovery: true);
        StageData[] levels = [.. Enumerable.Range(1, RiftLevelMax).Select(level => new StageData(Rift, GameLevel.Hell, level))];
        // The order matters, as each win has to open the next level. `Assert.All` goes on after a
        // failure and reports all of them together.
        Assert.All(levels, stage => Assert.True(game.Fight(stage), $"Lost level {stage.GetRiftLevel()}"));

        game.Launch();
        foreach (var stage in levels)
        {
            // Called for its scrolling: it brings the level's entry into view, where its record
            // can be seen.
            game.FindStage(stage);
            var record = Save.GetClearStats(Rift, GameLevel.Hell, stage.GetRiftLevel());
            Assert.NotNull(record);
            Assert.True(game.Sees(CommonUtility.GetCommaString(record.TotalDamage)));
        }
    }

    static TestGame Veterans(int clearedStages, string language)
    {
        var game = new TestGame(language: language);
        // The save has to be filled before the launch, which starts the game anew from it.
        LateGame.Fill(characters: 4, items: 0, clearedStages);
        game.Launch();
        return game;
    }

    /// <summary>What the player has reached is in the file, without anything being saved on the way out.</summary>
    static void RestartUnchanged(TestGame game)
    {
        string before = Save.ToJsonString();
        game.Launch();
        Assert.Equal(before, Save.ToJsonString());
        SaveAudit.Check();
    }
}
