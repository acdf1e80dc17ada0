/*
 * Plays the result screen from the outside: taps, waits and reads the visible text, then compares
 * it with the save. Most tests go through Open, which installs a ScriptedAdNetwork, sets the
 * reward and opens the scene; WatchAd then leaves an ad showing, and the test decides when its
 * reward is reported. The first test instead fights real battles from boot, with the network the
 * game starts with. Tests that end in a restart check that the game itself saved, because they
 * don't save after the reward.
 */
namespace Quendra.Tests;

public sealed class ResultTests : IDisposable
{
    /// <summary>
    /// Constants, because attribute arguments such as those of InlineData must be constant
    /// expressions.
    /// </summary>
    const BattleDirector.BattleResult Win = BattleDirector.BattleResult.Win, Lose = BattleDirector.BattleResult.Lose;

    readonly TestGame _game = new();

    /// <summary>
    /// Director, Save and Leader are looked up on every use, so after a restart they lead to the
    /// reloaded game and not to objects held from before it.
    /// </summary>
    static GameDirector Director => GameDirector.Instance;

    static SaveData Save => Director.CurrentSaveData;

    static CharacterData Leader => Director.CurrentParty.GetParty()[0];

    /// <summary>
    /// False both when the button is missing and when it is there but can't be pressed, as the
    /// pattern doesn't match null.
    /// </summary>
    bool IsBonusOffered => Scene.Get<RewardButton>().Find<Button>() is { Interactable: true };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void FromBootThroughTwoWinsAndABonusToARestart()
    {
        Leader.AddExp(20_000);
        // The restart begins from the save file, so the added experience has to be written first.
        Director.Save();
        _game.Restart("BootScene");
        _game.WaitForScene("TopScene");
        _game.Tap("dungeon");
        _game.Tap(new StageData(0, GameSettings.GameLevel.Normal, 1).GetName());
        _game.WaitForScene("ResultScene", limit: 300);

        // A first clear waits for the player.
        _game.Wait(6);
        long coins = Save.GetCoin();
        int gold = Director.BattleReward?.Gold ?? 0;
        // Closing the ad after 4.8 seconds comes too early: the coins must stay as they were, and
        // the offer must remain for the second try, which is given up to 5.1 seconds.
        WatchAd();
        _game.Wait(4.8f);
        _game.Tap("close");
        _game.Wait(1);
        Assert.Equal(coins, Save.GetCoin());

        WatchAd();
        _game.WaitUntil(() => _game.Sees($"Gained Gold {gold} → {2 * gold}"), limit: 5.1f);
        _game.Tap("OK");
        // The bonus pays the whole raised amount on top of the coins read before the ad, not just
        // the difference: with 50 gold the save grows by 100.
        Assert.Equal(coins + 2 * gold, Save.GetCoin());
        Assert.False(IsBonusOffered);
        _game.Tap("NEXT");
        _game.WaitForScene("TopScene");

        _game.Tap("dungeon");
        _game.Tap(new StageData(0, GameSettings.GameLevel.Normal, 1).GetName());
        _game.WaitForScene("ResultScene", limit: 300);
        // The stage is now cleared, so its second win leads back into battle with no tap; the
        // countdown is then tapped to stay and go home.
        _game.WaitForScene("BattleScene", limit: 7);
        _game.WaitForScene("ResultScene", limit: 300);
        _game.Tap("countdown");
        _game.Tap("Home");
        _game.WaitForScene("TopScene");

        var reached = (Save.GetCoin(), Leader.GetLevel(), Leader.GetExp());
        _game.Restart("TopScene");
        Assert.Equal(reached, (Save.GetCoin(), Leader.GetLevel(), Leader.GetExp()));
    }

    /// <summary>
    /// A win repeats after five seconds unless it is a first clear. Stage 15, opened on Hell here,
    /// repeats even then, and a loss stays on the screen.
    /// </summary>
    [Theory]
    [InlineData(Win, false, 0, true)]
    [InlineData(Win, true, 0, false)]
    [InlineData(Win, true, 15, true)]
    [InlineData(Lose, false, 15, false)]
    public void WinsRepeatExceptAStagesFirst(BattleDirector.BattleResult result, bool isFirst, int stageId, bool repeats)
    {
        var level = stageId == 15 ? GameSettings.GameLevel.Hell : GameSettings.GameLevel.Normal;
        Director.CurrentStage = new StageData(stageId, level, 1);
        Open(new BattleReward { BattleResult = result, IsFirstClear = isFirst });
        _game.Wait(5.1f);
        Assert.Equal(repeats ? "LoadingScene" : "ResultScene", Scene.ActiveName);
    }

    [Fact]
    public void ARewardReportedTwiceFromAnotherThreadIsGrantedOnceAndSaved()
    {
        Director.CreateNewPlayer(1, new StyleEditView.PlayerStyle { Name = "Io" });
        var network = Open(new BattleReward { Gold = 1000 });
        // The bonuses are set after the screen has opened, so the rate must be worked out when the
        // reward arrives: 100% + 100% + 10% + 25% of the base gives ×2.35 in the text, 1000
        // becomes 2350, and 10 EXP becomes 23.5, cut to 23.
        Leader.AdditionalStatus.RewardBonus = 10;
        Director.CurrentParty.GetParty()[1].AdditionalStatus.RewardBonus = 25;
        WatchAd();
        network.Shown.ReportReward();
        network.Shown.ReportReward();
        // ReportReward returns after the handlers have run on the other thread, so zero coins here
        // shows that the grant waits for the next step of the game.
        Assert.Equal(0, Save.GetCoin());

        _game.Step();
        Assert.Single(Scene.Root.FindAll<DialogNormal>());
        Assert.True(_game.Sees("Gained EXP 10 → 23\nGained Gold 1000 → 2350\n\nBonus rate ×2.35"));
        _game.Tap("OK");
        _game.Tap("party");
        Assert.True(_game.Sees("2,350") && _game.Sees("Exp Earned 23 / Next"));

        var earned = (2350L, Leader.GetLevel(), Leader.GetExp());
        _game.Restart();
        Assert.Equal(earned, (Save.GetCoin(), Leader.GetLevel(), Leader.GetExp()));
    }

