using System.Globalization;

namespace BaseSystem.Utility;

/// <summary>Reads a boxed value as a number or a text, the same under every system culture.</summary>
/// <remarks>Floats are truncated, longs wrap, texts are parsed (a bad one throws), and other kinds give the default.</remarks>
static class BoxedValue
{
    public static int ToInt(object? value, int defaultValue) => value switch
    {
        int number => number,
        long number => unchecked((int)number),
        float number => (int)number,
        double number => (int)number,
        string text => int.Parse(text, CultureInfo.InvariantCulture),
        _ => defaultValue,
    };

    public static long ToLong(object? value, long defaultValue) => value switch
    {
        int number => number,
        long number => number,
        float number => (long)number,
        double number => (long)number,
        string text => long.Parse(text, CultureInfo.InvariantCulture),
        _ => defaultValue,
    };

    public static float ToFloat(object? value, float defaultValue) => value switch
    {
        int number => number,
        long number => number,
        float number => number,
        double number => (float)number,
        string text => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
        _ => defaultValue,
    };

    public static string ToText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
