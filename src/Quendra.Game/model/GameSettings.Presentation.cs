/*
 * Holds the values that presentation shares: a music path, the steps for volume and game speed,
 * and the colors. The step arrays are built once, while each color is computed again at every
 * read.
 */
namespace Quendra.Scripts.Model;

public static partial class GameSettings
{
    public const string BgmHome = "bgm/yorodu";

    // The steps that the player's settings choose from.
    public static readonly float[] BgmVolumes = [0f, 0.1f, 0.3f, 0.6f];
    /// <summary>
    /// readonly protects the reference only: writing to an element would change the step for every
    /// reader.
    /// </summary>
    public static readonly float[] SoundVolumes = [0f, 0.1f, 0.3f, 0.6f];
    public static readonly float[] GameSpeedList = [1f, 1.5f, 2f];

    public static Color RarityColorLegendary => CommonUtility.GetColor(210, 160, 17);
    public static Color RarityColorEpic => CommonUtility.GetColor(217, 28, 216);
    public static Color RarityColorRare => CommonUtility.GetColor(76, 95, 255);
    public static Color RarityColorCommon => Color.White;
    public static Color PositiveStatusColor => CommonUtility.GetColor(0, 228, 50);
    public static Color NegativeStatusColor => CommonUtility.GetColor(200, 0, 50);
    public static Color SpecialAdditionalColor => CommonUtility.GetColor(255, 70, 255);
    public static Color ExPassiveColor => CommonUtility.GetColor(213, 50, 236);
}
