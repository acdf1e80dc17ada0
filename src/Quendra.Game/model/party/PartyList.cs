namespace Quendra.Scripts.Party;

/// <summary>The characters that go into battle, and the bonuses they give one another. Every change builds a new party.</summary>
public sealed class PartyList
{
    readonly List<CharacterData> _characterList = [];

    /// <summary>The sum of the members' ex-passive buffs that work for the whole party.</summary>
    public AdditionalStatus AdditionalStatus { get; private set; } = new();

    public int Count => _characterList.Count;

    /// <summary>A full party takes nobody.</summary>
    public void AddPlayer(CharacterData player)
    {
        if (Count >= GameSettings.PartyMax) return;

        player.CurrentParty = this;
        _characterList.Add(player);
    }

    public CharacterData? GetPlayer(int index) => index < Count ? _characterList[index] : null;

    public CharacterData[] GetParty() => [.. _characterList];

    public int GetAverageLevel() => (int)_characterList.Average(member => member.GetLevel());

    public void UpdateAdditionalStatus()
    {
        AdditionalStatus = new();
        foreach (var skill in _characterList.SelectMany(member => member.GetExPassiveSkill()))
        {
            skill.GetExPassive()?.CommitAdditionalStatus(AdditionalStatus, SkillTarget.FriendAll);
        }
    }

    public void UpdateStatus(bool isFullRecovery)
    {
        // The members' sums hold the skill levels from their equipment, and those set the strength of the party's buffs.
        _characterList.ForEach(member => member.UpdateAdditionalStatus());
        UpdateAdditionalStatus();
        _characterList.ForEach(member => member.UpdateStatus(isFullRecovery));
    }

    public void FullRecovery() => _characterList.ForEach(member => member.FullRecovery());

    public void AddExp(int exp) => _characterList.ForEach(member => member.AddExp(exp));

    public void AddMasterExp(int exp) => _characterList.ForEach(member => member.AddMasterExp(exp));

    /// <summary>True when any member was given a skill.</summary>
    public bool SetAutoSkillSet()
    {
        bool filled = false;
        foreach (var member in _characterList) filled |= member.SetAutoSkillSet();
        return filled;
    }

    /// <summary>Every member gains one level, or one master level at the cap, whatever the argument.</summary>
    public void AddLevel(int level)
    {
        foreach (var member in _characterList)
        {
            if (member.IsLevelMax()) member.AddMasterExp(member.GetNextMasterExp());
            else member.AddExp(member.GetNextExp());
        }
    }
}
