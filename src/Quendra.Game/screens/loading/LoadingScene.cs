namespace Quendra.Scripts.Loading;

/// <summary>The way into a battle and back home. Before a battle it may show an interstitial.</summary>
public sealed partial class LoadingScene : Node
{
    /// <summary>An advertisement that has not reported its close after this many real seconds is given up on.</summary>
    public const float LongestAd = 30;

    const float BattlePause = 1, StepPause = 0.1f;

    bool _finishAd;

    static bool IsBattleNext => _nextScene.Value == "BattleScene";

    /// <summary>Never before the first battle of a run.</summary>
    public static bool IsShowAd() =>
        IsBattleNext && _battleCount.Value >= 2 && AdManager.CurrentInterstitial is { IsLoaded: true };

    public void ShowAd()
    {
        if (AdManager.CurrentInterstitial is not { } interstitial)
            return;
        // The handler goes with the interstitial, which is never shown again.
        var mainThread = App.MainThread;
        interstitial.CloseAction += () => mainThread.Post(_ => _finishAd = true, null);
        interstitial.Show();
    }

    internal static string GetProgressText(float progress)
    {
        float percent = progress * 100;
        return $"Now Loading {(percent < 1 ? 0 : (int)MathF.Round(percent, MidpointRounding.AwayFromZero))}%";
    }

    protected override void OnStart()
    {
        Run(IsBattleNext ? BattleProcess() : LoadNextScene());
        if (IsBattleNext)
            _battleCount.Value++;
    }

    IEnumerator<Wait> BattleProcess()
    {
        yield return Wait.Seconds(BattlePause);
        if (IsShowAd() && !_isLoop.Value)
        {
            ShowAd();
            for (float waited = 0; !_finishAd && waited < LongestAd; waited += Clock.RealDelta)
                yield return Wait.EndOfFrame;
        }
        yield return Wait.For(LoadNextScene());
    }

    IEnumerator<Wait> LoadNextScene()
    {
        yield return Wait.Seconds(StepPause);
        var load = Scene.LoadInBackground(_nextScene.Value ?? "TopScene");
        while (load.Progress < SceneLoad.HeldProgress)
        {
            loadingText.Text = GetProgressText(load.Progress);
            yield return Wait.EndOfFrame;
        }
        loadingText.Text = GetProgressText(1);
        yield return Wait.Seconds(StepPause);
        load.AllowActivation = true;
    }
}
