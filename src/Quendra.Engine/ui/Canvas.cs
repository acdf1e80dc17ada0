namespace Quendra.Engine;

/// <summary>The top of a tree of boxes. It covers the screen, in front of the world, scaled from a reference size.</summary>
public class Canvas : Box
{
    // Lists build their cells while they are laid out, which asks for one more pass.
    const int MostPasses = 4;

    static readonly PerRun<List<Canvas>> All = new(() => []);

    /// <summary>Canvases of higher orders are in front.</summary>
    public int SortingOrder { get; init; }

    public Vector2 ReferenceResolution { get; set => Change(ref field, value); } = Screen.DesignSize;

    /// <summary>On a screen of another shape: 0 keeps the reference width, 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; set => Change(ref field, value); } = 1;

    /// <summary>Screen units per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceResolution;
            return MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        }
    }

    /// <summary>Back to front.</summary>
    internal static List<Canvas> OnScreen => All.Value;

    internal override Matrix3x2 LocalMatrix => Matrix3x2.CreateScale(ScaleFactor);

    /// <summary>The frontmost box at a point of the screen that stops the pointer.</summary>
    public static Box? BoxAt(Vector2 screenPoint)
    {
        for (int i = OnScreen.Count - 1; i >= 0; i--)
        {
            if (OnScreen[i].IsLive && OnScreen[i].HitTest(screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    internal static void LayOutAll()
    {
        for (int i = 0; i < OnScreen.Count; i++)
        {
            var canvas = OnScreen[i];
            for (int pass = 0; pass < MostPasses && canvas is { IsLive: true, NeedsArranging: true }; pass++)
                canvas.Arrange(new Rect(Vector2.Zero, Screen.Size / canvas.ScaleFactor));
        }
    }

    protected sealed override void OnCreate() =>
        OnScreen.Insert(OnScreen.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);

    protected sealed override void OnDestroy() => OnScreen.Remove(this);
}
