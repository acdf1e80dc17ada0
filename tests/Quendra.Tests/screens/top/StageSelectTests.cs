using static Quendra.Scripts.Model.GameSettings;

namespace Quendra.Tests;

public sealed class StageSelectTests : IDisposable
{
    const int StagesPerLevel = 15, Rift = StagesPerLevel;

    readonly TestGame _game = new();

    static GameDirector Game => GameDirector.Instance;

    static List<StageTab> Tabs => Scene.Root.FindAll<StageTab>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_clear_opens_the_next_stage_and_no_other()
    {
        Game.CurrentSaveData.SetStageClear(0, GameLevel.Normal, 0, new BattleStats());
        OpenList();
        var buttons = _game.Reachable<StageButton>();
        Assert.Equal(["Departure", "Village Forest", "?????", "?????", "?????", "?????"], buttons.Select(button => button.Text));
        Assert.False(_game.Sees("Harsh Desert"));

        _game.Tap(buttons[2]);
        Assert.Null(Game.CurrentStage);
        _game.Tap("Village Forest");
        _game.WaitForScene("BattleScene");
        Assert.Equal((1, GameLevel.Normal), (Game.CurrentStage?.StageId, Game.CurrentStage?.GameLevel));
    }

    [Theory]
    [InlineData(StagesPerLevel - 1, 0)]
    [InlineData(StagesPerLevel, 2)]
    [InlineData(2 * StagesPerLevel, 3)]
    public void Tabs_come_with_the_difficulties(int clearedStages, int tabs)
    {
        LateGame.Fill(characters: 1, items: 0, clearedStages);
        OpenList();
        Assert.Equal(tabs, Tabs.Count);
    }

    [Fact]
    public void The_list_stays_where_it_was_left_and_reopens_on_the_difficulty_last_played()
    {
        LateGame.Fill(characters: 1, items: 0, clearedStages: StagesPerLevel + 4);
        OpenList();
        _game.Wheel(30);
        _game.Tap("Shop");
        _game.Tap("Dungeon");
        _game.Tap("Normal");
        Assert.True(_game.Sees("New Journey"));

        _game.Tap("Hard");
        _game.Tap("Mirage Oasis");
        OpenList();
        Assert.Equal([false, true], Tabs.Select(tab => tab.IsFocus));
        Assert.False(_game.Sees("Quicksand Trap"));
        Assert.Equal((4, GameLevel.Hard), (Game.CurrentStage?.StageId, Game.CurrentStage?.GameLevel));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_level_far_above_the_partys_is_red(int levelsAbove, bool isRed)
    {
        for (int stage = 0; stage < StagesPerLevel; stage++)
            Game.CurrentSaveData.SetStageClear(stage, GameLevel.Normal, 0, new BattleStats());
        int level = new StageData(0, GameLevel.Hard, 0).GetRecommendedLevel();
        while (Game.CurrentParty.GetAverageLevel() < level - levelsAbove)
            Game.CurrentParty.AddLevel(1);

        OpenList();
        _game.Tap("Hard");
        Assert.Equal(isRed, _game.Labels.Single(label => label.Text == $"Lv.{level}").Color == Color.Red);
    }

    [Fact]
    public void The_rift_shows_each_levels_terms_and_record_and_remembers_the_level_played()
    {
        LateGame.Fill(characters: 1, items: 0);
        var record = new BattleStats { ClearTime = 83.9f, TotalDamage = 5_000_000_000 };
        Game.CurrentSaveData.SetStageClear(Rift, GameLevel.Hell, 3, record);
        OpenList();
        _game.Tap("Master");
        _game.Tap("left");
        Assert.True(_game.Sees("-4%\n3%\n-\n-"));
        _game.Tap("right");
        _game.Tap("right");
        Assert.True(_game.Sees("-12%\n9%\n83 seconds\n5,000,000,000"));

        for (int tap = 0; tap < RiftLevelMax; tap++)
            _game.Tap("right");
        _game.Tap("Lv.10");
        Assert.Equal(RiftLevelMax, Game.CurrentStage?.GetRiftLevel());

        Game.Save();
        _game.Restart();
        OpenList();
        Assert.True(_game.Sees("-50%\n40%\n-\n-"));
    }

    void OpenList()
    {
        _game.Open("TopScene");
        _game.Tap("Dungeon");
    }
}
