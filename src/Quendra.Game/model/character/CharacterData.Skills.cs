namespace Quendra.Scripts.Character;

public sealed partial class CharacterData
{
    const int DefaultAttackSkill = 0;

    /// <summary>The learned level, without bonuses; 0 when the skill is not learned.</summary>
    public int GetSkillLevel(int skillId) => _skillHolder.GetSkillLevel(skillId);

    public int GetSkillLevel(SkillData? skill) => skill is null ? 0 : GetSkillLevel(skill.SkillId);

    /// <summary>The level in use: equipment raises a learned skill, but teaches none.</summary>
    public int GetAffectedSkillLevel(int skillId)
    {
        int level = GetSkillLevel(skillId);
        return level > 0 ? level + AdditionalStatus.AddSkillLevelAll + AdditionalStatus.GetAddSkillLevel(skillId) : level;
    }

    public int GetAffectedSkillLevel(SkillData? skill) => skill is null ? 0 : GetAffectedSkillLevel(skill.SkillId);

    public bool CanAddSkillLevel(SkillData skill) => GetSkillLevel(skill) < skill.MaxLevel;

    /// <summary>The skill at its new level; null when it is at its highest. The caller pays the skill points.</summary>
    public SkillData? AddSkillLevel(SkillData skill)
    {
        if (!CanAddSkillLevel(skill)) return null;

        int level = GetSkillLevel(skill) + 1;
        _skillHolder.SetSkillLevel(skill, level);
        return new(skill.SkillId, level);
    }

    /// <summary>Puts the skill into an action slot, or takes it out when it is there already.</summary>
    public void SetSkill(SkillData skill, int slot)
    {
        if (!_isEnemy) _skillHolder.SetSkill(skill, slot);
    }

    public SkillData? GetSkill(int slot) => _skillHolder.GetSkill(slot) is { } skill ? AtAffectedLevel(skill) : null;

    /// <summary>The skills used in battle. A player with empty slots has the default attack.</summary>
    public SkillData[] GetActiveActionSkill()
    {
        if (_isEnemy) return DrawEnemySkill();

        SkillData[] skills = [.. _skillHolder.GetActiveActionSkill().Select(AtAffectedLevel)];
        return skills.Length > 0 ? skills : [new(DefaultAttackSkill, 1)];
    }

    public SkillData[] GetPassiveSkill(bool isBuff) => [.. _skillHolder.GetPassiveSkill(isBuff).Select(AtAffectedLevel)];

    public SkillData[] GetExPassiveSkill() => [.. _skillHolder.GetExPassiveSkill().Select(AtAffectedLevel)];

    /// <summary>The class's skills of one type; each flag narrows the list.</summary>
    /// <param name="isLocked">Only those not yet learned.</param>
    /// <param name="canUnlocked">Only those whose required level is reached.</param>
    /// <param name="isUnused">Only those in no action slot.</param>
    public SkillData[] GetSkillList(SkillData.SkillType skillType, bool isLocked, bool canUnlocked, bool isUnused)
    {
        if (_isEnemy) return [];

        var slotted = _skillHolder.GetActiveActionSkill();
        return
        [
            .. Class.GetSkillIds().Select(AtAffectedLevel).Where(skill =>
                skill.GetSkillType() == skillType
                && (!isLocked || skill.SkillLevel <= 0)
                && (!canUnlocked || GetLevel() >= skill.GetRequiredLevel())
                && (!isUnused || slotted.All(other => other.SkillId != skill.SkillId))),
        ];
    }

    /// <summary>Gives a beginner a free skill for each empty action slot. True when a slot was filled.</summary>
    public bool SetAutoSkillSet()
    {
        if (_isEnemy || GetLevel() is < 2 or > 5) return false;

        bool filled = false;
        for (int slot = 0; slot < GameSettings.ActionSkillMax; slot++)
        {
            if (GetSkill(slot) is null
                && GetSkillList(SkillData.SkillType.Action, isLocked: true, canUnlocked: true, isUnused: true) is [var first, ..]
                && AddSkillLevel(first) is { } learned)
            {
                SetSkill(learned, slot);
                filled = true;
            }
        }
        return filled;
    }

    /// <summary>How often the skill's actions run in one use.</summary>
    public int GetSkillActionCount(SkillData skill) => AdditionalStatus.SkillRepeatList.ContainsKey(skill.SkillId) ? 2 : 1;

    /// <summary>The element hits that equipment adds after an attack.</summary>
    public SkillAction[] GetAdditionalDamageAction() =>
    [
        .. AdditionalStatus.AdditionalDamages.SelectMany(entry =>
            SkillData.CreateAdditionalSkill(entry.ElementType, entry.DamageLevel)?.GetSkillAction() ?? []),
    ];

    public int GetDamagePerSecond(SkillData skill) => BattleLogic.SimulationDps(skill, this);

    SkillData AtAffectedLevel(SkillData skill) => AtAffectedLevel(skill.SkillId);

    SkillData AtAffectedLevel(int skillId) => new(skillId, GetAffectedSkillLevel(skillId));
}
