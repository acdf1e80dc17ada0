/*
 * Picks the units that each action of a skill is aimed at. SelectTarget judges an action by
 * itself, while SkillTargeting, made anew for each ExecSkill call, lets later actions build on
 * earlier ones. Choose must be called in the order of the actions, each performed before the next
 * is chosen, so that the fallen are no longer drawn.
 */
namespace Quendra.Scripts.Battle;

public static partial class BattleLogic
{
    /// <summary>Whom an action reaches by itself, before the rules that tie a skill's actions together.</summary>
    public static List<BattleUnit> SelectTarget(
        SkillAction action, BattleUnit playUnit, IReadOnlyList<BattleUnit> friendUnits, IReadOnlyList<BattleUnit> enemyUnits)
    {
        int extraHits =
            action.IsComboAction() ? playUnit.CharacterData.AdditionalStatus.GetAddAttackCount(action.ParentSkillId) : 0;
        return action.TargetType switch
        {
            SkillTarget.Enemy1 => DrawEnemies(1),
            SkillTarget.EnemyN => DrawEnemies(action.ActionCount + extraHits),
            SkillTarget.EnemyAll => [.. BattleUtil.GetAliveList(enemyUnits)],
            SkillTarget.Friend1 => BattleUtil.GetHealTarget1(friendUnits) is { } weakest ? [weakest] : [],
            SkillTarget.FriendAll => [.. BattleUtil.GetAliveList(friendUnits)],
            SkillTarget.Self => [playUnit],
            _ => [],
        };

        // The draws are independent, so three of them from enemies A and B may give A, B, A. With
        // no living enemy each draw is null and the list stays empty.
        List<BattleUnit> DrawEnemies(int count) =>
            [.. Enumerable.Range(0, count).Select(_ => BattleUtil.GetAliveRandom(enemyUnits)).OfType<BattleUnit>()];
    }

    /// <summary>Chooses the targets of one skill's actions in turn, remembering what the earlier ones chose.</summary>
    sealed class SkillTargeting(BattleUnit actor, BattleUnit[] friends, BattleUnit[] enemies)
    {
        List<BattleUnit> _previous = [];
        BattleUnit? _singledOut;

        public List<BattleUnit> Choose(SkillAction action)
        {
            var targets = action.TargetType == SkillTarget.Follow ? _previous : SelectTarget(action, actor, friends, enemies);
            // An action that reaches nobody leaves the memory untouched, so a later Follow still
            // gets the last targets found.
            if (targets.Count == 0) return targets;

            // The check of sides is needed because a heal on a friend or on the actor also sets
            // _singledOut.
            if (action.TargetType == SkillTarget.Enemy1 && _singledOut is { } foe && foe.IsAlive()
                && foe.IsEnemy() != actor.IsEnemy())
                targets = [foe];
            if (targets is [var only]) _singledOut = only;
            return _previous = targets;
        }
    }
}
