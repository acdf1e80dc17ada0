using System.Collections;
using System.Globalization;
using System.Reflection;

namespace BaseSystem.Utility;

public static partial class CommonUtility
{
    static readonly Dictionary<(Type, string), FieldInfo[]> PatternFields = [];

    public static int ParseInt(object? value, int defaultValue = 0) => BoxedValue.ToInt(value, defaultValue);

    // The map getters go by the value's text, so unlike ParseInt they refuse 1.5 as an integer.

    public static int GetInt(IDictionary dictionary, object key, int defaultValue = 0) =>
        dictionary.Contains(key) ? ParseText<int>(dictionary[key]) : defaultValue;

    public static long GetLong(IDictionary dictionary, object key, long defaultValue = 0) =>
        dictionary.Contains(key) ? ParseText<long>(dictionary[key]) : defaultValue;

    public static float GetFloat(IDictionary dictionary, object key, float defaultValue = 0) =>
        dictionary.Contains(key) ? BoxedValue.ToFloat(BoxedValue.ToText(dictionary[key]), defaultValue) : defaultValue;

    public static List<int> GetIntList(IList srcList) => [.. srcList.Cast<object?>().Select(ParseText<int>)];

    /// <summary>Accepts the exact name or the number of a declared value.</summary>
    public static bool TryEnumParse<T>(string? str, out T value) where T : struct, Enum
    {
        // Enum.TryParse would also take "A,B" and hand back whichever value shares the bits of both.
        return Enum.TryParse(str, out value) && !str.Contains(',') && Enum.IsDefined(value);
    }

    /// <summary>The values of a row's numbered columns (<c>skill_1</c>, <c>skill_2</c>, …), in declaration order.</summary>
    public static object?[] GetPatternField<T>(T targetObject, string prefix) where T : notnull
    {
        var type = targetObject.GetType();
        if (!PatternFields.TryGetValue((type, prefix), out var fields))
        {
            PatternFields[(type, prefix)] = fields = [.. type.GetFields().Where(IsNumbered).OrderBy(f => f.MetadataToken)];
        }
        return Array.ConvertAll(fields, field => field.GetValue(targetObject));

        bool IsNumbered(FieldInfo field) =>
            field.Name.StartsWith(prefix, StringComparison.Ordinal)
            && int.TryParse(field.Name.AsSpan(prefix.Length), CultureInfo.InvariantCulture, out _);
    }

    public static string GetCommaString(int value) => GetCommaString((long)value);

    public static string GetCommaString(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Cuts the last digit of a number from 100 up, and the last two from 1000 up.</summary>
    public static int GetRoundNumber(int num) => num switch
    {
        < 100 => num,
        < 1000 => num / 10 * 10,
        _ => num / 100 * 100,
    };

    static T ParseText<T>(object? value) where T : IParsable<T> =>
        T.Parse(BoxedValue.ToText(value), CultureInfo.InvariantCulture);
}