    [Fact]
    public void ARewardThatComesAfterTheScreenIsDropped()
    {
        var network = Open(new BattleReward { Gold = 1000 });
        WatchAd();
        _game.Open("TopScene");
        // Shown still finds the ad after the scene change, since only ReportClose ends IsShowing.
        // The late report must leave the coins alone.
        network.Shown.ReportReward();
        _game.Step();
        Assert.Equal(0, Save.GetCoin());
    }

    [Theory]
    [InlineData("reward", true)]
    [InlineData("", false)]
    public void NoBonusIsOfferedWithoutALoadedAd(string unitId, bool failsToLoad)
    {
        // Set before Open, which initialises the ads and shows the screen.
        _game.Host.Settings["RewardUnitId"] = unitId;
        Open(new BattleReward(), failsToLoad);
        Assert.False(IsBonusOffered);
    }

    [Fact]
    public void LookingAtAnItemStopsTheCountdownAndOnlyTheBonusRestartsIt()
    {
        // IsFirstClear stays false, so this win would go on to the next battle after five seconds
        // if nobody touched the item.
        var reward = new BattleReward { BattleResult = Win };
        reward.AddItem(Drop(ItemBase.ItemType.Weapon));
        var network = Open(reward);
        _game.Tap(_game.Reachable<ItemCell>()[^1]);
        Assert.NotNull(Scene.Find<DialogEquip>());
        _game.Tap("outside");
        _game.Wait(6);
        Assert.True(_game.Sees("NEXT"));

        WatchAd();
        network.Shown.ReportReward();
        // The reward dialog holds the countdown back for these six seconds; a full five seconds
        // run only after OK.
        _game.Wait(6);
        _game.Tap("OK");
        Assert.InRange(_game.WaitUntil(() => Scene.ActiveName == "LoadingScene"), 4.9f, 5.1f);
    }

    [Fact]
    public void SurplusIsSoldAndEmptySlotsAreFilledButTheLootIsKept()
    {
        // Ends only because a generated item also enters the inventory. The two drops below then
        // go over the limit, which forces a sale.
        while (!Save.IsInventoryMax())
            Drop(ItemBase.ItemType.Weapon);
        // The leader must start with a weapon: with none, -1 would be compared with null at the
        // end and fail.
        int weapon = Leader.GetEquip(ItemBase.ItemType.Weapon)?.GetUid() ?? -1;
        var reward = new BattleReward();
        reward.AddItem(Drop(ItemBase.ItemType.Back));
        reward.AddItem(Drop(ItemBase.ItemType.Weapon));
        Open(reward);

        Assert.True(_game.Sees("Automatically sold"));
        Assert.InRange(Save.GetAllInventory().Count, 1, GameSettings.EquipInventoryMax);
        Assert.All(reward.ItemList, uid => Assert.NotNull(Save.GetInventory(uid)));
        Assert.True(Save.GetCoin() > 0 && _game.Sees(CommonUtility.GetCommaString(Save.GetCoin())));
        Assert.Equal(reward.ItemList[0], Leader.GetEquip(ItemBase.ItemType.Back)?.GetUid());
        Assert.Equal(weapon, Leader.GetEquip(ItemBase.ItemType.Weapon)?.GetUid());
    }

    [Fact]
    public void AMemberAtTheLevelCapEarnsMasterExperience()
    {
        Director.CreateNewPlayer(1, new StyleEditView.PlayerStyle { Name = "<color=#f00>Io" });
        while (!Leader.IsLevelMax())
            Leader.LevelUp();
        var network = Open(new BattleReward { Exp = 1234567, MasterExp = 7 });
        _game.Tap("party");

        var rows = Scene.Root.FindAll<ResultPlayerCell>()
            .ConvertAll(cell => string.Join('|', cell.FindAll<Label>().Select(l => l.PlainText)));
        Assert.EndsWith("|MasterLv.1|SP.99|Exp Earned 7 / Next 1,500", rows[0]);
        Assert.StartsWith("<color=#f00>Io|Lv.1|SP.0|Exp Earned 1,234,567 / Next ", rows[1]);
        // The party has four rows, and an empty slot has no labels, so joining them gives an empty
        // text.
        Assert.Equal(["", ""], rows[2..]);

        WatchAd();
        network.Shown.ReportReward();
        _game.Step();
        // The doubled 7 is 14, which is added to the 7 already shown, making 21, while the
        // distance to the next level falls by the same 14, from 1,500 to 1,486.
        Assert.True(_game.Sees("Exp Earned 21 / Next 1,486"));
    }

    static ItemBase Drop(ItemBase.ItemType type) =>
        ItemGenerator.GenerateItem(new() { GenerateType = type, ItemId = 0, BaseLevel = 1 });

    /// <summary>
    /// The network must be in place before Init, and the reward before the scene opens. The network
    /// is returned so that the test can report on its ad.
    /// </summary>
    ScriptedAdNetwork Open(BattleReward reward, bool failsToLoad = false)
    {
        var network = new ScriptedAdNetwork { FailsToLoad = failsToLoad };
        AdManager.Network = network;
        AdManager.Init();
        Director.BattleReward = reward;
        _game.Open("ResultScene");
        return network;
    }

    void WatchAd()
    {
        _game.Tap("Reward Video");
        _game.Tap("Watch");
    }
}
