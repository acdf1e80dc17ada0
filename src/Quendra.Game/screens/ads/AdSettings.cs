namespace Quendra.Scripts.Ad;

/// <summary>The publisher's advertising units. An empty id turns that kind of advertisement off.</summary>
public static class AdSettings
{
    public static string BannerUnitId => App.Settings[nameof(BannerUnitId)];

    public static string InterstitialUnitId => App.Settings[nameof(InterstitialUnitId)];

    public static string RewardUnitId => App.Settings[nameof(RewardUnitId)];
}
