/*
 * Plays whole battles through the real scene and checks what the player sees, when time stops, and
 * what is saved. Most tests gather heroes with Muster, open or start a battle, advance it with the
 * TestGame's waits and taps, and read the reward from SkipToResult. Several then call Restart and
 * read the save again, to prove that the outcome outlives the running game. Anything set on
 * Make.Director or Rng.Source has to be in place before the battle starts.
 */
using Quendra.Tests.Model;
using static Quendra.Scripts.Battle.BattleDirector;
using static Quendra.Scripts.Model.GameSettings;
using static Quendra.Tests.Battle.Fight;
using static Quendra.Tests.Battle.Units;

namespace Quendra.Tests.Battle;

public sealed class BattleSceneTests : IDisposable
{
    readonly TestGame _game = new();

    // A result scene that does nothing shows up whatever a battle leaves running.
    public BattleSceneTests() => Scene.Register("ResultScene", () => new Node());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheOpeningLaysDownTheFallenAndWalksTheRestInBehindTheBanner()
    {
        // Fells the second hero before the scene opens, so the battle has to begin with one
        // already down.
        Muster(3)[1].SetHp(0);
        _game.Open("BattleScene");
        _game.WaitUntil(() => _game.Sees("Battle Start !!"));
        Assert.True(_game.Sees("Departure / Enemy 8") && App.KeepAwake);
        // The living start 5 units to the right of their places, 5.5 for 0.5 and 7.25 for 2.25.
        // The fallen hero is already at his.
        Assert.Equal([5.5f, 0.5f, 7.25f], Heroes.Select(hero => hero.View.Position.X));

        Assert.Equal(3.55f - 0.25f, _game.WaitUntil(() => Fight.Battle.CurrentStep == BattleScene.Step.InGame), 0.08f);
        Assert.Equal([new(0.5f, 1.3f), new(0.5f, -1.3f), new(2.25f, 2.6f)], Heroes.Select(hero => hero.View.Position));
        Assert.Equal(["Idle", "3_Death", "Idle"], Heroes.Select(hero => hero.View.CharacterSpriteObject().Clip?.Name));
        Assert.Equal(3, Scene.Root.FindAll<CircleGaugeView>().Count);
    }

    [Fact]
    public void EveryLandscapeFillsTheScreenAtTheFieldsPixelSize()
    {
        for (int stage = 0; stage < StageMasterZv.Stage.Dates.Length; stage++)
        {
            Make.Director.CurrentStage = new(stage, GameLevel.Normal, 1);
            _game.Open("BattleScene");
            var landscape = Scene.Root.FindAll<Rig>().Single(rig => rig.Name == Fight.Battle.Stage.GetBgFile());
            // The screen is centred on the origin, so this point and its negative are opposite
            // corners.
            var corner = CommonUtility.GetScreenSize() / 2;
            Assert.True(landscape.Bounds.Contains(corner) && landscape.Bounds.Contains(-corner));
            // Without a sprite the whole quotient is null and becomes 0, which fails the check.
            Assert.Equal(0.04f, landscape.Bounds.Height / landscape.Layers[0].Sprite?.Size.Y ?? 0, 0.001f);
        }
    }

    [Fact]
    public void AVictoryShowsItsChestsAndSavesEverythingEarned()
    {
        Muster(prepare: hero => hero.Wear(DoubleExp, DoubleGold));
        // Read before the fight, because the checks after the restart compare against these
        // amounts.
        var (coins, owned) = (Make.Save.GetCoin(), Make.Save.GetAllInventory().Count);
        Rng.Source = new NoLuck();
        _game.StartFight();

        _game.SkipUntil(() => _game.Sees("Departure CLEAR !!"));
        _game.Step();
        Assert.False(App.KeepAwake);
        // Once the stage is cleared, a press on pause must open no dialog.
        Fight.Battle.OnClickPause();
        Assert.Null(Scene.Find<DialogBase>());
        _game.WaitUntil(() => Scene.Find<DialogCountdown>() is not null);
        Assert.NotNull(Scene.Find<DropItemView2D>());

        var reward = _game.SkipToResult();
        Assert.Equal((BattleResult.Win, true), (reward.BattleResult, reward.IsFirstClear));
        Assert.Equal(8 * 2 * MasterUtil.GetEnemyGold(1), reward.Gold);
        // The boost adds to the doubling and does not multiply it. The cast cuts each kill's share
        // before the eight are summed, so 10.7 a kill would give 80, not 85.
        Assert.Equal(8 * (int)((2 + GetNormalRegulation().ExpBoost) * MasterUtil.GetEnemyExp(1)), reward.Exp);

        // From here on the values come from the save, not from the battle that has just ended.
        _game.Restart();
        Assert.True(Make.Save.IsStageClear(0, GameLevel.Normal));
        Assert.Equal((coins + reward.Gold, owned + 1), (Make.Save.GetCoin(), Make.Save.GetAllInventory().Count));
        Assert.Equal(2, Make.Save.GetMaterialList().Sum(material => material.Count));
        Assert.True(Make.Director.CurrentParty.GetParty()[0].GetLevel() > 1);
    }

    [Fact]
    public void ARiftClearRecordsItsTimeAndDamageAndEarnsMasterExperience()
    {
        Muster(attack: 100_000_000, prepare: hero =>
        {
            hero.AddExp(2_000_000_000);
            hero.Learn(ArrowRain, slot: 0);
        })[0].WithStats(1_000_000_000, 1_000_000_000, 100_000_000);
        _game.StartFight(15, GameLevel.Hell, riftLevel: 2);
        var reward = _game.SkipToResult();
        Assert.True(reward.ItemList.Count > 9, "Kills drop items too");

        _game.Restart();
        Assert.Equal(100, Make.Director.CurrentParty.GetParty()[0].GetMasterExp());
        // The damage must exceed the range of an int, so a total kept in one would fail here.
        Assert.True(Make.Save.GetClearStats(15, GameLevel.Hell, 2) is { TotalDamage: > int.MaxValue, ClearTime: > 60 });
    }

