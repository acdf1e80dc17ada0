using static Quendra.Scripts.Model.GameSettings;

namespace Quendra.Tests.Playthrough;

/// <summary>A player's way from the camp into a battle and back, by taps alone and in either language.</summary>
static class Journey
{
    /// <summary>Waiting plays the longest frames that the game allows, so that hours of battle pass in seconds.</summary>
    const float Frame = Clock.LongestFrame;

    const float LongestBattle = 3600;

    public static int Rift => StageMasterZv.Stage.Dates.Length - 1;

    /// <summary>Starts as the desktop game does, advertising included, and waits for the camp.</summary>
    public static void Launch(this TestGame game)
    {
        game.Restart(QuendraGame.FirstScene);
        game.ArriveAt("TopScene");
    }

    /// <summary>Taps the button that shows a text of the table.</summary>
    public static void TapKey(this TestGame game, string key) => game.Tap(GameUtil.GetLanguage(key));

    /// <summary>Opens the list at the stage's difficulty and rift level, and scrolls until its button is in reach.</summary>
    public static StageButton FindStage(this TestGame game, StageData stage)
    {
        game.TapKey("HD_DUNGEON");
        if (game.Reachable<StageTab>() is [_, ..] tabs)
            game.Tap(tabs[(int)stage.GameLevel]);
        while (stage.GameLevel == GameLevel.Hell && !game.Labels.Any(label => label.Text == $"Lv.{stage.GetRiftLevel()}"))
            game.Tap(stage.GetRiftLevel() > GameDirector.Instance.CurrentRiftLevel ? "right" : "left");

        game.Wheel(-100);
        for (int turns = 0; turns < 30; turns++)
        {
            if (game.Reachable<StageButton>().Find(button => button.Text == stage.GetName()) is { } button)
                return button;
            game.Wheel(3);
        }
        throw new InvalidOperationException($"{stage.GetName()} is not offered on {stage.GameLevel}.");
    }

    public static void Enter(this TestGame game, StageData stage)
    {
        game.Tap(game.FindStage(stage));
        game.ArriveAt("BattleScene");
        game.WaitUntil(() => Scene.Get<BattleScene>().CurrentStep == BattleScene.Step.InGame, frameSeconds: Frame);
    }

    /// <summary>Sets the highest speed in the pause dialog. The game remembers it.</summary>
    public static void SpeedUp(this TestGame game)
    {
        game.Tap("pause");
        game.TapKey("GAME_SPEED_0");
        game.TapKey("GAME_SPEED_1");
        game.TapKey("BUTTON_NO");
    }

    /// <summary>Watches the battle to its end and goes on to the results. True after a victory.</summary>
    public static bool Watch(this TestGame game)
    {
        var dialogs = Scene.Get<DialogContainer>();
        game.WaitUntil(() => dialogs.Find<DialogBase>() is not null, LongestBattle, Frame);
        game.Look();
        bool isWon = game.Sees(GameUtil.GetLanguage("DIALOG_WIN"));
        if (!isWon)
            game.Tap("OK");
        game.ArriveAt("ResultScene");
        return isWon;
    }

    public static void GoHome(this TestGame game)
    {
        bool offersRepeat = game.Reachable<CountdownButton>() is [_];
        game.Tap(offersRepeat ? "countdown" : "NEXT");
        if (offersRepeat)
            game.TapKey("BUTTON_HOME");
        game.ArriveAt("TopScene");
    }

    /// <summary>From the camp and back to it. True after a victory.</summary>
    public static bool Fight(this TestGame game, StageData stage)
    {
        game.Enter(stage);
        if (GameDirector.GetCurrentGameSpeed() == 1)
            game.SpeedUp();
        bool isWon = game.Watch();
        game.GoHome();
        return isWon;
    }

    /// <summary>Waits for a scene, through whatever comes before it, and looks it over.</summary>
    public static void ArriveAt(this TestGame game, string scene)
    {
        game.WaitUntil(() => Scene.ActiveName == scene, frameSeconds: Frame, what: scene);
        game.Step(2);
        game.Look();
    }

    /// <summary>Draws the screen, and fails on a logged error or a text that a player should not see.</summary>
    public static void Look(this TestGame game)
    {
        game.Draw();
        Assert.Empty(game.TakeErrors());
        if (game.Labels.Select(Proofreader.FindFault).OfType<string>().ToList() is [_, ..] faults)
            Assert.Fail($"In {Scene.ActiveName}:\n{string.Join('\n', faults)}");
    }
}
