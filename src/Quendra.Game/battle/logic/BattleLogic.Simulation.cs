namespace Quendra.Scripts.Battle;

public static partial class BattleLogic
{
    const int DummyEnemy = 107;

    /// <summary>The damage that the skill deals to a dummy target in a minute.</summary>
    public static int SimulationDps(SkillData skill, CharacterData characterData) =>
        (int)(60 / skill.GetCooldown() * SimulationDpsOne(skill, characterData));

    /// <summary>The damage of one use, without luck. Heals count against it.</summary>
    static int SimulationDpsOne(SkillData skill, CharacterData characterData)
    {
        var dummy = new CharacterData();
        dummy.SetEnemy(DummyEnemy, level: 1);
        var (actor, target) = (BattleUnit.CreateEmptyView(characterData), BattleUnit.CreateEmptyView(dummy));
        return GetActions(skill, characterData, hasAdditionalDamage: true).Sum(action =>
            action.ActionCount * CalculateAction(action, actor, target, [], default, isRandom: false)
                .Sum(record => record.Damage));
    }
}
