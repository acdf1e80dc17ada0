using static Quendra.Scripts.Battle.BattleDirector;

namespace Quendra.Scripts.Battle;

public sealed partial class BattleScene
{
    /// <summary>The pause dialog or the defeat dialog is open.</summary>
    bool _isPause;

    bool _isDecided, _hasLeft;

    /// <summary>Time stops only with the frame after a pause, so an action can still end behind the dialog.</summary>
    BattleResult _resultBehindPause;

    /// <summary>The director found the party fallen or the field clear.</summary>
    public void OnBattleFinish(BattleResult result)
    {
        if (_isPause) _resultBehindPause = result;
        else if (result == BattleResult.Lose) Lose();
        else if (result == BattleResult.Win && _enemyKillCount < Stage.GetEnemyMax()) AddWave();
        else if (result == BattleResult.Win) Win();
    }

    public void OnClickPause()
    {
        // Leaving after a clear would forfeit its chests, and a first clear's reward for good.
        if (_isDecided) return;

        Pause();
        var dialog = dialogContainer.ShowYesNoDialog(GameUtil.GetLanguage("DIALOG_PAUSE"));
        dialog.Battle.EnableBattleView(true);
        dialog.YesNoCallback = answer =>
        {
            if (answer == 1) ChangeResultScene();
        };
        dialog.CloseCallback = _ => Resume();
    }

    public void ShowClearDialog()
    {
        var dialog = dialogContainer.ShowDialog(dialogCountdownTemplate);
        dialog.SetMessage(GameUtil.GetLanguage("DIALOG_WIN"));
        dialog.CloseCallback = _ => ChangeResultScene();
    }

    /// <summary>Leaves the battle, however it ended, and commits what it earned.</summary>
    public void ChangeResultScene()
    {
        if (_hasLeft) return;

        _hasLeft = true;
        Clock.TimeScale = 1;
        App.KeepAwake = false;
        CommitReward();
        Scene.Load("ResultScene");
    }

    void Win()
    {
        var save = GameDirector.Instance.CurrentSaveData;
        Decide();
        _battleReward.IsFirstClear = !save.IsStageClear(Stage.StageId, Stage.GameLevel);
        _battleReward.BattleResult = BattleResult.Win;
        Director.RunClearReward(Stage, battleField.GetEnemyList(), _battleReward.IsFirstClear, ShowClearDialog);
        save.SetStageClear(Stage.StageId, Stage.GameLevel, Stage.GetRiftLevel(), Director.BattleStats);
    }

    void Lose()
    {
        Decide();
        Pause();
        var dialog = dialogContainer.ShowOkDialog(GameUtil.GetLanguage("DIALOG_LOSE"));
        dialog.MakeHeadline("defeat", Theme.Danger);
        dialog.CloseCallback = _ => ChangeResultScene();
    }

    void Decide()
    {
        _isDecided = true;
        pauseButton.Interactable = false;
        App.KeepAwake = false;
    }

    void Play()
    {
        _isPause = false;
        Clock.TimeScale = GameDirector.GetCurrentGameSpeed();
        App.KeepAwake = true;
    }

    void Pause()
    {
        _isPause = true;
        Clock.TimeScale = 0;
        App.KeepAwake = false;
    }

    void Resume()
    {
        if (_hasLeft) return;

        (var result, _resultBehindPause) = (_resultBehindPause, BattleResult.During);
        Play();
        OnBattleFinish(result);
    }
}
