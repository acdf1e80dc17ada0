namespace BaseSystem.Core;

/// <summary>A node that lasts for the whole run, on which plain objects run their step-wise tasks.</summary>
public sealed class RootObject : Node
{
    static readonly PerRun<RootObject?> _rootObjectInstance = new();

    RootObject() => Name = nameof(RootObject);

    public static RootObject Instance =>
        _rootObjectInstance.Value is { IsDestroyed: false } live ? live : Scene.AddPersistent(new RootObject());

    public Action<bool>? ApplicationFocusAction { get; set; }

    public Action<bool>? ApplicationPauseAction { get; set; }

    protected override void OnCreate() => _rootObjectInstance.Value = this;

    protected override void OnFocus(bool hasFocus) => ApplicationFocusAction?.Invoke(hasFocus);

    protected override void OnPause(bool isPaused) => ApplicationPauseAction?.Invoke(isPaused);
}
