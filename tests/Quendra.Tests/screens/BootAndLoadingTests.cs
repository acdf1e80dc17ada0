/*
 * Follows the game through its boot and loading scenes, with the advertising that may come between
 * them. Tests either script an ad network through `StartAds` or use the game's own cards, then
 * start a load and measure in game seconds how long the next scene takes. What matters throughout
 * is that an ad may delay a battle but never block it. `AdManager` and `LoadingScene` are reached
 * through static members, so the order of loads within a test decides when an ad is due.
 */
namespace Quendra.Tests;

public sealed class BootAndLoadingTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each gets its own game and disposes of
    /// it.
    /// </summary>
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BootLeavesTheSaveAloneAndAsksForConsentOnlyOnce()
    {
        _game.Restart("BootScene");
        // The limits bracket the first boot at about two seconds: still there after 1.9, gone 0.2
        // later. The second boot below takes only about one.
        _game.Wait(1.9f);
        Assert.Equal("BootScene", Scene.ActiveName);
        Assert.Empty(Directory.GetFiles(_game.DataFolder));
        _game.WaitForScene("TopScene", limit: 0.2f);
        Assert.Single(Scene.Root.FindAll<BannerStrip>());

        _game.Restart("BootScene");
        Assert.InRange(_game.WaitUntil(() => Scene.ActiveName == "TopScene"), 0.95f, 1.1f);
    }

    [Theory]
    [InlineData("", "banner interstitial reward")]
    [InlineData("BannerUnitId", "interstitial reward")]
    [InlineData("InterstitialUnitId", "banner reward")]
    [InlineData("RewardUnitId", "banner interstitial")]
    public void EachKindIsRequestedOnceUnlessItsIdIsEmpty(string emptySetting, string requested)
    {
        _game.Host.Settings[emptySetting] = "";
        var network = StartAds(new ScriptedAdNetwork());
        // `StartAds` has already initialised the manager. This second call must not request
        // anything again, or ids would appear twice in the list.
        AdManager.Init();
        Assert.Equal(requested, string.Join(' ', network.Ads.Select(ad => ad.UnitId)));
    }

    [Fact]
    public void TheCardComesBeforeLaterBattlesThatAreNoRepeat()
    {
        // The first load never shows a card and a repeat does not either, so the third load is the
        // first that can.
        AdManager.Init();
        Assert.False(ShowsCard(isLoop: false));
        Assert.False(ShowsCard(isLoop: true));

        Assert.True(ShowsCard(isLoop: false));
        _game.Tap("close");
        _game.WaitForScene("BattleScene", limit: 0.4f);

        Assert.True(ShowsCard(isLoop: false));
        // With game time stopped, the card must still go away by itself after about four seconds.
        Clock.TimeScale = 0;
        Assert.InRange(_game.WaitUntil(() => Scene.Find<AdCard>() is null), 3.9f, 4.1f);
        Clock.TimeScale = 1;
        _game.WaitForScene("BattleScene", limit: 0.4f);

        LoadingScene.LoadingTopScene();
        _game.WaitForScene("TopScene", limit: 0.4f);
        Assert.False(_game.Host.KeepAwake);
    }

    [Fact]
    public void TheGamesOwnCardsShowOnlyTheAreasThatThePlayerHasOpened()
    {
        var network = new LocalAdNetwork();
        var save = GameDirector.Instance.CurrentSaveData;
        int[] Shown(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            var card = network.CreateInterstitial("interstitial");
            card.Show();
            int areaId = Scene.Get<AdCard>().AreaId;
            card.Destroy();
            // Gives the destroyed card a frame to leave the scene before the next one is looked
            // up.
            _game.Step();
            return areaId;
        })];

        Assert.Equal([0, 0], Shown(2));
        for (int stageId = 0; stageId < 3; stageId++)
            save.SetStageClear(stageId, GameSettings.GameLevel.Normal, 1, new BattleStats());
        // Clearing stages 0 to 2 opens area 1, and the cards then take turns: 0, 1 and 0 again.
        Assert.Equal([0, 1, 0], Shown(3));
        LateGame.Fill(characters: 1, items: 0);
        int areas = StageMasterZv.Area.Dates.Length;
        // Sorted because the turn may start at any area; over one full round each must appear
        // exactly once.
        Assert.Equal(Enumerable.Range(0, areas), Shown(areas).Order());
    }

    [Fact]
    public void LoadingWaitsForACloseFromAnotherThreadButNotForever()
    {
        var network = StartAds(new ScriptedAdNetwork());
        LoadBattle(seconds: 2);
        // The first load passes without an ad. This one is held at 0% for all ten seconds, as
        // nobody closes the ad.
        LoadBattle(seconds: 10);
        Assert.True(_game.Sees("Now Loading 0%"));

        var first = network.Shown;
        first.ReportClose();
        _game.WaitForScene("BattleScene", limit: 0.4f);
        Assert.True(first.IsDestroyed);

        // This time no close is reported, so only the time limit can end the wait.
        LoadBattle(seconds: LoadingScene.LongestAd);
        Assert.NotSame(first, network.Shown);
        _game.WaitForScene("BattleScene", limit: 2);
    }

    [Fact]
    public void AFailedLoadHoldsNothingUp()
    {
        StartAds(new ScriptedAdNetwork { FailsToLoad = true });
        LoadBattle(seconds: 2);
        LoadBattle(seconds: 2);
        Assert.Equal("BattleScene", Scene.ActiveName);
    }

    /// <summary>
    /// 0.125 shows 13, so the value is not simply cut off, yet 0.009 shows 0, where plain rounding
    /// would give 1.
    /// </summary>
    [Theory]
    [InlineData(0.009f, "Now Loading 0%")]
    [InlineData(0.125f, "Now Loading 13%")]
    [InlineData(0.456f, "Now Loading 46%")]
    public void ProgressIsAWholePercentage(float progress, string text) =>
        Assert.Equal(text, LoadingScene.GetProgressText(progress));

    static ScriptedAdNetwork StartAds(ScriptedAdNetwork network)
    {
        AdManager.Network = network;
        AdManager.Init();
        return network;
    }

    void LoadBattle(float seconds)
    {
        LoadingScene.LoadingBattleScene(isLoop: false);
        _game.Wait(seconds);
    }

    bool ShowsCard(bool isLoop)
    {
        LoadingScene.LoadingBattleScene(isLoop);
        // Without this step the wait could end at once, since the battle scene of the load before
        // may still be active.
        _game.Step();
        _game.WaitUntil(() => Scene.ActiveName == "BattleScene" || Scene.Find<AdCard>() is not null);
        return Scene.Find<AdCard>() is not null;
    }
}
