/*
 * Adds up effects into one set of totals. Commit takes one effect at a time, keeps it in a list
 * and adds what its getters return to the matching totals. Numbers and counts per skill add up,
 * flags stay on once set, and a repeated skill is merely marked. The setters and the two Add
 * methods are public too, so totals can also grow without an effect behind them. Nothing takes an
 * effect out again: to drop one, start a new object and commit the rest.
 */
namespace Quendra.Scripts.Model;

/// <summary>The sums of all that effects and buffs add to an item, a character or a party. Built anew on every change.</summary>
public sealed class AdditionalStatus
{
    /// <summary>A further hit of an element, as strong as a hero of <see cref="DamageLevel"/>.</summary>
    public sealed class AdditionalDamage
    {
        public ElementType ElementType { get; set; }
        /// <summary>
        /// A level, not an amount of damage. From an item's effect it is the item's own level.
        /// </summary>
        public int DamageLevel { get; set; }
    }

    /// <summary>Extra hits of one skill.</summary>
    public sealed class AttackCount
    {
        public int SkillId { get; set; }
        public int AddCount { get; set; }
    }

    /// <summary>Extra levels of one skill.</summary>
    public sealed class SkillLevel
    {
        public int SkillId { get; set; }
        public int AddLevel { get; set; }
    }

    /// <summary>A value that applies to one skill.</summary>
    public sealed class SkillAdditionalEffect<T>
    {
        public int SkillId { get; set; }
        public T? Value { get; set; }
    }

    /// <summary>
    /// Holds the effects in the order of their commits. Totals that are set or raised directly
    /// leave no trace here.
    /// </summary>
    readonly List<AdditionalEffectData> _effects = [];

    // Flat stats when they come from an item's effects, rates (0.1 for 10%) when they come from buffs.
    public float DamagePlus { get; set; }
    public float HpBonus { get; set; }
    public float ArmorBonus { get; set; }

    // In percent
    public ResistData ResistData { get; } = new();
    public ResistData ElementBonus { get; } = new();
    public float CombatBonus { get; set; }
    public float MagicBonus { get; set; }
    public float ShootingBonus { get; set; }
    public float HealBonus { get; set; }
    public float MapAttackBonus { get; set; }
    public float CriticalPlus { get; set; }
    public float CriticalDamagePlus { get; set; }
    public float GuardBonus { get; set; }
    public float AvoidBonus { get; set; }
    public float Regeneration { get; set; }
    public float Drain { get; set; }
    public float Paralysis { get; set; }
    public float BurnBonus { get; set; }
    public float FrostBonus { get; set; }
    public float ExpBonus { get; set; }
    public float GoldBonus { get; set; }
    public float RewardBonus { get; set; }

    // By skill id
    public Dictionary<int, int> AddSkillLevelList { get; } = [];
    public Dictionary<int, int> AddAttackCountList { get; } = [];
    /// <summary>
    /// The value is a mark, not a count: Commit writes 1 however many effects repeat the skill.
    /// </summary>
    public Dictionary<int, int> SkillRepeatList { get; } = [];
    public Dictionary<int, int> SkillUseCounts { get; } = [];
    /// <summary>
    /// Reductions for single skills. Commit does not touch them; an effect's reduction goes into
    /// CooldownReduce.
    /// </summary>
    public List<SkillAdditionalEffect<float>> CooldownReduceList { get; } = [];

    /// <summary>
    /// Entries are not merged: two effects of the same element stay two entries, each with its own
    /// level.
    /// </summary>
    public List<AdditionalDamage> AdditionalDamages { get; } = [];
    /// <summary>
    /// Kept apart from the levels by skill, so GetAddSkillLevel does not include it.
    /// </summary>
    public int AddSkillLevelAll { get; set; }
    public float CooldownReduce { get; set; }
    public int AddTreasureBox { get; set; }
    public int ChangeTreasureLegendary { get; set; }
    public bool IsInitiative { get; set; }
    public bool IsPenetration { get; set; }

