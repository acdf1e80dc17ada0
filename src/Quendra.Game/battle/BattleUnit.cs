namespace Quendra.Scripts.Battle;

/// <summary>One combatant on the field: a character, its battle status and, unless it is only simulated, its view.</summary>
public sealed class BattleUnit(CharacterData characterData)
{
    /// <summary>An enemy is in Spawn from joining a running battle until its entry starts.</summary>
    public enum UnitState { Active, Spawn, Empty }

    public BattleUnit(BattleCharacterView characterView, CharacterData characterData, BattleSettings? settings)
        : this(characterData)
    {
        CharacterView = characterView;
        BattleSettings = settings;
        BindCooldown();
    }

    public BattleCharacterView? CharacterView { get; }
    public CharacterData CharacterData { get; } = characterData;
    public BattleStatus BattleStatus { get; } = new(characterData);
    public BattleSettings? BattleSettings { get; }
    public UnitState State { get; private set; }

    /// <summary>The view of a unit that is being shown.</summary>
    internal BattleCharacterView View =>
        CharacterView ?? throw new InvalidOperationException($"{CharacterData.GetName()} has no view.");

    public static BattleUnit CreateEmptyView(CharacterData characterData) => new(characterData);

    public static Sequence CreateSkillCharge(BattleUnit unit, BattleEffectDirector director) =>
        BattleEffectDirector.CreateSkillCharge(unit, director);

    public bool IsEnemy() => CharacterData.IsEnemy();

    public bool IsAlive() => CharacterData.IsAlive();

    /// <summary>In slot order. Asked every frame, so it allocates only when one is ready.</summary>
    public SkillData[] GetReadySkill() => Array.Exists(BattleStatus.CooldownSkills, static entry => entry.IsReady())
        ? [.. BattleStatus.CooldownSkills.Where(entry => entry.IsReady()).Select(entry => entry.Skill)]
        : [];

    public BuffData[] GetReadySlipBuff() => BattleStatus.BuffState.GetReadySlipBuff();

    /// <summary>The ids of the limited skills that have uses left.</summary>
    public int[] GetUsageLimitSkill() => [.. BattleStatus.SkillUseCounts.Where(uses => uses.Value > 0).Select(uses => uses.Key)];

    /// <summary>A copy of the character's resistances, with what the rift adds for its side.</summary>
    public ResistData GetResistData()
    {
        var resist = CharacterData.GetResistData();
        if (BattleSettings?.RiftRegulation is { } rift) resist.Add(IsEnemy() ? rift.EnemyResistData : rift.PlayerResistData);
        return resist;
    }

    public void Update(float dt) => BattleStatus.OnUpdate(dt);

    public void ReduceCooldown(float time) => BattleStatus.ReduceCooldown(time);

    public void ResetCooldown(SkillData skill) => BattleStatus.ResetCooldown(skill);

    public void ResetCooldownSkill() => BattleStatus.ResetSkillCooldown(CharacterData);

    public void UseSkill(int skillId) => BattleStatus.UseSkill(skillId);

    public void CommitCooldownDamage(float damage) => BattleStatus.CommitCooldownDamage(damage);

    public void CommitBuff(BuffData buff) => BattleStatus.BuffState.Add(buff);

    public void SetSpawn()
    {
        State = UnitState.Spawn;
        CharacterView?.InitSpawnAnime();
    }

    public void SetActive() => State = UnitState.Active;

    public void UpdateHud() => CharacterView?.UpdateHud(CharacterData);

    public void BindCooldown() => CharacterView?.BindCooldown(BattleStatus);

    /// <summary>Performs and shows one tick of a slip effect, without waiting.</summary>
    public IEnumerator<Wait> RunSlipBuff(BuffData buffData)
    {
        var director = Scene.Get<BattleEffectDirector>();
        if (BattleLogic.ExecBuffEffect(this, buffData) is not { Action: { } action } result) yield break;

        foreach (var tick in result.AttackResults)
        {
            director.PlayDamageNumber(tick.Target, tick.Damage, isCritical: false, isResist: false, isWeak: false);
            director.TestPlayEffect(this, tick.Target, action);
            tick.Target.UpdateHud();
        }
    }

    /// <summary>
    /// Nothing happens here: <see cref="BattleLogic.ExecSkill"/> performs defeat effects with the skill that kills.
    /// </summary>
    public void CheckDefeatEffect(BattleUnit deadUnit) { }
}
