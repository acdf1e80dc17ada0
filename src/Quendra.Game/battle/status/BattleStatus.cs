namespace Quendra.Scripts.Battle;

/// <summary>
/// What a unit has for one battle only: its charging skills, its buffs and the uses left of its limited skills.
/// </summary>
public sealed class BattleStatus
{
    const float WholeBattle = 9999999;

    public BattleStatus(CharacterData characterData)
    {
        var status = characterData.AdditionalStatus;
        CooldownSkills = CreateCooldownSkills(characterData);
        SkillUseCounts = new(status.SkillUseCounts);
        if (status.Regeneration > 0)
            BuffState.Add(new BuffData(BuffState.Regeneration, -1, level: 1, status.Regeneration) { Duration = WholeBattle });
    }

    public CooldownSkill[] CooldownSkills { get; private set; }

    public BuffState BuffState { get; set; } = new();

    /// <summary>The uses left, by skill id.</summary>
    public Dictionary<int, int> SkillUseCounts { get; }

    public void OnUpdate(float seconds)
    {
        foreach (var entry in CooldownSkills) entry.Update(seconds);
        BuffState.Update(seconds);
    }

    /// <summary>Goes by the very object, so a reaction skill, which never charges, resets nothing.</summary>
    public void ResetCooldown(SkillData skill)
    {
        foreach (var entry in CooldownSkills)
        {
            if (entry.Skill == skill) entry.CurrentCooldown = 0;
        }
    }

    /// <summary>A negative delay is a head start; any other leaves the skills uncharged.</summary>
    public void ReduceCooldown(float delay)
    {
        foreach (var entry in CooldownSkills) entry.CurrentCooldown = Math.Max(-delay, 0);
    }

    /// <summary>Starts over with new entries. An enemy draws its skill anew.</summary>
    public void ResetSkillCooldown(CharacterData characterData) => CooldownSkills = CreateCooldownSkills(characterData);

    public void CommitCooldownDamage(float seconds)
    {
        foreach (var entry in CooldownSkills) entry.Add(-seconds);
    }

    public void UseSkill(int skillId)
    {
        if (SkillUseCounts.TryGetValue(skillId, out int left)) SkillUseCounts[skillId] = Math.Max(left - 1, 0);
    }

    static CooldownSkill[] CreateCooldownSkills(CharacterData character) => Array.ConvertAll(
        character.GetActiveActionSkill(),
        skill => new CooldownSkill(character.AdditionalStatus, skill, skill.GetCooldown(), character));
}
