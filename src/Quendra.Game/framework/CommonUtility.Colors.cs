/*
 * Converts between 0 to 255 components, Color values and the hex form used in rich text colour
 * tags.
 */
namespace BaseSystem.Utility;

public static partial class CommonUtility
{
    /// <summary>An opaque colour from components on the scale 0 to 255.</summary>
    public static Color GetColor(float r, float g, float b) => new(r / 255f, g / 255f, b / 255f, 1f);

    /// <inheritdoc cref="GetColor(float, float, float)"/>
    public static Color GetColor(int r, int g, int b) => GetColor((float)r, g, b);

    /// <summary>
    /// Truncates instead of rounding, so 0.5 gives 127. Alpha is left out.
    /// </summary>
    public static int[] GetColorRgb(Color color) => [(int)(color.R * 255f), (int)(color.G * 255f), (int)(color.B * 255f)];

    public static string GetHexString(Color color)
    {
        int[] rgb = GetColorRgb(color);
        // Two digits per component keep the positions fixed: 10 becomes 0a. This holds for
        // components from 0 to 1.
        return $"{rgb[0]:x2}{rgb[1]:x2}{rgb[2]:x2}";
    }

    public static string GetColorTagText(string text, Color color) => $"<color=#{GetHexString(color)}>{text}</color>";

    public static string GetColorTagText(string text, int r, int g, int b) => GetColorTagText(text, GetColor(r, g, b));
}
