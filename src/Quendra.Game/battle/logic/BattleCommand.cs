namespace Quendra.Scripts.Battle;

/// <summary>An action together with the units that it is aimed at.</summary>
public sealed class BattleCommand(SkillAction action)
{
    public SkillAction Action { get; } = action;

    public BattleUnit[] Targets { get; private set; } = [];

    public void SetTarget(BattleUnit target) => Targets = [target];

    public void SetTargets(IEnumerable<BattleUnit> targets) => Targets = [.. targets];
}
