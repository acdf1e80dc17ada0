/*
 * Runs the result screen from its opening to the next scene. OnCreate settles equipment first,
 * then fills the party view and loot list, prepares the bonus offer and chooses how the screen
 * ends. In loop mode the countdown leads to Repeat unless a tap stops it; otherwise nextButton
 * leads home. The parts share _battleReward and _isLoopMode.
 */
namespace Quendra.Scripts.Result;

/// <summary>Shows what a battle earned and has already saved, and leads home or into the same stage again.</summary>
public sealed partial class ResultScene : Node
{
    const string NextText = "NEXT";

    readonly List<PlayerRenderView> _playerRenderViews = [];
    /// <summary>
    /// Taken once, when the scene is constructed. The loot list and party view read this same
    /// object and Grant changes it, so repainting them shows the new totals.
    /// </summary>
    readonly BattleReward _battleReward = Game.BattleReward ?? new BattleReward { Gold = 293234, Exp = 3943 };
    bool _isLoopMode;

    static GameDirector Game => GameDirector.Instance;

    public void OnClickBack() => LoadingScene.LoadingTopScene();

    protected override void OnCreate()
    {
        treasureListView.SectionListViewDelegate = this;
        // Must precede InitSectionList and ShowCoins, which read the inventory and coins from the
        // save this call works on.
        if (Game.CurrentSaveData.AutoEquipSale(_battleReward.ItemList) > 0)
            _dialogs.ShowToast(GameUtil.GetLanguage("LB_AUTO_SEAL"));
        SetEmptySlotEquipments();
        // SetPartyResult passes these portraits on, so they have to exist before it runs.
        InitRenderTexture();
        SetPartyResult();
        InitSectionList();
        InitReward();
        ShowCoins();

        tabObjectItem.tabButton.Clicked = () => SelectTab(tabObjectItem);
        tabObjectExp.tabButton.Clicked = () => SelectTab(tabObjectExp);
        SelectTab(tabObjectItem);
        InitRepeat();
    }

    /// <summary>
    /// The reward object comes from AdManager and may outlive the scene, so the handler is
    /// detached. A bonus already posted is stopped by the IsDestroyed check.
    /// </summary>
    protected override void OnDestroy() => ListenForReward(null);

    static void SetEmptySlotEquipments()
    {
        foreach (var member in Game.CurrentParty.GetParty())
            PlayerEditDirector.SetAutoEquip(member, isEmptyOnly: true);
    }

    void InitRenderTexture()
    {
        foreach (var member in Game.CurrentParty.GetParty())
            _playerRenderViews.Add(new PlayerRenderView(member.GetPexaOrder(), member));
    }

    void SetPartyResult() =>
        partyView.UpdateCell(Game.CurrentParty, _battleReward.Exp, _battleReward.MasterExp, _playerRenderViews);

    void ShowCoins() => coinText.Text = CommonUtility.GetCommaString(Game.CurrentSaveData.GetCoin());

    /// <summary>
    /// Passing tabObjectExp hides the list and shows the party; each tab then takes its state from
    /// its view.
    /// </summary>
    void SelectTab(ResultTab tab)
    {
        treasureListView.Active = tab == tabObjectItem;
        partyView.Active = tab == tabObjectExp;
        tabObjectItem.SetTabEnabled(treasureListView.Active);
        tabObjectExp.SetTabEnabled(partyView.Active);
    }

    /// <summary>
    /// Repeating needs a win that is either not a first clear or was fought at a rift level above
    /// 0. A first clear at level 0, or with no current stage, gets nextButton, and so does any
    /// result other than a win.
    /// </summary>
    void InitRepeat()
    {
        // A first clear unlocks something to go and see, except in the rift.
        _isLoopMode = _battleReward.BattleResult == BattleDirector.BattleResult.Win
            && (!_battleReward.IsFirstClear || Game.CurrentStage?.GetRiftLevel() > 0);
        (countdownButton.Active, nextButton.Active) = (_isLoopMode, !_isLoopMode);
        nextButton.Clicked = OnClickBack;
        countdownButton.CountdownDone = Repeat;
        countdownButton.Clicked = () =>
        {
            // Stopped before asking, or the countdown could start the battle while the question is
            // open.
            StopCountdown();
            ShowNextDialog();
        };
    }

    static void Repeat() => LoadingScene.LoadingBattleScene(isLoop: true);

    void StopCountdown()
    {
        countdownButton.IsCountdownEnable = false;
        countdownButton.SetText(NextText);
    }

    void ShowNextDialog() => Ask("BUTTON_BATTLE", "BUTTON_HOME", GameUtil.GetLanguage("DIALOG_RESULT"), Repeat, OnClickBack);

    /// <summary>
    /// Answer 1 means yes and any other answer counts as no. Without onNo, as in the advertisement
    /// offer, a refusal does nothing further.
    /// </summary>
    void Ask(string yesKey, string noKey, string question, Action onYes, Action? onNo = null) =>
        _dialogs.ShowYesNoDialog(GameUtil.GetLanguage(yesKey), GameUtil.GetLanguage(noKey), question).YesNoCallback =
            answer => (answer == 1 ? onYes : onNo)?.Invoke();
}
