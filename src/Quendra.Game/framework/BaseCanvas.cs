/*
 * Lays out safe area, header, content, footer and banner in one column and publishes their
 * measured heights. OnCreate settles how the canvas scales, OnStart reserves the unsafe edges and
 * starts UpdateViewSize, and that coroutine stores the sizes at the end of the frame and calls
 * ContentSizeUpdateAction. The centre methods depend on those stored sizes, so callers should wait
 * for the action or check IsContentSizeFix.
 */
namespace BaseSystem.View;

/// <summary>Stacks a screen's regions on its canvas, keeps them inside the safe area and measures them once.</summary>
public sealed class BaseCanvas : Column
{
    readonly Canvas canvas;
    readonly Box safeAreaTop = new(), safeAreaBottom = new();
    readonly Box headerView, contentView, footerView, bannerView;

    public BaseCanvas(Canvas canvas, Box headerView, Box contentView, Box footerView, Box bannerView)
    {
        (this.canvas, this.headerView, this.contentView) = (canvas, headerView, contentView);
        (this.footerView, this.bannerView) = (footerView, bannerView);
        Height = Length.Fill;
        Children = [safeAreaTop, headerView, contentView, footerView, bannerView, safeAreaBottom];
    }

    public Canvas Canvas => canvas;

    public float SafeAreaTopHeight { get; private set; }
    public float HeaderHeight { get; private set; }
    public float ContentHeight { get; private set; }
    public float FooterHeight { get; private set; }
    public float BannerHeight { get; private set; }
    public float SafeAreaBottomHeight { get; private set; }
    public Vector2 ReferenceResolution { get; private set; }
    public bool IsContentSizeFix { get; private set; }

    /// <summary>Runs once, when the heights have been measured.</summary>
    public Action<BaseCanvas>? ContentSizeUpdateAction { get; set; }

    /// <summary>On screens of 18:9 and taller the canvas keeps its width and grows in height.</summary>
    public static void SetAspectMatch(Canvas scaler)
    {
        // Dividing by the common divisor leaves the exact ratio in whole numbers. 1080 by 2160
        // becomes 1 to 2 and meets the limit of 2; 1080 by 1920 becomes 9 to 16, about 1.78, and
        // leaves the canvas as it is.
        int width = (int)Screen.Size.X, height = (int)Screen.Size.Y, gcd = GetGcd(width, height);
        if ((float)(height / gcd) / (width / gcd) >= 2f)
            scaler.MatchWidthOrHeight = 0;
    }

    /// <summary>
    /// Euclid's algorithm: (1080, 1920) swaps to (1920, 1080), then runs through (1080, 840), (840,
    /// 240) and (240, 120) to (120, 0), giving 120.
    /// </summary>
    internal static int GetGcd(int x, int y) => y == 0 ? x : GetGcd(y, x % y);

    /// <summary>The centre of the content region, from the screen's lower left corner; zero until it is measured.</summary>
    public Vector2 CenterScreenPoint() => IsContentSizeFix
        ? new Vector2(ReferenceResolution.X * 0.5f, SafeAreaBottomHeight + BannerHeight + FooterHeight + ContentHeight * 0.5f)
            * canvas.ScaleFactor
        : Vector2.Zero;

    public Vector2 CenterWorldPoint()
    {
        var point = CenterScreenPoint();
        // CenterScreenPoint counts Y from the bottom, so it is flipped before the camera converts
        // it. Without a main camera the result is zero.
        return Camera.Main?.ScreenToWorld(point with { Y = Screen.Size.Y - point.Y }) ?? Vector2.Zero;
    }

    public IEnumerator<Wait> UpdateViewSize()
    {
        // The regions' sizes are read only after this wait, when the frame's layout has been done.
        yield return Wait.EndOfFrame;
        (SafeAreaTopHeight, HeaderHeight, ContentHeight) = (safeAreaTop.Size.Y, headerView.Size.Y, contentView.Size.Y);
        (FooterHeight, BannerHeight, SafeAreaBottomHeight) = (footerView.Size.Y, bannerView.Size.Y, safeAreaBottom.Size.Y);
        ReferenceResolution = canvas.ReferenceResolution;
        // Must be set before the action runs: a subscriber that asks for the centre would
        // otherwise get the unmeasured result.
        IsContentSizeFix = true;
        ContentSizeUpdateAction?.Invoke(this);
    }

    protected override void OnCreate() => SetAspectMatch(canvas);

    protected override void OnStart()
    {
        // Dividing by the scale factor turns screen pixels into canvas units: an edge of 90 pixels
        // at scale 1.5 takes 60 units. CenterScreenPoint multiplies by the same factor to go back.
        safeAreaTop.MinHeight = Screen.UnsafeEdges.Top / canvas.ScaleFactor;
        safeAreaBottom.MinHeight = Screen.UnsafeEdges.Bottom / canvas.ScaleFactor;
        Run(UpdateViewSize());
    }
}
