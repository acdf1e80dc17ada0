namespace Quendra.Assets;

/// <summary>The measures of a battle background, in art pixels.</summary>
static class Backdrop
{
    public const int Width = 592, Height = 344, ScreenWidth = 188, ScreenHeight = 334, ScrollStep = 200;
    public const float ShownDensity = 25;

    const float ScreenHeightInUnits = 13.34f, FitMargin = 0.3f;

    /// <summary>
    /// The battle scales a background that is H units tall by screen / H + margin, which shows it screen + margin × H
    /// tall. This density gives the H for which that makes an art pixel as large as everywhere else.
    /// </summary>
    public const float Density = Height * FitMargin / (Height / ShownDensity - ScreenHeightInUnits);

    /// <summary>What the screen shows at a stage's scroll offset. The field's centre is two pixels below the screen's.</summary>
    public static Picture View(Picture backdrop, int offset) => backdrop.Crop(
        (Width - ScreenWidth) / 2 - offset * ScrollStep, (Height - ScreenHeight) / 2 - 2, ScreenWidth, ScreenHeight);
}
