namespace Quendra.Scripts.Battle;

/// <summary>Passes the end of each clip of the rig that it is added to on to a callback.</summary>
public sealed class AnimationEventHandler : Node
{
    public Action<string>? FinishAction { get; set; }

    public void OnAnimationFinish(string clipName) => FinishAction?.Invoke(clipName);

    protected override void OnCreate() => FindAbove<Rig>()?.ClipFinished += OnAnimationFinish;
}
