using System.Collections;

namespace Quendra.Scripts.Data;

/// <summary>A place in a parsed save. It reads its value as leniently as the game does and names itself in a fault.</summary>
sealed class SaveNode(object? value, string key = "", SaveNode? parent = null)
{
    public object? Value { get; } = value;
    public string Key { get; } = key;

    /// <summary>The entries of an object. The game reads anything else in an object's place as empty.</summary>
    public IEnumerable<SaveNode> Entries => Value is IDictionary map ? map.Keys.Cast<string>().Select(name => this[name]) : [];

    string Path => parent is { Path: not "" and var above } ? $"{above}.{Key}" : Key;

    public SaveNode this[string name] => new((Value as IDictionary)?[name], name, this);

    /// <summary>The value as an integer within the bounds. A fallback outside them makes the value required.</summary>
    public int Int(int min = int.MinValue, int max = int.MaxValue, int fallback = 0) =>
        Within(Read(() => BoxedValue.ToInt(Value, fallback)), min, max);

    /// <summary>The value as a row of a table, or as -1 for none.</summary>
    public int IdOrNone(int rowCount) => Int(-1, rowCount - 1, fallback: -1);

    public void Long() => Read(() => BoxedValue.ToLong(Value, 0));

    public void Float(float limit) => Within(Read(() => BoxedValue.ToFloat(Value, 0)), -limit, limit);

    /// <summary>The key as an id, spelled as the game spells it when it looks the entry up.</summary>
    public int KeyAsId(int max) => int.TryParse(Key, out int id) && SaveKeys.Of(id) == Key
        ? Within(id, 0, max)
        : throw Fault("is not stored under an id");

    public T Read<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw Fault("is not a number");
        }
    }

    public InvalidDataException Fault(string what) => new($"{Json.Serialize(Path)} {what}");

    // Written so that NaN is outside.
    T Within<T>(T number, T min, T max) where T : INumber<T> =>
        number >= min && number <= max ? number : throw Fault("is out of range");
}
