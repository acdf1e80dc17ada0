namespace Quendra.Scripts.Ad;

/// <summary>Where advertisements come from. A network may notify on any thread, and is then called on that thread.</summary>
public interface IAdNetwork
{
    void Initialize(Action done);

    /// <summary>A banner at the bottom of the screen.</summary>
    IAd CreateBanner(string unitId);

    IFullScreenAd CreateInterstitial(string unitId);

    IFullScreenAd CreateRewarded(string unitId);
}

/// <summary>One advertisement of a network.</summary>
public interface IAd
{
    /// <summary>False while it loads, after a failed load and once it has been shown.</summary>
    bool IsLoaded { get; }

    void Load();

    void Destroy();
}

/// <summary>An advertisement that covers the game until it closes. It is shown only once.</summary>
public interface IFullScreenAd : IAd
{
    event Action? Closed;

    /// <summary>Raised by a rewarded advertisement that has been watched to its end.</summary>
    event Action<AdReward>? Earned;

    void Show();
}

/// <summary>What a network says that the player has earned.</summary>
public sealed record AdReward(string Type, int Amount);
