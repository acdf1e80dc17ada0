/*
 * Turns an action's value into the damage and flags of a record, without changing any unit's
 * state. CalculateValue leads: it raises the value by mastery, gathers the element, critical and
 * guard terms, corrects for the level difference, combines them by value type and lets
 * CalculateDamage turn the result into points. With isRandom false neither a critical hit nor a
 * guard can occur, which gives the simulation its figures without luck.
 */
using static Quendra.Scripts.Battle.ActionResult;

namespace Quendra.Scripts.Battle;

// The order of the draws and of the arithmetic is part of the balance.
public static partial class BattleLogic
{
    /// <param name="DamageRate">The term that an element, a critical hit or a guard brings in; 0 for none.</param>
    public readonly record struct CalculateValueResult(float DamageRate, int Damage = 0);

    /// <summary>Fills in the damage and the flags of a hit or a heal. A heal's value is still positive here.</summary>
    public static AttackResult CalculateValue(
        AttackResult attackResult, SkillAction action, BattleUnit unit, BattleUnit target, bool isRandom)
    {
        float value = CalculateActionValue(action, unit);
        float element = CalculateRateElement(action, unit, target).DamageRate;
        float critical = CalculateValueCritical(unit, isRandom).DamageRate;
        float guard = CalculateValueGuard(target, isRandom).DamageRate;
        // A heal makes the same rolls as an attack and only then drops their results.
        if (action.EffectType == SkillEffectType.Heal) element = critical = guard = 0;
        // Only the base value is corrected here; the element and guard terms of a RateValue are
        // added afterwards at full size.
        if (action.IsAttackEffect())
            value = unit.IsEnemy() ? CalculateLevelPenaltyEnemy(value, unit, target) : CalculateLevelPenalty(value, unit, target);

        // For RateValue the critical term multiplies the whole: 1.5 with element 0.25, guard -0.5
        // and critical 2 gives 2.5. For LevelValue and FixedValue it is an added share: 40 with
        // element 0.25 and critical 0.5 gives 70, and guard has no part. Other types take the
        // value as it is.
        float amount = action.ValueType switch
        {
            SkillValueType.RateValue => (value + element + guard) * (critical > 0 ? critical : 1),
            SkillValueType.LevelValue or SkillValueType.FixedValue => value + value * (element + critical),
            _ => value,
        };
        int damage = CalculateDamage(amount, action.ValueType, unit, target, isRandom);

        // The shield is only noted here and removed by CommitResult, so when one action lists a
        // target twice, the second hit finds the shield gone.
        attackResult.IsDivineShield = action.IsAttackEffect() && target.BattleStatus.BuffState.ExistBuff(BuffState.DivineShield);
        attackResult.Damage = attackResult.IsDivineShield ? 0 : damage;
        attackResult.IsCritical = critical > 0;
        // The bounds differ: exactly 0.5 does not count as weak, but exactly -0.5 counts as
        // resisted.
        attackResult.IsWeak = element > 0.5f;
        attackResult.IsResist = element <= -0.5f;
        attackResult.IsGuard = guard < 0;
        return attackResult;
    }

    /// <summary>The action's value with the actor's mastery of its kind of skill.</summary>
    public static float CalculateActionValue(SkillAction action, BattleUnit unit)
    {
        // Without a parent skill there is no attribute to look up, so no bonus applies.
        if (action.ParentSkillId == -1) return action.Value;

        var status = unit.CharacterData.AdditionalStatus;
        float mastery = new SkillData(action.ParentSkillId, action.ActionLevel).Attribute switch
        {
            ActionAttribute.Combat => status.CombatBonus,
            ActionAttribute.Magic => status.MagicBonus,
            ActionAttribute.Shooting => status.ShootingBonus,
            ActionAttribute.Heal => status.HealBonus,
            _ => 0,
        };
        float bonus = Math.Max(mastery, 0) + (action.TargetType == SkillTarget.EnemyAll ? status.MapAttackBonus : 0);
        // The "or" belongs to the pattern, so a bonus above 0 is required for both types. A value
        // of 2 with a bonus of 25 becomes 2.5, while a LevelValue is a level and stays unchanged.
        bool grows = bonus > 0 && action.ValueType is SkillValueType.RateValue or SkillValueType.FixedValue;
        return grows ? action.Value * (1 + bonus / 100) : action.Value;
    }

    public static CalculateValueResult CalculateRateElement(SkillAction action, BattleUnit unit, BattleUnit target) =>
        action.Element == ElementType.None
            ? default
            : new(unit.CharacterData.GetElementBonus().Get(action.Element) / 100
                - target.GetResistData().Get(action.Element) / 100);

    /// <summary>
    /// Enemies have no basic chance, only what their own status adds. A rate of 0 means no critical
    /// hit, and CalculateValue relies on that.
    /// </summary>
    public static CalculateValueResult CalculateValueCritical(BattleUnit unit, bool isRandom)
    {
        var status = unit.CharacterData.AdditionalStatus;
        float percent = (unit.IsEnemy() ? 0 : GameSettings.CriticalProbability) + status.CriticalPlus;
        return isRandom && RollPercent(percent)
            ? new(GameSettings.CriticalDamageRate + status.CriticalDamagePlus / 100)
            : default;
    }

    public static CalculateValueResult CalculateValueGuard(BattleUnit target, bool isRandom) =>
        isRandom && RollPercent(target.CharacterData.AdditionalStatus.GuardBonus) ? new(-GameSettings.GuardDamageRate) : default;

    /// <summary>
    /// RateValue scales the actor's attack and sets it against the armor, which penetration turns
    /// to 0. LevelValue looks up the attack for a level and ignores armor. HpRateValue is a
    /// percentage of the target's maximum HP, not of what is left: 10 on 250 gives 25. Fractions
    /// are cut off, not rounded.
    /// </summary>
    public static int CalculateDamage(
        float actionValue, SkillValueType valueType, BattleUnit unit, BattleUnit target, bool isRandom)
    {
        var (actor, other) = (unit.CharacterData, target.CharacterData);
        return valueType switch
        {
            SkillValueType.RateValue => DQLogic.GetDamage(
                (int)(actor.GetAttack() * actionValue), actor.AdditionalStatus.IsPenetration ? 0 : other.GetArmor(), isRandom),
            SkillValueType.LevelValue =>
                DQLogic.GetDamage(MasterUtil.GetAttack(MasterUtil.PlayerTier, (int)actionValue), 0, isRandom),
            SkillValueType.FixedValue => (int)actionValue,
            SkillValueType.HpRateValue => (int)(actionValue / 100 * other.GetMaxHp()),
            _ => 0,
        };
    }

    /// <summary>
    /// RandomChallenge is given hundredths of a percent, so 12.5 becomes 1250 and anything finer is
    /// lost.
    /// </summary>
    static bool RollPercent(float percent) => CommonUtility.RandomChallenge((int)(percent * 100));
}
