using System.Collections;

namespace BaseSystem.DataModel;

/// <summary>Boxed values under text keys: the record behind everything that is saved.</summary>
/// <remarks>Records, maps and lists in it are shared, never copied: a change to one is a change to the record.</remarks>
public sealed class DataModel
{
    readonly Dictionary<string, object?> dict;

    public DataModel() => dict = [];

    public DataModel(IDictionary<string, object?> srcDict) => dict = new(srcDict);

    public int GetInt(string key, int defaultValue = 0) => BoxedValue.ToInt(Find(key), defaultValue);

    public long GetLong(string key, long defaultValue = 0) => BoxedValue.ToLong(Find(key), defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => BoxedValue.ToFloat(Find(key), defaultValue);

    public string GetString(string key, string defaultValue = "") =>
        Find(key) is { } value ? BoxedValue.ToText(value) : defaultValue;

    public DataModel? GetData(string key) => Find(key) as DataModel;

    public IDictionary? GetDictionary(string key) => Find(key) as IDictionary;

    /// <summary>The stored map; when there is none, a new one that is stored first.</summary>
    public IDictionary GetOrAddDictionary(string key)
    {
        if (GetDictionary(key) is not { } map) dict[key] = map = new Dictionary<string, object?>();
        return map;
    }

    public IList? GetList(string key) => Find(key) as IList;

    /// <summary>Stores a number, text, record, map or list. Any other value, null included, changes nothing.</summary>
    public void Set(string key, object? value)
    {
        if (value is int or long or string or float or double or DataModel or IDictionary or IList) dict[key] = value;
    }

    public void SetInt(string key, int value) => dict[key] = value;

    public void SetLong(string key, long value) => dict[key] = value;

    public void SetFloat(string key, float value) => dict[key] = value;

    public void SetDouble(string key, double value) => dict[key] = value;

    public void SetString(string key, string? value) => dict[key] = value;

    public void SetData(string key, DataModel? dataModel) => dict[key] = dataModel;

    public void SetDictionary(string key, IDictionary? dictionary) => dict[key] = dictionary;

    public void SetList(string key, IList? list) => dict[key] = list;

    public void AddInt(string key, int value) => SetInt(key, unchecked(GetInt(key) + value));

    public void AddLong(string key, long value) => SetLong(key, unchecked(GetLong(key) + value));

    public void Remove(string key) => dict.Remove(key);

    /// <summary>A new map of the entries, nested records turned into maps too.</summary>
    public Dictionary<string, object?> ToDictionary()
    {
        var map = new Dictionary<string, object?>(dict.Count);
        foreach (var (key, value) in dict) map[key] = value is DataModel nested ? nested.ToDictionary() : value;
        return map;
    }

    public string ToJsonString() => Json.Serialize(ToDictionary());

    /// <summary>Merges a map's entries into the record, each through <see cref="Set"/>.</summary>
    public void AddDictionary(IDictionary dictionary)
    {
        for (var entry = dictionary.GetEnumerator(); entry.MoveNext();) Set(BoxedValue.ToText(entry.Key), entry.Value);
    }

    object? Find(string key) => dict.GetValueOrDefault(key);
}
