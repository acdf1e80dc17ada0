namespace Quendra.Scripts.Ad;

/// <summary>The advertisement that earns a battle's bonus. It starts loading when it is made.</summary>
public sealed class RewardObject : AdObject
{
    readonly IFullScreenAd _rewardedAd;

    public RewardObject(string rewardUnitId) : this(AdManager.Network.CreateRewarded(rewardUnitId)) { }

    RewardObject(IFullScreenAd ad) : base(ad)
    {
        _rewardedAd = ad;
        _rewardedAd.Earned += reward => UserEarnedAction?.Invoke(reward);
        _rewardedAd.Load();
    }

    /// <summary>Whoever adds a handler removes it when it ends.</summary>
    public event Action<AdReward>? UserEarnedAction;
}
