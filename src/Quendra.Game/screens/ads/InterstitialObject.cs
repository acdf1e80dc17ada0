namespace Quendra.Scripts.Ad;

/// <summary>The advertisement before a battle. It starts loading when it is made.</summary>
public sealed class InterstitialObject : AdObject
{
    readonly IFullScreenAd _interstitial;

    public InterstitialObject(string unitId) : this(AdManager.Network.CreateInterstitial(unitId)) { }

    InterstitialObject(IFullScreenAd ad) : base(ad)
    {
        _interstitial = ad;
        _interstitial.Load();
    }

    /// <summary>When a close handler sets it, the advertisement is destroyed after the last handler.</summary>
    public bool SetClose { get; set; }

    protected override void OnClosed()
    {
        base.OnClosed();
        if (SetClose)
            _interstitial.Destroy();
    }
}