    [Fact]
    public void ADefeatStopsTimeUntilItsDialogIsClosed()
    {
        // With no attack and 1 health left the hero cannot win and falls to the first blow.
        Muster(attack: 0)[0].SetHp(1);
        _game.StartFight();
        _game.SkipUntil(() => _game.Sees("Defeated"));
        Assert.Equal((0, false), (Clock.TimeScale, App.KeepAwake));

        _game.TapInDialog("OK");
        var reward = _game.SkipToResult();
        // A defeat gives no materials, and time runs at normal speed again once the dialog has
        // closed.
        Assert.Equal((BattleResult.Lose, 0, 1), (reward.BattleResult, reward.MaterialList.Count, Clock.TimeScale));
        Assert.False(Make.Save.IsStageClear(0, GameLevel.Normal));
    }

    [Fact]
    public void ThePauseHoldsTheBattleAndResumesAtTheSpeedChosenInIt()
    {
        _game.StartFight();
        _game.Tap("pause");
        // Taken after the pause, so that choosing a speed inside the dialog can be shown to move
        // nothing.
        float charged = Heroes[0].Charged();
        _game.TapInDialog(GameUtil.GetLanguage("GAME_SPEED_0"));
        Assert.Equal((charged, 0, false), (Heroes[0].Charged(), Clock.TimeScale, App.KeepAwake));

        _game.TapInDialog("No");
        // The chosen speed takes effect when the dialog closes, not when it is picked.
        Assert.Equal((1.5f, true), (Clock.TimeScale, App.KeepAwake));
        _game.Tap("pause");
        _game.TapInDialog(GameUtil.GetLanguage("GAME_SPEED_1"));
        // As many arrows as steps of speed.
        Assert.Same(Ui.IconSprite("speed_2"), Scene.Get<DialogBattle>().Find<Image>()?.Sprite);
        // A tap out here also closes the dialog and resumes, now at speed 2.
        _game.Tap(new Vector2(10, 1200));
        Assert.Equal(2, Clock.TimeScale);
    }

    [Fact]
    public void AClearThatFallsInTheFrameOfAPauseWaitsBehindIt()
    {
        // Plays the same fight up to the frame in which the boss falls and returns that frame. It
        // is run twice, and the fixed random source lets the frames counted in the first run hold
        // for the second.
        int Start()
        {
            Rng.Source = new NoLuck();
            Muster();
            _game.StartFight(2);
            _game.SkipUntil(() => _game.Sees("Enemy 1") && Foes is [{ } boss]
                && boss.CharacterData.GetEnemyId() > 101 && !boss.IsAlive());
            return Clock.Frame;
        }

        int start = Start();
        _game.WaitUntil(() => _game.Sees("CLEAR"));
        int frames = Clock.Frame - start;
        _game.Restart();
        Start();
        // Stops two frames short of the clear, so that the clear arrives while the tap on pause is
        // being handled.
        _game.Step(frames - 2);
        _game.Tap("pause");
        Assert.True(_game.Sees("CLEAR") && _game.Sees("return to the menu"));
        // The clear is on screen but must not be saved while the pause is still open.
        Assert.False(Make.Save.IsStageClear(2, GameLevel.Normal));

        _game.TapInDialog("No");
        Assert.Equal(12, Make.Save.GetInventory(_game.SkipToResult().ItemList[0])?.GetItemId());
    }

    [Fact]
    public void LeavingAtAnyMomentCommitsOnceAndLeavesNothingRunning()
    {
        Rng.Source = new NoLuck();
        Make.Director.CurrentStage = new(3, GameLevel.Normal, 1);
        long coins = Make.Save.GetCoin();
        // Collects the different amounts of gold earned, to prove at the end that the loop really
        // left at different stages of the fight.
        var earnings = new HashSet<int>();
        // From the fade through the banner, a charge, hits and deaths to the next wave's entry.
        for (int frames = 0; frames < 260; frames += 4)
        {
            // The skill goes into the first slot if that is empty, otherwise into the second.
            Muster(prepare: hero => hero.SetSkill(new(Meteo, 1), hero.GetSkill(0) is null ? 0 : 1));
            _game.Open("BattleScene");
            // Rounds are four steps of 0.1 s apart, so the last one leaves after 256 steps, about
            // 25.6 s.
            _game.Step(frames, 0.1f);
            _game.Tap("pause");
            _game.TapInDialog("Yes");
            Assert.Equal(("ResultScene", 1, false), (Scene.ActiveName, Clock.TimeScale, App.KeepAwake));

            _game.Step(2);
            // A routine or sequence that survived the scene would still be counted here, two
            // frames later.
            Assert.Equal((0, 0), (Routine.RunningCount, Sequence.PlayingCount));
            var reward = _game.SkipToResult();
            // The expected total grows by the reward inside the comparison. Gold saved twice, or
            // not at all, breaks this round.
            Assert.Equal((BattleResult.Lose, coins += reward.Gold), (reward.BattleResult, Make.Save.GetCoin()));
            earnings.Add(reward.Gold);
        }
        Assert.True(earnings.Count > 2);
        _game.Restart();
        Assert.Equal(coins, Make.Save.GetCoin());
    }
}
