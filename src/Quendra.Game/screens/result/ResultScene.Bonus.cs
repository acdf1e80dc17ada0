/*
 * Offers a bonus on top of the battle's earnings and pays it once the advertisement's reward is
 * reported. InitReward wires the button or turns it off, OnClickReward makes the offer and shows
 * the advertisement, and ListenForReward keeps OnUserEarned attached to the reward in use. The
 * report is posted to _mainThread, where AddRewardBonus works out the amounts, has Grant apply and
 * save them, and repaints the screen.
 */
namespace Quendra.Scripts.Result;

// The bonus for watching a rewarded advertisement.
public sealed partial class ResultScene
{
    /// <summary>What the bonus is reckoned from when the battle earned nothing.</summary>
    const int LeastBase = 10;

    const float RepeatSecondsAfterBonus = 5;

    readonly SynchronizationContext _mainThread = App.MainThread;
    RewardObject? _listenedReward;
    bool _isBonusGranted;

    /// <summary>
    /// Members' percentages are added to the starting rate, not multiplied: bonuses of 20 and 5
    /// raise it by 0.25.
    /// </summary>
    static float BonusRate => Game.CurrentParty.GetParty()
        .Aggregate(GameSettings.RewardGoldRate, (rate, member) => rate + member.AdditionalStatus.RewardBonus / 100f);

    int BaseExp => _battleReward.Exp > 0 ? _battleReward.Exp : LeastBase;

    int BaseGold => _battleReward.Gold > 0 ? _battleReward.Gold : LeastBase;

    public void OnClickReward()
    {
        StopCountdown();
        string offer = Fill("DIALOG_REWARD", ("$EXP$", GetRewardFixExp()), ("$GOLD$", GetRewardFixGold()));
        Ask("BUTTON_WATCH", "BUTTON_NO_WATCH", offer, onYes: () =>
        {
            // Looked up again, because the reward that InitReward found may no longer be the
            // current or a loaded one when the player says yes.
            if (AdManager.CurrentReward is not { IsLoaded: true } reward)
                return;
            ListenForReward(reward);
            reward.Show();
        });
    }

    void InitReward()
    {
        if (AdManager.CurrentReward is not { IsLoaded: true } reward)
        {
            rewardButton.SetButtonActive(false);
            return;
        }
        ListenForReward(reward);
        rewardButton.onClick += OnClickReward;
    }

    void ListenForReward(RewardObject? reward)
    {
        // Detaching first keeps a single subscription even when the same reward is passed twice.
        // Null only detaches.
        _listenedReward?.UserEarnedAction -= OnUserEarned;
        _listenedReward = reward;
        _listenedReward?.UserEarnedAction += OnUserEarned;
    }

    // Runs on the network's thread.
    void OnUserEarned(AdReward reward) => _mainThread.Post(_ => AddRewardBonus(), null);

    /// <summary>
    /// The cast drops the fraction: with no exp earned and a rate of 1.25, 10 * 1.25 = 12.5 gives
    /// 12.
    /// </summary>
    int GetRewardFixExp() => (int)(BaseExp * BonusRate);

    int GetRewardFixGold() => (int)(BaseGold * BonusRate);

    int GetRewardFixMasterExp() => (int)(_battleReward.MasterExp * BonusRate);

    void AddRewardBonus()
    {
        // A network may report one reward twice, and a report may still be on its way when the screen ends.
        if (_isBonusGranted || IsDestroyed)
            return;
        _isBonusGranted = true;
        rewardButton.SetButtonActive(false);

        // Amounts and receipt are settled before Grant, which changes _battleReward and with it
        // BaseExp and BaseGold.
        var (gold, exp, masterExp) = (GetRewardFixGold(), GetRewardFixExp(), GetRewardFixMasterExp());
        string receipt = Fill("DIALOG_REWARD_GET",
                ("$EXP_1$", BaseExp), ("$EXP_2$", exp), ("$GOLD_1$", BaseGold), ("$GOLD_2$", gold))
            .Replace("$RATE$", TextUtil.Plain(BonusRate));
        Grant(gold, exp, masterExp);

        ShowCoins();
        InitSectionList();
        treasureListView.ReloadData();
        SetPartyResult();
        _dialogs.ShowOkDialog(receipt).SetAlign(TextAlign.Center);
        if (_isLoopMode)
        {
            // The repeat must not start behind the open receipt. Closing it begins a fresh
            // countdown.
            countdownButton.IsCountdownEnable = false;
            _dialogs.CloseCallback = () => countdownButton.SetCountdown(RepeatSecondsAfterBonus);
        }
    }

    /// <summary>
    /// Save comes last, so that it covers the party's exp, its updated status and the coins
    /// together.
    /// </summary>
    void Grant(int gold, int exp, int masterExp)
    {
        _battleReward.AddGold(gold);
        _battleReward.AddExp(exp);
        _battleReward.AddMasterExp(masterExp);
        Game.CurrentParty.AddExp(exp);
        Game.CurrentParty.AddMasterExp(masterExp);
        Game.CurrentParty.UpdateStatus(isFullRecovery: false);
        Game.CurrentSaveData.AddCoin(gold);
        Game.Save();
    }

    static string Fill(string key, params IEnumerable<(string Placeholder, int Value)> values) =>
        values.Aggregate(GameUtil.GetLanguage(key), (text, value) => text.Replace(value.Placeholder, $"{value.Value}"));
}
