/*
 * Stands in for the ad service so that a test controls the timing. It keeps the ads it creates in
 * a list, where Shown finds the one on display, and the test then calls ReportReward or
 * ReportClose on it. Both raise their event away from the test's thread.
 */
namespace Quendra.Tests;

/// <summary>A network that shows nothing, and notifies on another thread when the test says so.</summary>
sealed class ScriptedAdNetwork : IAdNetwork
{
    public bool FailsToLoad { get; init; }

    public List<Ad> Ads { get; } = [];

    public Ad Shown => Assert.Single(Ads, ad => ad.IsShowing);

    public void Initialize(Action done) => OnAnotherThread(done);

    public IAd CreateBanner(string unitId) => Create(unitId);

    public IFullScreenAd CreateInterstitial(string unitId) => Create(unitId);

    public IFullScreenAd CreateRewarded(string unitId) => Create(unitId);

    Ad Create(string unitId)
    {
        Ads.Add(new Ad(unitId, FailsToLoad));
        return Ads[^1];
    }

    /// <summary>
    /// LongRunning asks for a thread of its own, and Wait returns only when the handlers are done,
    /// so a test can check their effect on the next line.
    /// </summary>
    static void OnAnotherThread(Action notify) =>
        Task.Factory.StartNew(notify, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default).Wait();

    public sealed class Ad(string unitId, bool failsToLoad) : IFullScreenAd
    {
        public event Action? Closed;

        public event Action<AdReward>? Earned;

        public string UnitId => unitId;
        public bool IsLoaded { get; private set; }
        public bool IsShowing { get; private set; }
        public bool IsDestroyed { get; private set; }

        public void Load() => IsLoaded = !failsToLoad;

        public void Show() => (IsLoaded, IsShowing) = (false, true);

        public void Destroy() => IsDestroyed = true;

        /// <summary>
        /// Leaves IsShowing alone, so the same ad can report twice.
        /// </summary>
        public void ReportReward() => OnAnotherThread(() => Earned?.Invoke(new AdReward("bonus", 1)));

        public void ReportClose()
        {
            IsShowing = false;
            OnAnotherThread(() => Closed?.Invoke());
        }
    }
}
