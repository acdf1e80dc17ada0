/*
 * Keeps the characters under their uids, fills itself from a save with Load and gives the records
 * back with ToSaveDictionary. A new character gets its class, name and uid before it is stored.
 */
using System.Collections;

namespace Quendra.Scripts.Party;

/// <summary>The roster: all of the player's characters by uid, in the order in which they came.</summary>
public sealed class PlayerStock
{
    readonly OrderedDictionary<int, CharacterData> _stocks = [];

    /// <summary>Reads the roster out of a parsed save. False when the save has none.</summary>
    public bool Load(IDictionary loadData)
    {
        if (loadData[SaveKeys.Roster] is not IDictionary records) return false;

        foreach (DictionaryEntry entry in records)
        {
            // An entry that is no record is skipped, and the rest still load.
            if (entry.Value is not IDictionary record) continue;

            var player = new CharacterData();
            player.Load(record);
            // The uid comes from the entry's key. A uid already in the roster has its character
            // replaced in the same position.
            _stocks[CommonUtility.ParseInt(entry.Key)] = player;
        }
        return true;
    }

    public Dictionary<string, object?> ToSaveDictionary() =>
        _stocks.ToDictionary(entry => SaveKeys.Of(entry.Key), object? (entry) => entry.Value.GetData().ToDictionary());

    /// <summary>
    /// The lowest free uid: with 0, 1 and 3 taken it is 2. It is not reserved until a character is
    /// added under it.
    /// </summary>
    public int GetBlankUid()
    {
        int uid = 0;
        while (_stocks.ContainsKey(uid)) uid++;
        return uid;
    }

    public CharacterData AddPlayer(int classId, StyleEditView.PlayerStyle style)
    {
        var player = AddPlayer(classId, style.Name);
        player.CommitPlayerStyle(style);
        return player;
    }

    public CharacterData AddPlayer(int classId, string? playerName)
    {
        var player = new CharacterData();
        player.SetClass(classId);
        player.SetName(playerName);
        player.SetUid(GetBlankUid());
        player.UpdateStatus(isFullRecovery: true);
        // The uid must be set by now, since it is the key.
        _stocks.Add(player.GetUid(), player);
        return player;
    }

    /// <summary>
    /// Looks up by uid, not by position, and throws when the uid is unknown.
    /// </summary>
    public CharacterData GetPlayer(int uid) => _stocks[uid];

    public CharacterData[] GetAllPlayer() => [.. _stocks.Values];

    public int[] AllUidList() => [.. _stocks.Keys];
}
