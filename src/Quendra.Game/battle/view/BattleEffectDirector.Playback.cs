using static Quendra.Scripts.Battle.ActionResult;

namespace Quendra.Scripts.Battle;

public sealed partial class BattleEffectDirector
{
    /// <summary>
    /// Performs a skill at once and then shows it hit by hit. Deaths play alongside the following hits and are awaited at
    /// the end. It works without a battle scene too; when its own scene is left, it ends without calling back.
    /// </summary>
    public static IEnumerator<Wait> RunActionSkill(
        SkillData skillData, BattleUnit unit, IEnumerable<BattleUnit> friendUnits, IEnumerable<BattleUnit> enemyUnits,
        Action? finishCallback)
    {
        var director = Scene.Get<BattleEffectDirector>();
        var scene = Scene.Find<BattleScene>();
        var cache = scene?.SequenceCache;
        var results = BattleLogic.ExecSkill(skillData, unit, friendUnits, enemyUnits);
        if (!unit.IsEnemy()) scene?.AddDamageStats(results);

        if (skillData.IsSpecial() && results is [{ AttackResults.Count: > 0 }, ..])
        {
            var charge = CreateSkillCharge(unit, director);
            cache?.AddSequence(charge);
            yield return Wait.For(TweenUtil.WaitSequence(charge));
        }

        List<Wait> deaths = [];
        foreach (var result in results)
        {
            foreach (var record in result.AttackResults)
            {
                if (director.IsDestroyed || result.Action is not { } action) yield break;

                var hit = director.CreateHit(unit, action, record);
                cache?.AddSequence(hit);
                if (record.IsDead)
                {
                    var death = director.CreateDeath(record, delay: hit.Duration, scene);
                    cache?.AddSequence(death);
                    deaths.Add(Wait.For(TweenUtil.WaitSequence("DeadAction", death)));
                }
                if (record.IsActionEffect) hit.Wait(director.EffectDuration(action.Effect));
                yield return Wait.For(TweenUtil.WaitSequence("Action", hit));
            }
        }
        foreach (var death in deaths) yield return death;
        if (director.IsDestroyed) yield break;

        cache?.Refresh();
        unit.View.RunMoveAnime(isRun: false);
        finishCallback?.Invoke();
    }

    /// <summary>An action's first record comes with the actor's motion; the others land at once.</summary>
    Sequence CreateHit(BattleUnit actor, SkillAction action, AttackResult record)
    {
        return record.Order <= 0 ? actor.View.RunAttackAnime(action.MotionType, Land) : TweenUtil.CreateIntervalSequence(0, Land);

        void Land()
        {
            PlayDamageNumber(record.Target, record);
            if (record.IsActionEffect) TestPlayEffect(actor, record.Target, action);
            record.Target.UpdateHud();
        }
    }

    Sequence CreateDeath(AttackResult record, float delay, BattleScene? scene)
    {
        var fallen = record.Target;
        var death = fallen.View.RunDeadAnime(delay);
        if (record.DropItem is { } item) AddDropSequence(fallen, item, death);
        if (fallen.IsEnemy()) death.Call(() => scene?.OnEnemyDefeat(fallen));
        return death;
    }
}
