/*
 * Drives the dungeon's stage list through a game without a window: which stages and difficulty
 * tabs open, what the list remembers, when a level turns red, and what the rift shows. Each test
 * first writes its progress into the save and then calls OpenList, so that the list opens on it.
 * xUnit makes a new instance for each test, so _game starts fresh and Dispose ends it.
 */
using Quendra.Tests.Model;
using static Quendra.Scripts.Model.GameSettings;

namespace Quendra.Tests.Screens;

public sealed class StageSelectTests : IDisposable
{
    /// <summary>
    /// Stage ids 0 to 14 are the ordinary stages of a difficulty, so 15, the id after the last, is
    /// the rift's.
    /// </summary>
    const int StagesPerLevel = 15, Rift = StagesPerLevel;

    readonly TestGame _game = new();

    static List<StageTab> Tabs => Scene.Root.FindAll<StageTab>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AClearOpensTheNextStageAndNoOther()
    {
        Make.Save.SetStageClear(0, GameLevel.Normal, 0, new BattleStats());
        OpenList();
        var buttons = _game.Reachable<StageButton>();
        Assert.Equal(["Departure", "Village Forest", "?????", "?????", "?????", "?????"], buttons.Select(button => button.Text));
        Assert.False(_game.Sees("Harsh Desert"));

        _game.Tap(buttons[2]);
        Assert.Null(Make.Director.CurrentStage);
        _game.Tap("Village Forest");
        _game.WaitForScene("BattleScene");
        Assert.Equal((1, GameLevel.Normal), (Make.Director.CurrentStage?.StageId, Make.Director.CurrentStage?.GameLevel));
    }

    /// <summary>
    /// Fourteen clears show no tabs, the fifteenth finishes Normal and brings two at once, and
    /// thirty bring the third.
    /// </summary>
    [Theory]
    [InlineData(StagesPerLevel - 1, 0)]
    [InlineData(StagesPerLevel, 2)]
    [InlineData(2 * StagesPerLevel, 3)]
    public void TabsComeWithTheDifficulties(int clearedStages, int tabs)
    {
        LateGame.Fill(characters: 1, items: 0, clearedStages);
        OpenList();
        Assert.Equal(tabs, Tabs.Count);
    }

    [Fact]
    public void TheListStaysWhereItWasLeftAndReopensOnTheDifficultyLastPlayed()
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
        Assert.Equal((4, GameLevel.Hard), (Make.Director.CurrentStage?.StageId, Make.Director.CurrentStage?.GameLevel));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void ALevelFarAboveThePartysIsRed(int levelsAbove, bool isRed)
    {
        for (int stage = 0; stage < StagesPerLevel; stage++)
            Make.Save.SetStageClear(stage, GameLevel.Normal, 0, new BattleStats());
        int level = new StageData(0, GameLevel.Hard, 0).GetRecommendedLevel();
        // Raises the party level by level until the gap is no more than levelsAbove: 9 is still
        // plain, 10 is red.
        while (Make.Director.CurrentParty.GetAverageLevel() < level - levelsAbove)
            Make.Director.CurrentParty.AddLevel(1);

        OpenList();
        _game.Tap("Hard");
        Assert.Equal(isRed, _game.Labels.Single(label => label.Text == $"Lv.{level}").Color == Color.Red);
    }

    [Fact]
    public void TheRiftShowsEachLevelsTermsAndRecordAndRemembersTheLevelPlayed()
    {
        LateGame.Fill(characters: 1, items: 0);
        var record = new BattleStats { ClearTime = 83.9f, TotalDamage = 5_000_000_000 };
        Make.Save.SetStageClear(Rift, GameLevel.Hell, 3, record);
        OpenList();
        _game.Tap("Master");
        _game.Tap("left");
        // These are level 1's terms; two steps right reach level 3, with three times the figures
        // and the record saved above, its 83.9 seconds cut to 83.
        Assert.True(_game.Sees("-4%\n3%\n-\n-"));
        _game.Tap("right");
        _game.Tap("right");
        Assert.True(_game.Sees("-12%\n9%\n83 seconds\n5,000,000,000"));

        // Starting from level 3, this is more taps than needed, so the last ones must do nothing
        // at the limit.
        for (int tap = 0; tap < RiftLevelMax; tap++)
            _game.Tap("right");
        _game.Tap("Lv.10");
        Assert.Equal(RiftLevelMax, Make.Director.CurrentStage?.GetRiftLevel());

        // Restart drops what is unsaved, so the chosen level must reach the disk first.
        Make.Director.Save();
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
