/*
 * Reads one buff row and grows its value once, at construction, while the effect, target and
 * element are read from the row on demand. A lasting bonus is used through CommitAdditionalStatus,
 * which adds the value to a status sum, and GetEffectTextList, which words it. A timed state is
 * driven from outside: Update counts down the duration and the tick timer, IsActive and
 * IsSlipActivate report on them, and ResetSlipActivate must follow a tick. Nothing here removes
 * the buff or applies the tick's effect.
 */
using EffectRow = Quendra.MasterData.SkillMasterZv.AdditionalEffect.AdditionalEffectIndex;

namespace Quendra.Scripts.Model;

/// <summary>A buff at a level: the lasting bonus of a skill, or a state that a unit holds for a time in battle.</summary>
public sealed class BuffData
{
    readonly SkillMasterZv.Buff _row;
    /// <summary>
    /// Seconds to the next tick. It runs on below 0 until ResetSlipActivate is called.
    /// </summary>
    float _untilTick;

    /// <summary>A <paramref name="value"/> other than 0 replaces the table's value at level 1.</summary>
    public BuffData(int buffId, int srcSkillId, int level, float value = 0)
    {
        _row = SkillMasterZv.Buff.Dates[buffId];
        BuffId = buffId;
        SrcSkillId = srcSkillId;
        // Level 0, an unlearned skill, is read as 1, so its buff is grown and worded as at level
        // 1.
        BuffLevel = Math.Max(1, level);
        Value = MasterUtil.GetValue(value != 0 ? value : _row.value, _row.growth_type, BuffLevel);
        Duration = _row.time;
        // Starts a full interval away, so that the first tick does not fall at the moment the buff
        // is given.
        ResetSlipActivate();
    }

    public int BuffId { get; }

    /// <summary>The skill that gave the buff; -1 for none.</summary>
    public int SrcSkillId { get; }

    public int BuffLevel { get; }
    public float Value { get; }

    /// <summary>The seconds left.</summary>
    public float Duration { get; set; }

    public float ActivateInterval => GameSettings.SlipActivateInterval;
    public SkillEffectType EffectType => (SkillEffectType)_row.effect;
    public ParameterType ParameterType => (ParameterType)_row.parameter;
    public int ValueId => _row.value_id;
    public int RelationSkillId => SourceSkill?.relation_skill ?? -1;

    SkillMasterZv.Skill? SourceSkill => SrcSkillId == -1 ? null : SkillMasterZv.Skill.Dates[SrcSkillId];
    /// <summary>
    /// The value id is read as an ActionAttribute for Mastery alone, so 2 means Magic there. None
    /// for other effects keeps their ids from matching a mastery case in the switches below.
    /// </summary>
    ActionAttribute Mastery => EffectType == SkillEffectType.Mastery ? (ActionAttribute)ValueId : ActionAttribute.None;

    public void SetDuration(float duration) => Duration = duration;

    public void Update(float dt)
    {
        Duration -= dt;
        _untilTick -= dt;
    }

    public bool IsActive() => Duration > 0;

    public bool IsSlipBuffEffect() => EffectType is SkillEffectType.Regeneration or SkillEffectType.SlipDamage;

    public bool IsSlipActivate() => _untilTick <= 0;

    /// <summary>
    /// Sets the timer anew instead of adding to it, so time past 0 is dropped: at -0.2 with an
    /// interval of 1, the next tick is 1 second away, not 0.8.
    /// </summary>
    public void ResetSlipActivate() => _untilTick = ActivateInterval;

    /// <summary>
    /// The buff's own target wins; -1 falls back to the source skill's, and without a source skill
    /// to Enemy1.
    /// </summary>
    public SkillTarget GetTarget() =>
        _row.target != -1 ? (SkillTarget)_row.target : (SkillTarget?)SourceSkill?.target ?? SkillTarget.Enemy1;

    /// <summary>The element that an element bonus strengthens. Its value id counts from 8 for Fire.</summary>
    public ElementType GetElementType() =>
        EffectType == SkillEffectType.ElementBonus && ValueId is >= 8 and <= 13 ? (ElementType)(ValueId - 7) : ElementType.None;

    /// <summary>Adds the buff to sums that are being built for <paramref name="target"/>, if that is whom it is for.</summary>
    public void CommitAdditionalStatus(AdditionalStatus record, SkillTarget target)
    {
        if (target != GetTarget()) return;

        // Effects without a case here, such as Regeneration, leave the sums as they are.
        switch (EffectType, Mastery)
        {
            case (SkillEffectType.DamagePlus, _): record.DamagePlus += Value; break;
            case (SkillEffectType.HpBonus, _): record.HpBonus += Value; break;
            case (SkillEffectType.ArmorBonus, _): record.ArmorBonus += Value; break;
            case (SkillEffectType.MapAttackBonus, _): record.MapAttackBonus += Value; break;
            case (SkillEffectType.ElementBonus, _): record.ElementBonus.Add(GetElementType(), Value); break;
            case (_, ActionAttribute.Combat): record.CombatBonus += Value; break;
            case (_, ActionAttribute.Magic): record.MagicBonus += Value; break;
            case (_, ActionAttribute.Shooting): record.ShootingBonus += Value; break;
            case (_, ActionAttribute.Heal): record.HealBonus += Value; break;
        }
    }

    public string[] GetEffectTextList() => (EffectType, Mastery) switch
    {
        (SkillEffectType.DamagePlus, _) => StatText(ParameterType.Attack),
        (SkillEffectType.HpBonus, _) => StatText(ParameterType.Hp),
        (SkillEffectType.ArmorBonus, _) => StatText(ParameterType.Armor),
        (SkillEffectType.MapAttackBonus, _) => EffectText(EffectRow.AoeBonus),
        (SkillEffectType.ElementBonus, _) => [TextUtil.GetElementsBuffText(GetTarget(), GetElementType(), Value)],
        (SkillEffectType.DefeatEffect, _) => DefeatText(),
        (_, ActionAttribute.Combat) => EffectText(EffectRow.MeleeBonusMaster),
        (_, ActionAttribute.Magic) => EffectText(EffectRow.MagicBonusMaster),
        (_, ActionAttribute.Shooting) => EffectText(EffectRow.ShootingBonusMaster),
        (_, ActionAttribute.Heal) => EffectText(EffectRow.HealBonusMaster),
        _ => [],
    };

    string[] StatText(ParameterType stat) => SourceSkill is null ? [] : [TextUtil.GetParameterBuffText(GetTarget(), stat, Value)];

    string[] EffectText(EffectRow row) => [TextUtil.GetAdditionalEffectText(row, Value)];

    /// <summary>
    /// Takes just the first line of the related skill's text at this buff's level, and gives none
    /// if there is no related skill or it has no text.
    /// </summary>
    string[] DefeatText() =>
        RelationSkillId >= 0 && new SkillData(RelationSkillId, BuffLevel).GetEffectTextList() is [var first, ..]
            ? ["敵を倒したとき、" + first]
            : [];
}
