using System.Collections;

namespace Quendra.Scripts.Data;

/// <summary>All that the game remembers, as one tree of boxed values. Nothing here writes the file; the director does.</summary>
public sealed partial class SaveData
{
    readonly DataModel _data = new();
    readonly PlayerStock _playerStock = new();

    /// <summary>Empty, and used by nothing yet.</summary>
    readonly DataModel _itemData = new();

    public Dictionary<string, object?> MergeDictionary { get; } = [];

    /// <summary>Takes in a parsed save. Keys that the game does not know are kept and written back.</summary>
    public void Load(IDictionary dictionary)
    {
        _data.AddDictionary(dictionary);
        _playerStock.Load(dictionary);
        MoveNextUidPastInventory();
    }

    public string ToJsonString()
    {
        var tree = _data.ToDictionary();
        tree[SaveKeys.Roster] = _playerStock.ToSaveDictionary();
        return Json.Serialize(tree);
    }

    /// <summary>The tree's object under a key, made when it is absent.</summary>
    public IDictionary GetDictionary(string name) => _data.GetOrAddDictionary(name);

    /// <summary>A count that has overflowed reads as a great fortune rather than as a debt.</summary>
    public long GetCoin() => _data.GetLong(SaveKeys.Coin) is >= 0 and long coin ? coin : int.MaxValue;

    public void AddCoin(long coin) => _data.AddLong(SaveKeys.Coin, coin);

    public bool CanCostPay(long coin) => GetCoin() >= coin;

    /// <summary>False, with nothing paid, unless the amount is above 0 and the coins cover it.</summary>
    public bool ReduceCoin(long coin)
    {
        if (coin <= 0 || !CanCostPay(coin)) return false;

        _data.SetLong(SaveKeys.Coin, GetCoin() - coin);
        return true;
    }

    /// <summary>An entry of one of the tree's objects. Looking never adds the object to the tree.</summary>
    object? Find(string name, string key) => _data.GetDictionary(name)?[key];

    int CountEntries(string name) => _data.GetDictionary(name)?.Count ?? 0;

    IEnumerable<DictionaryEntry> GetEntries(string name)
    {
        if (_data.GetDictionary(name) is not { } map) yield break;

        foreach (DictionaryEntry entry in map) yield return entry;
    }
}
