/*
 * Turns an action row into numbers for a level: the constructor grows the value, sub value and hit
 * count, then adds the upgrade's bonuses if the parent skill is upgraded at that level.
 * SkillData.GetSkillAction builds the actions, keeps those that pass IsUnlockLevel and asks them
 * for a related action to run next. The numbers are fixed after construction, while kinds and
 * targets are read from the row.
 */
using EffectRow = Quendra.MasterData.SkillMasterZv.AdditionalEffect.AdditionalEffectIndex;

namespace Quendra.Scripts.Model;

/// <summary>One step of a skill, with its value and hit count grown to the skill's level.</summary>
public sealed class SkillAction
{
    readonly SkillMasterZv.Action _row;

    public SkillAction(int parentSkillId, int actionId, int level)
    {
        _row = SkillMasterZv.Action.Dates[actionId];
        ActionId = actionId;
        ParentSkillId = parentSkillId;
        // Must be set before the lines below, since Grow reads it. Level 0 counts as 1, so an
        // unlearned skill can show the text of its first level.
        ActionLevel = Math.Max(1, level);

        Effect = _row.anime;
        Value = ValueType == SkillValueType.LevelValue ? ActionLevel : Grow(_row.value, _row.growth_type);
        SubValue = Grow(_row.sub_value, _row.sub_growth_type);
        // The cast drops the fraction: a grown count of 2.9 gives 2 hits.
        ActionCount = (int)Grow(_row.action_count, _row.count_growth_type);

        // Building a SkillData here does not loop, though SkillData builds actions: the check
        // reads just the skill's row and level.
        IsSkillUpgrading = parentSkillId >= 0 && new SkillData(parentSkillId, ActionLevel).IsSkillUpgrading();
        if (!IsSkillUpgrading) return;

        // Added after growth and not multiplied, whatever the column's name: 1.5 with a rate of
        // 0.5 gives 2.
        Value += _row.upgrade_value_rate;
        ActionCount += _row.upgrade_count_bonus;
        if (_row.upgrade_anime != -1) Effect = _row.upgrade_anime;
        IsUpgradingValue = _row.upgrade_value_rate > 0 || _row.upgrade_count_bonus > 0;
    }

    public int ActionId { get; }

    /// <summary>The skill that the action belongs to; -1 for none.</summary>
    public int ParentSkillId { get; }

    public int ActionLevel { get; }
    public int ActionCount { get; }
    public float Value { get; }
    public float SubValue { get; }

    /// <summary>The row of the battle effect shown on each target; -1 for none.</summary>
    public int Effect { get; }

    public bool IsSkillUpgrading { get; }

    /// <summary>Whether the upgrade raised the value or the hit count.</summary>
    public bool IsUpgradingValue { get; }

    public int MotionType => _row.motion_type;
    public SkillTarget TargetType => (SkillTarget)_row.target_type;
    public SkillValueType ValueType => (SkillValueType)_row.value_type;
    public ElementType Element => (ElementType)_row.element;
    public SkillEffectType EffectType => (SkillEffectType)_row.effect;
    public SkillSubEffectType SubEffectType => (SkillSubEffectType)_row.sub_effect;

    /// <summary>
    /// Built anew at every call with the same parent and level, so growth and upgrade apply to it
    /// alike. The caller checks its unlock level.
    /// </summary>
    public SkillAction? GetRelationAction() =>
        _row.relation_action == -1 ? null : new(ParentSkillId, _row.relation_action, ActionLevel);

    public bool IsUnlockLevel() => ActionLevel >= _row.unlock_level;

    /// <summary>Whether the hit count grows with the level. Only such actions take extra hits from equipment.</summary>
    public bool IsComboAction() => _row.count_growth_type > 0;

    public bool IsAttackEffect() => EffectType is SkillEffectType.Attack or SkillEffectType.Charge;

    public string[] GetEffectTextList()
    {
        List<string> lines = [];
        // The colour marks the main line alone, as an upgrade leaves SubValue unchanged.
        var color = IsUpgradingValue ? GameSettings.PositiveStatusColor : Color.White;
        if (MainText() is { } main) lines.Add(CommonUtility.GetColorTagText(main, color));
        if (SubEffectText() is { } sub) lines.Add(sub);
        return [.. lines];
    }

    float Grow(float value, int growthType) => MasterUtil.GetValue(value, growthType, ActionLevel);

    string? MainText() => EffectType switch
    {
        SkillEffectType.Attack => TextUtil.GetAttackText(Value, ActionCount, Element, TargetType),
        SkillEffectType.Heal => TextUtil.GetHealText(Value, ValueType, TargetType),
        _ => null,
    };

    string? SubEffectText() => SubEffectType switch
    {
        SkillSubEffectType.Drain => TextUtil.GetAdditionalEffectText(EffectRow.Drain, SubValue),
        SkillSubEffectType.DrainFriend => TextUtil.GetAdditionalEffectText(EffectRow.DrainFriend, SubValue),
        SkillSubEffectType.Stan => $"行動を {TextUtil.Plain(SubValue)}秒 遅らせる",
        SkillSubEffectType.DivineShield => GameUtil.GetLanguage("ADD_DIVINE_SHIELD"),
        _ => null,
    };
}
