namespace Quendra.Scripts.Battle;

public sealed partial class BattleDirector
{
    /// <summary>Each enemy of a group arrives this much less charged than the one before it.</summary>
    const float HeadStartStep = 0.25f;

    /// <summary>Adds an enemy of a later group, at its place in that group from 0.</summary>
    public void AddEnemy(BattleUnit unit, int addOrder)
    {
        _enemyParty.Add(unit);
        float cooldown = unit.BattleStatus.CooldownSkills[0].Cooldown;
        float headStart = cooldown - (addOrder + 1) * HeadStartStep * cooldown;
        if (headStart > 0) unit.ReduceCooldown(-headStart);
        unit.SetSpawn();
    }

    public void RemoveEnemy(BattleUnit unit) => _enemyParty.Remove(unit);

    /// <summary>Starts the entry of the enemies added since the last call. Time stands still for the units meanwhile.</summary>
    public void RunEnemySpawn()
    {
        var arrivals = _enemyParty.FindAll(unit => unit.State == BattleUnit.UnitState.Spawn);
        if (arrivals.Count == 0) return;

        _currentState = BattleState.AddEnemy;
        arrivals.ForEach(unit => unit.SetActive());
        _scene.Run(RunEntry(arrivals));
    }

    IEnumerator<Wait> RunEntry(List<BattleUnit> arrivals)
    {
        var entries = arrivals.ConvertAll(unit => unit.View.RunSpawnAnime());
        entries.ForEach(_scene.SequenceCache.AddSequence);
        yield return Wait.For(TweenUtil.WaitSequence("Spawn", [.. entries]));
        _currentState = BattleState.Play;
        StartNextAction();
    }

    void RemoveDeadEnemies()
    {
        foreach (var enemy in _enemyParty.FindAll(unit => !unit.IsAlive()))
        {
            enemy.View.SetViewActive(false);
            RemoveEnemy(enemy);
        }
    }
}
