namespace Quendra.Scripts.Data;

public sealed partial class SaveData
{
    /// <summary>A new character for the roster. It joins the party order while that has room.</summary>
    public CharacterData AddPlayer(int classId, StyleEditView.PlayerStyle style)
    {
        var player = _playerStock.AddPlayer(classId, style);
        AddPartyOrder(player.GetUid());
        return player;
    }

    public CharacterData GetPlayer(int uid) => _playerStock.GetPlayer(uid);

    public CharacterData[] GetAllPlayer() => _playerStock.GetAllPlayer();

    /// <summary>The uids of the party's members, as a new list.</summary>
    public List<int> GetPartyOrder() => _data.GetList(SaveKeys.PartyOrder) is { } order ? CommonUtility.GetIntList(order) : [];

    /// <summary>A full party takes nobody.</summary>
    public void AddPartyOrder(int uid)
    {
        var order = GetPartyOrder();
        if (order.Count >= GameSettings.PartyMax) return;

        order.Add(uid);
        _data.SetList(SaveKeys.PartyOrder, order);
    }

    /// <summary>The last member cannot leave.</summary>
    public void RemovePartyOrder(int uid)
    {
        var order = GetPartyOrder();
        if (order.Count > 1 && order.Remove(uid)) _data.SetList(SaveKeys.PartyOrder, order);
    }

    /// <summary>A new party from the party order, with fresh stats and full HP.</summary>
    public PartyList CreateParty()
    {
        var party = new PartyList();
        foreach (int uid in GetPartyOrder()) party.AddPlayer(GetPlayer(uid));
        party.UpdateStatus(isFullRecovery: true);
        return party;
    }

    /// <summary>The uids of the characters outside the party.</summary>
    public List<int> GetWaitingCharacters() => [.. _playerStock.AllUidList().Except(GetPartyOrder())];

    /// <summary>How many characters are outside the party.</summary>
    public int GetWaitingParty() => GetAllPlayer().Length - GetPartyOrder().Count;
}
