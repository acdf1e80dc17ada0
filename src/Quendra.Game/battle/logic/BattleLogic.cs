using static Quendra.Scripts.Battle.ActionResult;

namespace Quendra.Scripts.Battle;

/// <summary>
/// The rules of battle. It keeps no state: a skill is decided and applied whole, and its records are shown afterwards.
/// </summary>
public static partial class BattleLogic
{
    public static List<ActionResult> ExecSkill(
        SkillData skillData, BattleUnit playUnit, IEnumerable<BattleUnit> friendUnits, IEnumerable<BattleUnit> enemyUnits)
    {
        var ownActions = skillData.GetSkillAction();
        var actions = GetActions(skillData, playUnit.CharacterData, hasAdditionalDamage: ownActions[0].IsAttackEffect());
        BattleUnit[] friends = [.. friendUnits], enemies = [.. enemyUnits];

        var targeting = new SkillTargeting(playUnit, friends, enemies);
        List<ActionResult> results = [];
        foreach (var action in actions)
        {
            if (targeting.Choose(action) is [_, ..] targets) results.Add(ExecAction(action, playUnit, targets, friends, enemies));
        }
        if (!playUnit.IsEnemy()) results.AddRange(ExecDefeatEffect(results, playUnit, friends, enemies));
        return results;
    }

    /// <summary>Performs one tick of a slip effect on its unit.</summary>
    public static ActionResult ExecBuffEffect(BattleUnit unit, BuffData buffData)
    {
        // The two actions are there only for their visual effects.
        const int SlipDamageAction = 30, RegenerationAction = 31;
        return buffData.EffectType switch
        {
            SkillEffectType.SlipDamage => Tick(SlipDamageAction, (int)buffData.Value),
            SkillEffectType.Regeneration =>
                Tick(RegenerationAction,
                    -CalculateDamage(buffData.Value, SkillValueType.HpRateValue, unit, unit, isRandom: false)),
            _ => new(),
        };

        ActionResult Tick(int actionId, int damage)
        {
            var tick = new AttackResult { Target = unit, Damage = damage, IsSlipDamage = true };
            CommitResult(tick);
            return new() { Action = new(parentSkillId: -1, actionId, level: 1), AttackResults = { tick } };
        }
    }

    public static string AttackResultsLog(IEnumerable<AttackResult> results) => string.Join(",", results.Select(result =>
        $"[Target={result.Target.CharacterData.GetName()},Dmg={result.Damage},HP=({result.BeforeHp}=>{result.AfterHp}),"
        + $"isDead={result.IsDead}]"));

    /// <summary>The skill's actions and then the equipment's extra hits, once for each time that the skill repeats.</summary>
    static IEnumerable<SkillAction> GetActions(SkillData skill, CharacterData actor, bool hasAdditionalDamage)
    {
        SkillAction[] once = [.. skill.GetSkillAction(), .. hasAdditionalDamage ? actor.GetAdditionalDamageAction() : []];
        return Enumerable.Repeat(once, actor.GetSkillActionCount(skill)).SelectMany(actions => actions);
    }

    static ActionResult ExecAction(
        SkillAction action, BattleUnit playUnit, List<BattleUnit> targets, BattleUnit[] friends, BattleUnit[] enemies)
    {
        var result = new ActionResult { Action = action };
        int affected = 0;
        // Life is checked as each target's turn comes, so one that is listed twice is not hit again after it fell.
        foreach (var target in BattleUtil.GetAliveList(targets))
        {
            foreach (var record in CalculateAction(action, playUnit, target, friends, new(ExecOrder: affected++), isRandom: true))
            {
                if (CommitResult(record)) result.AttackResults.Add(record);
            }
        }
        if (action.EffectType == SkillEffectType.Charge)
            result.AttackResults.AddRange(ExecSkillCharge(enemies, result.AttackResults[0]));
        result.SetOrder();
        return result;
    }

    /// <summary>Carries what is left of a killing blow on to one enemy after another.</summary>
    static List<AttackResult> ExecSkillCharge(BattleUnit[] enemyUnits, AttackResult firstResult)
    {
        List<AttackResult> chain = [];
        var last = firstResult;
        while (last.IsDead && last.AfterHp + last.Damage - last.BeforeHp is > 0 and int overkill
            && BattleUtil.GetAliveRandom(enemyUnits) is { } next)
        {
            last = new() { Target = next, Damage = overkill };
            CommitResult(last);
            chain.Add(last);
        }
        return chain;
    }

    /// <summary>The follow-up that a passive skill performs when its owner has killed.</summary>
    static List<ActionResult> ExecDefeatEffect(
        List<ActionResult> results, BattleUnit playUnit, BattleUnit[] friends, BattleUnit[] enemies)
    {
        var passive = playUnit.CharacterData.GetPassiveSkill(isBuff: true)
            .FirstOrDefault(skill => skill.GetBuff()?.EffectType == SkillEffectType.DefeatEffect);
        bool hasKilled = results.Any(result => result.AttackResults.Any(record => record.IsDead));
        return hasKilled && passive is not null && passive.GetRelationSkill() != -1
            ? ExecSkill(new(passive.GetRelationSkill(), passive.SkillLevel), playUnit, friends, enemies)
            : [];
    }
}
