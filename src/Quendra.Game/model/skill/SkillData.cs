namespace Quendra.Scripts.Model;

/// <summary>One skill at one level. Level 0 means that it is not learned.</summary>
public sealed class SkillData(int skillId, int level, int originalLevel = -1)
{
    public enum SkillType { Action, Passive }

    const string IconSheet = "image/icon-3_1";
    const int IconSize = 24;

    readonly SkillMasterZv.Skill _row = SkillMasterZv.Skill.Dates[skillId];

    public int SkillId { get; } = skillId;

    /// <summary>The level in use, with the bonus levels of equipment.</summary>
    public int SkillLevel { get; } = level;

    /// <summary>The level that was learned, without bonuses.</summary>
    public int OriginalLevel { get; } = originalLevel == -1 ? level : originalLevel;

    public int MaxLevel => _row.max_level;
    public SkillTarget Target => (SkillTarget)_row.target;
    public ActionAttribute Attribute => (ActionAttribute)_row.attribute;

    /// <summary>The skill that deals an item's additional damage of an element; null for what is no single element.</summary>
    public static SkillData? CreateAdditionalSkill(ElementType element, int level) =>
        element is >= ElementType.Fire and <= ElementType.Dark
            ? new((int)SkillMasterZv.Skill.SkillIndex.AdditionalFire + (element - ElementType.Fire), level)
            : null;

    public int GetRequiredLevel() => _row.required_level;

    public float GetCooldown() => _row.cd;

    /// <summary>Uses per battle; 0 or less for no limit.</summary>
    public int GetUseCount() => _row.use_count;

    public int GetRelationSkill() => _row.relation_skill;

    public bool IsSpecial() => _row.is_special == 1;

    public SkillType GetSkillType() => _row.skill_type == 1 ? SkillType.Passive : SkillType.Action;

    public bool ExistUpgradeName() => _row.upgrade_name != "";

    public bool IsSkillUpgrading() => ExistUpgradeName() && SkillLevel >= GameSettings.SkillUpgradeLevel;

    public BuffData? GetBuff() => CreateBuff(_row.buff_id);

    /// <summary>The buff that works even while the skill is in no slot.</summary>
    public BuffData? GetExPassive() => CreateBuff(_row.ex_passive);

    /// <summary>The skill points that the next level costs.</summary>
    public int GetSpCost()
    {
        var table = SkillMasterZv.SkillPoint.Dates[_row.point_table];
        ReadOnlySpan<int> costs =
            [table.lv1, table.lv2, table.lv3, table.lv4, table.lv5, table.lv6, table.lv7, table.lv8, table.lv9, table.lv10];
        return OriginalLevel >= 0 && OriginalLevel < costs.Length ? costs[OriginalLevel] : 1;
    }

    /// <summary>The actions unlocked at this level, in the order in which they run.</summary>
    public SkillAction[] GetSkillAction()
    {
        List<SkillAction> actions = [];
        foreach (int id in (ReadOnlySpan<int>)[_row.action1, _row.action2, _row.action3, _row.action4, _row.action5])
        {
            if (id == -1) continue;

            var action = new SkillAction(SkillId, id, SkillLevel);
            if (!action.IsUnlockLevel()) continue;

            actions.Add(action);
            if (action.GetRelationAction() is { } related && related.IsUnlockLevel()) actions.Add(related);
        }
        return [.. actions];
    }

    public SpriteUtility.SpriteInfo GetSpriteInfo() =>
        new(IconSheet, _row.icon_x * IconSize, _row.icon_y * IconSize, IconSize, IconSize);

    public string GetIconName() => "Warriorskill_13_nobg";

    public string GetName() => IsSkillUpgrading()
        ? GameUtil.Localize(_row.upgrade_name, _row.upgrade_name_en)
        : GameUtil.Localize(_row.name, _row.name_en);

    public string GetSkillTypeName() => Attribute switch
    {
        _ when GetSkillType() == SkillType.Passive => GameUtil.GetLanguage("SKILL_TYPE_PASSIVE"),
        ActionAttribute.Combat => GameUtil.GetLanguage("SKILL_TYPE_MELEE"),
        ActionAttribute.Magic => GameUtil.GetLanguage("SKILL_TYPE_MAGIC"),
        ActionAttribute.Shooting => GameUtil.GetLanguage("SKILL_TYPE_SHOOT"),
        ActionAttribute.Heal => GameUtil.GetLanguage("SKILL_TYPE_HEAL"),
        _ => "",
    };

    public string[] GetEffectTextList()
    {
        List<string> lines = [.. GetSkillAction().SelectMany(action => action.GetEffectTextList())];
        lines.AddRange(GetBuff()?.GetEffectTextList() ?? []);
        if (GetExPassive() is { } exPassive)
        {
            lines.Add("\n");
            lines.AddRange(exPassive.GetEffectTextList()
                .Prepend(GameUtil.GetLanguage("EX_PASSIVE"))
                .Select(line => CommonUtility.GetColorTagText(line, GameSettings.ExPassiveColor)));
        }
        if (GetUseCount() > 0) lines.Add($"使用回数 {GetUseCount()}回");
        return [.. lines];
    }

    BuffData? CreateBuff(int buffId) => buffId < 0 ? null : new(buffId, SkillId, SkillLevel);
}
