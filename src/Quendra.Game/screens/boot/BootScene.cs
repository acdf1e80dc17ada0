/*
 * OnCreate starts the advertising, the wordmark's rise and the Boot coroutine, which run side by
 * side; only Boot decides when TopScene loads.
 */
namespace Quendra.Scripts.Scenes.Boot;

/// <summary>Starts the advertising and opens the home screen, touching neither the save nor any text.</summary>
public sealed class BootScene : Node
{
    const float ShownSeconds = 1, RiseSeconds = 0.4f;

    readonly TitleView _title = new();

    public BootScene() => Add(new SceneFrame(_title));

    protected override void OnCreate()
    {
        AdManager.Init();
        Run(Boot());

        var wordmark = _title.Wordmark;
        (wordmark.Alpha, wordmark.Position) = (0, new Vector2(0, Theme.Roomy));
        new Sequence(this).Append(wordmark.FadeTo(1, RiseSeconds)).Join(wordmark.MoveTo(Vector2.Zero, RiseSeconds, Ease.OutBack));
    }

    /// <summary>
    /// Until consent has been recorded, RequestTrackingAuthorization waits a second of its own, so
    /// the title stays for about two.
    /// </summary>
    static IEnumerator<Wait> Boot()
    {
        yield return Wait.Seconds(ShownSeconds);
        yield return Wait.For(AdManager.RequestTrackingAuthorization());
        Scene.Load("TopScene");
    }
}
