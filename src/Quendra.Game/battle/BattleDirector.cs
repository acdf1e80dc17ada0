namespace Quendra.Scripts.Battle;

/// <summary>Schedules one battle: charges every unit, and has what is ready performed strictly one at a time.</summary>
public sealed partial class BattleDirector
{
    public enum BattleResult { During, Win, Lose }

    public enum BattleState { Loading, Start, Play, AddEnemy, ClearReward }

    const float InitiativeHeadStart = 10;

    /// <summary>At or below this percentage of its HP, a hero is in danger and the party may react.</summary>
    const float DangerHp = 50;

    readonly List<BattleUnit> _playerParty, _enemyParty;
    readonly List<(BattleUnit Unit, BuffData Buff)> _readySlipEffects = [];
    readonly List<(BattleUnit Unit, SkillData Skill)> _readySkills = [];

    // The scene hosts every task of its battle, so none outlives it to touch what comes next.
    readonly BattleScene _scene = Scene.Get<BattleScene>();

    bool isPlayingAction;
    BattleState _currentState = BattleState.Play;

    public BattleDirector(IEnumerable<BattleUnit> players, IEnumerable<BattleUnit> enemies)
    {
        _playerParty = [.. players];
        _enemyParty = [.. enemies];
        SetStartOrder(_playerParty);
        SetStartOrder(_enemyParty);
    }

    public BattleStats BattleStats { get; } = new();

    /// <summary>In slot order, the fallen included.</summary>
    public IReadOnlyList<BattleUnit> Players => _playerParty;

    /// <summary>In the order in which they came. A fallen one leaves once its death has been shown.</summary>
    public IReadOnlyList<BattleUnit> Enemies => _enemyParty;

    /// <summary>Whether time runs for the units: nothing is entering, being performed or waiting to be.</summary>
    public bool PlayInProgress() => _currentState == BattleState.Play && _readySkills.Count == 0 && _readySlipEffects.Count == 0;

    public void Update()
    {
        Charge(_playerParty);
        Charge(_enemyParty);
        StartSlipBatch();
        StartNextAction();
    }

    /// <summary>Win only means that the field is clear; the scene knows whether more enemies are to come.</summary>
    public BattleResult CheckBattleResult() =>
        !_playerParty.Exists(unit => unit.IsAlive()) ? BattleResult.Lose
        : !_enemyParty.Exists(unit => unit.IsAlive()) ? BattleResult.Win
        : BattleResult.During;

    public void ResetEnemyUseSkill(BattleUnit enemyUnit) => enemyUnit.ResetCooldownSkill();

    // A charge cannot go below 0, so the drawn order holds nobody back: only initiative tells.
    static void SetStartOrder(List<BattleUnit> side)
    {
        foreach (var (place, unit) in CommonUtility.ShuffleList(side).Index())
            unit.ReduceCooldown(unit.CharacterData.AdditionalStatus.IsInitiative ? -InitiativeHeadStart : place + 0.5f);
    }

    void Charge(List<BattleUnit> side)
    {
        foreach (var unit in side)
        {
            if (!unit.IsAlive()) continue;

            unit.Update(Clock.Delta);
            foreach (var buff in unit.GetReadySlipBuff()) _readySlipEffects.Add((unit, buff));
            foreach (var skill in unit.GetReadySkill()) _readySkills.Add((unit, skill));
        }
    }

    void StartSlipBatch()
    {
        if (isPlayingAction || _readySlipEffects.Count == 0) return;

        var batch = _readySlipEffects.ToArray();
        _readySlipEffects.Clear();
        foreach (var (_, buff) in batch) buff.ResetSlipActivate();
        isPlayingAction = true;
        _scene.Run(RunSlipBatch(batch));
    }

    IEnumerator<Wait> RunSlipBatch((BattleUnit Unit, BuffData Buff)[] batch)
    {
        foreach (var (unit, buff) in batch) yield return Wait.For(unit.RunSlipBuff(buff));
        isPlayingAction = false;
        StartNextAction();
    }

    void StartNextAction()
    {
        if (isPlayingAction || _readySkills is not [var (unit, skill), ..]) return;
        if (!unit.IsAlive())
        {
            OnFinishAction();
            return;
        }

        var (friends, enemies) = unit.IsEnemy() ? (_enemyParty, _playerParty) : (_playerParty, _enemyParty);
        isPlayingAction = true;
        _scene.Run(BattleEffectDirector.RunActionSkill(skill, unit, friends, enemies, OnFinishAction));
    }

    void OnFinishAction()
    {
        isPlayingAction = false;
        var (unit, skill) = _readySkills[0];
        unit.ResetCooldown(skill);
        if (unit.IsEnemy()) ResetEnemyUseSkill(unit);
        _readySkills.RemoveAt(0);
        RemoveDeadEnemies();

        bool isReacting = unit.IsEnemy() && QueueReaction();
        if (!isReacting && CheckBattleResult() is not BattleResult.During and var result) _scene.OnBattleFinish(result);
        else StartNextAction();
    }

    /// <summary>Puts a limited skill at the head of the queue when a hero is in danger. True when it did.</summary>
    bool QueueReaction()
    {
        if (BattleUtil.GetHealTarget1(_playerParty)?.CharacterData.GetHpAmount() is null or > DangerHp) return false;

        foreach (var player in BattleUtil.GetAliveList(_playerParty))
        {
            if (player.GetUsageLimitSkill() is [int skillId, ..]
                && player.CharacterData.GetPassiveSkill(isBuff: false)
                    .FirstOrDefault(skill => skill.SkillId == skillId) is { } reaction)
            {
                player.UseSkill(skillId);
                _readySkills.Insert(0, (player, reaction));
                return true;
            }
        }
        return false;
    }
}
