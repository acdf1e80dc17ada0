namespace BaseSystem.View;

/// <summary>Sizes the camera so that the design width is always in view, and centres the world on the content region.</summary>
public sealed class BaseScene2D(Canvas uiCanvas, Vector2 targetScreenSize, Node contentView) : Node
{
    // Where the latest scene found its centre. The next one starts there, so its first frame does not jump.
    static readonly PerRun<Vector2> defaultCenter = new();

    public float OrthographicSize { get; private set; }

    public void UpdateAspectRatio()
    {
        var (width, height) = (targetScreenSize.X, targetScreenSize.Y);
        if (width <= 0 || height <= 0)
            return;
        uiCanvas.ReferenceResolution = targetScreenSize;
        OrthographicSize = height / 100 * 0.5f * (Screen.Size.Y / Screen.Size.X / (height / width));
        Camera.Main?.OrthographicSize = OrthographicSize;
    }

    protected override void OnCreate()
    {
        UpdateAspectRatio();
        if (defaultCenter.Value != Vector2.Zero)
            contentView.WorldPosition = defaultCenter.Value;
    }

    protected override void OnStart() => uiCanvas.Find<BaseCanvas>()?.ContentSizeUpdateAction += canvas =>
        contentView.WorldPosition = defaultCenter.Value = canvas.CenterWorldPoint() with { X = 0 };
}
