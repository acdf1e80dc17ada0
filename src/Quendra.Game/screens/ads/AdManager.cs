namespace Quendra.Scripts.Ad;

/// <summary>Keeps a banner up, and an interstitial and a rewarded advertisement loaded. A failed load is final.</summary>
public static class AdManager
{
    const string ConsentKey = "request_idfa";

    // Init makes the state on the main thread before the network hears of the game, so other threads only ever read this.
    static readonly PerRun<State> Current = new(() => new State());

    /// <summary>The game's own stand-in, unless another network is set before <see cref="Init"/>.</summary>
    public static IAdNetwork Network
    {
        get => Current.Value.Network;
        set => Current.Value.Network = value;
    }

    /// <summary>The network's thread may replace it at any moment: read it once.</summary>
    public static InterstitialObject? CurrentInterstitial => Current.Value.Interstitial;

    /// <inheritdoc cref="CurrentInterstitial"/>
    public static RewardObject? CurrentReward => Current.Value.Reward;

    public static bool IsRewardLoaded => CurrentReward is { IsLoaded: true };

    public static void Init()
    {
        var state = Current.Value;
        if (state._isInit)
            return;
        state._isInit = true;
        state.Network.Initialize(() =>
        {
            ShowBanner();
            RequestInterstitial();
            RequestReward();
        });
    }

    public static void ShowBanner()
    {
        var state = Current.Value;
        if (state._bannerView is not null || AdSettings.BannerUnitId == "")
            return;
        state._bannerView = Network.CreateBanner(AdSettings.BannerUnitId);
        state._bannerView.Load();
    }

    public static void RequestInterstitial()
    {
        if (AdSettings.InterstitialUnitId == "")
            return;
        // The handler goes on before a screen can see the object, so that it always runs first.
        var interstitial = new InterstitialObject(AdSettings.InterstitialUnitId);
        interstitial.CloseAction += () =>
        {
            interstitial.SetClose = true;
            RequestInterstitial();
        };
        Current.Value.Interstitial = interstitial;
    }

    public static void RequestReward()
    {
        if (AdSettings.RewardUnitId == "")
            return;
        var reward = new RewardObject(AdSettings.RewardUnitId);
        reward.CloseAction += RequestReward;
        Current.Value.Reward = reward;
    }

    /// <summary>Asks for consent to tracking, once for each installation.</summary>
    public static IEnumerator<Wait> RequestTrackingAuthorization()
    {
        if (Prefs.GetInt(ConsentKey) == 1)
            yield break;
        yield return Wait.Seconds(1);

        bool isDone = false;
        RequestIdfa.Request(() => isDone = true);
        while (!isDone)
            yield return Wait.Seconds(0.1f);
        Prefs.SetInt(ConsentKey, 1);
        Prefs.Flush();
    }

    sealed class State
    {
        public IAdNetwork Network = new LocalAdNetwork();
        public bool _isInit;
        public volatile IAd? _bannerView;
        public volatile InterstitialObject? Interstitial;
        public volatile RewardObject? Reward;
    }
}
