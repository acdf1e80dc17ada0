namespace BaseSystem.View;

/// <summary>A canvas that keeps the boxes it starts with over something in the world.</summary>
public sealed class ScreenTraceCanvas : Canvas
{
    readonly List<Box> rectTransforms = [];

    /// <summary>In world units from the target.</summary>
    public Vector2 adjustPosition { get; init; }

    /// <summary>Without a target, follow the parent.</summary>
    public bool isAutoParentAssign { get; init; } = true;

    public Camera? targetCamera { get; set; }

    public Node? targetObject { get; set; }

    protected override void OnStart()
    {
        if (isAutoParentAssign)
            targetObject ??= Parent;
        rectTransforms.AddRange(Children.OfType<Box>());
        targetCamera ??= Camera.Main;
    }

    protected override void OnUpdate()
    {
        if (targetObject is not { IsDestroyed: false } target || targetCamera is null)
            return;
        var point = targetCamera.WorldToScreen(target.WorldPosition + adjustPosition);
        foreach (var box in rectTransforms)
            box.PinTo(point);
    }
}
