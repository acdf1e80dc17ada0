namespace Quendra.Scripts.Ad;

/// <summary>Stands in for a network with the game's own art. It sends nothing and stays on the main thread.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public const float InterstitialSeconds = 4, RewardSeconds = 5;

    const int BannerOrder = 100, CardOrder = 101;

    int _cardsShown;

    public void Initialize(Action done) => done();

    public IAd CreateBanner(string unitId) => new Banner();

    public IFullScreenAd CreateInterstitial(string unitId) => new Card(this, isRewarded: false);

    public IFullScreenAd CreateRewarded(string unitId) => new Card(this, isRewarded: true);

    /// <summary>The areas whose names the stage list shows; the first stage is always open, so the first area is too.</summary>
    static List<int> OpenedAreas()
    {
        var save = GameDirector.Instance.CurrentSaveData;
        List<int> opened = [];
        for (int areaId = 0; areaId < StageMasterZv.Area.Dates.Length; areaId++)
        {
            var area = new AreaData(areaId);
            // As the stage list has it: the tab of the area's difficulty is open, and so is one of its stages.
            var level = area.IsRift() ? GameSettings.GameLevel.Hell : GameSettings.GameLevel.Normal;
            if (save.GetUnlockLevel() >= level
                && area.GetStageList(level, 1).Any(stage => save.IsUnlockStage(stage.StageId, level)))
                opened.Add(areaId);
        }
        return opened is [] ? [0] : opened;
    }

    static Canvas PutOverGame(Box content, int order) =>
        Scene.AddPersistent(new Canvas { SortingOrder = order, Children = [content] });

    sealed class Banner : IAd
    {
        Canvas? _canvas;

        public bool IsLoaded => _canvas is not null;

        public void Load() => _canvas ??= PutOverGame(new BannerStrip(), BannerOrder);

        public void Destroy() => _canvas?.Destroy();
    }

    sealed class Card(LocalAdNetwork network, bool isRewarded) : IFullScreenAd
    {
        Canvas? _canvas;

        public event Action? Closed;

        public event Action<AdReward>? Earned;

        public bool IsLoaded { get; private set; }

        public void Load() => IsLoaded = true;

        public void Show()
        {
            IsLoaded = false;
            // The areas that the player has opened take turns; a random one would use up a draw of the game's.
            var opened = OpenedAreas();
            int areaId = opened[network._cardsShown++ % opened.Count];
            var card = new AdCard(areaId, isRewarded ? RewardSeconds : InterstitialSeconds, isRewarded) { Ended = Close };
            _canvas = PutOverGame(card, CardOrder);
        }

        public void Destroy() => _canvas?.Destroy();

        void Close(bool wasWatched)
        {
            Destroy();
            if (wasWatched && isRewarded)
                Earned?.Invoke(new AdReward("bonus", 1));
            Closed?.Invoke();
        }
    }
}
