namespace Quendra.Engine;

/// <summary>A scene being built while another one runs.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stands while a finished scene waits for its activation.</summary>
    public const float HeldProgress = 0.9f;

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; }

    internal IEnumerator<Wait> Build(Func<Node> template, Action<Node> activate)
    {
        yield return Wait.NextFrame;
        var scene = template();
        Progress = HeldProgress;
        while (!AllowActivation)
            yield return Wait.EndOfFrame;
        Progress = 1;
        activate(scene);
    }
}