    /// <summary>
    /// Call it once for each effect, as a second commit of the same one counts it twice. No switch
    /// on the kind is needed: getters that do not fit the effect return a value that changes no
    /// total.
    /// </summary>
    public void Commit(AdditionalEffectData effect)
    {
        _effects.Add(effect);

        // These three are already flat, since the effect converted them for its item's level when
        // it was made. Adding a raw percentage here would mix units.
        DamagePlus += effect.GetFloatValue(SkillEffectType.DamagePlus);
        HpBonus += effect.GetFloatValue(SkillEffectType.HpBonus);
        ArmorBonus += effect.GetFloatValue(SkillEffectType.ArmorBonus);

        ResistData.Add(effect.GetResistData());
        ElementBonus.Add(effect.GetElementBonus());
        CombatBonus += effect.GetMeleeBonus();
        MagicBonus += effect.GetMagicBonus();
        ShootingBonus += effect.GetShootingBonus();
        HealBonus += effect.GetHealBonus();
        MapAttackBonus += effect.GetFloatValue(SkillEffectType.MapAttackBonus);
        CriticalPlus += effect.GetFloatValue(SkillEffectType.CriticalPlus);
        CriticalDamagePlus += effect.GetFloatValue(SkillEffectType.CriticalDamagePlus);
        GuardBonus += effect.GetFloatValue(SkillEffectType.GuardBonus);
        AvoidBonus += effect.GetFloatValue(SkillEffectType.AvoidBonus);
        Regeneration += effect.GetFloatValue(SkillEffectType.Regeneration);
        Drain += effect.Drain();
        Paralysis += effect.GetFloatValue(SkillEffectType.Paralysis);
        BurnBonus += effect.GetFloatValue(SkillEffectType.BurnBonus);
        FrostBonus += effect.GetFloatValue(SkillEffectType.FrostBonus);
        ExpBonus += effect.GetFloatValue(SkillEffectType.ExpBonus);
        GoldBonus += effect.GetFloatValue(SkillEffectType.GoldBonus);
        RewardBonus += effect.GetRewardBonus();

        AddSkillLevel(effect.GetSkillLevelBonus());
        AddAttackCount(effect.GetAttackCountBonus());
        // Repeats do not stack.
        if (effect.RepeatSkillId() != -1) SkillRepeatList[effect.RepeatSkillId()] = 1;

        AdditionalDamages.AddRange(effect.GetAdditionalDamages());
        // Each effect is rounded down before it is added, so two effects of 1.5 give 2, not 3.
        AddSkillLevelAll += effect.GetIntValue(SkillEffectType.AddSkillLevelAll);
        CooldownReduce += effect.GetCooldownReduce();
        AddTreasureBox += effect.GetIntValue(SkillEffectType.AddTreasureBox);
        ChangeTreasureLegendary += effect.GetIntValue(SkillEffectType.ChangeTreasureLegendary);
        // One effect is enough, and later effects without the flag do not clear it.
        IsInitiative |= effect.IsInitiative();
        IsPenetration |= effect.IsPenetration();
    }

    /// <summary>
    /// Adds to what the skill already has: 2 hits and then 1 more for the same skill give 3. Null,
    /// the answer of an effect of another kind, changes nothing.
    /// </summary>
    public void AddAttackCount(AttackCount? entry)
    {
        if (entry is not null) AddAttackCountList[entry.SkillId] = GetAddAttackCount(entry.SkillId) + entry.AddCount;
    }

    public void AddSkillLevel(SkillLevel? entry)
    {
        if (entry is not null) AddSkillLevelList[entry.SkillId] = GetAddSkillLevel(entry.SkillId) + entry.AddLevel;
    }

    /// <summary>
    /// A skill without an entry reads as 0, which is also what lets AddAttackCount start a new one.
    /// </summary>
    public int GetAddAttackCount(int skillId) => AddAttackCountList.GetValueOrDefault(skillId);

    public int GetAddSkillLevel(int skillId) => AddSkillLevelList.GetValueOrDefault(skillId);

    /// <summary>
    /// A new array on each call, so changing it leaves the list alone. The effects in it are the
    /// same objects.
    /// </summary>
    public AdditionalEffectData[] GetAdditionalEffect() => [.. _effects];
}
