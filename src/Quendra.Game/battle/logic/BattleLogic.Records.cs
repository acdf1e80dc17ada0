/*
 * Works out what one action does to one target, as records that the caller still has to apply.
 * CalculateAction branches on the effect type, and an attack yields its hit first, then a drain,
 * then a side effect. That order counts: ExecAction commits the records in turn and CommitResult
 * refuses one whose target is dead, so a killing hit leaves no stun or burn behind.
 */
using static Quendra.Scripts.Battle.ActionResult;

namespace Quendra.Scripts.Battle;

public static partial class BattleLogic
{
    /// <param name="ExecOrder">How many targets the action has affected before this one.</param>
    public readonly record struct CalculateOptions(int ExecOrder);

    /// <summary>What an action does to one target. Nothing is applied yet.</summary>
    static List<AttackResult> CalculateAction(
        SkillAction action, BattleUnit unit, BattleUnit target, BattleUnit[] friends, CalculateOptions options, bool isRandom) =>
        action.EffectType switch
        {
            _ when action.IsAttackEffect() => CalculateActionAttack(action, unit, target, friends, options, isRandom),
            SkillEffectType.Heal => [CalculateActionHeal(action, unit, target, isRandom)],
            SkillEffectType.Buff => [CreateBuffResult(action, target)],
            _ => [],
        };

    static List<AttackResult> CalculateActionAttack(
        SkillAction action, BattleUnit unit, BattleUnit target, BattleUnit[] friends, CalculateOptions options, bool isRandom)
    {
        var hit = CalculateValue(new() { Target = target }, action, unit, target, isRandom);
        List<AttackResult> records = [hit];
        // Only the first target affected feeds the drain, so an action on five enemies drains
        // once. The damage passed on may exceed the HP that the target had, and is 0 behind a
        // divine shield, which yields no drain.
        if (options.ExecOrder == 0 && CalculateDrainAction(action, unit, friends, hit.Damage) is { } drain) records.Add(drain);
        if (CalculateSubAction(action, target) is { } side) records.Add(side);
        return records;
    }

    static AttackResult CalculateActionHeal(SkillAction action, BattleUnit unit, BattleUnit target, bool isRandom)
    {
        var heal = CalculateValue(new() { Target = target }, action, unit, target, isRandom);
        // CommitResult subtracts the damage from the HP, so a heal of 40 has to be recorded as
        // -40.
        heal.Damage = -heal.Damage;
        return heal;
    }

    static AttackResult CreateBuffResult(SkillAction action, BattleUnit target) => new()
    {
        Target = target,
        IsActionEffect = false,
        Buff = action.SubEffectType == SkillSubEffectType.DivineShield ? CreateBuff(BuffState.DivineShield) : null,
    };

    static AttackResult? CalculateDrainAction(SkillAction action, BattleUnit unit, BattleUnit[] friends, int damage)
    {
        bool isForFriend = action.SubEffectType == SkillSubEffectType.DrainFriend;
        bool drains = isForFriend || action.SubEffectType == SkillSubEffectType.Drain;
        float rate = unit.CharacterData.AdditionalStatus.Drain + (drains ? action.SubValue : 0);
        // With 5 from the actor's status and 20 from the action the rate is 25 percent: 50 damage
        // gives 12.5, cut to 12, while 3 damage gives 0 and no record.
        int amount = (int)(rate / 100 * damage);
        if (amount <= 0) return null;

        // Without a living friend the actor is healed instead, as happens in the simulation, which
        // passes no friends.
        var receiver = isForFriend ? BattleUtil.GetHealTarget1(friends) : null;
        return new() { Target = receiver ?? unit, Damage = -amount, IsActionEffect = false };
    }

    static AttackResult? CalculateSubAction(SkillAction action, BattleUnit target) => action.SubEffectType switch
    {
        SkillSubEffectType.Stan => new() { Target = target, CooldownDamage = action.SubValue, IsActionEffect = false },
        SkillSubEffectType.AddBurn => new() { Target = target, Buff = CreateBuff(BuffState.Burn), IsActionEffect = false },
        _ => null,
    };

    static BuffData CreateBuff(int buffId) => new(buffId, srcSkillId: -1, level: 1);
}
