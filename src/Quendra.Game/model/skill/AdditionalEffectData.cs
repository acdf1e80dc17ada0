/*
 * Joins a row of the effect table with the values that one item holds for it, and answers what the
 * effect adds to the stats. The constructor fixes all of these values, and attack, HP and armor
 * become flat stats there. Bonus getters for a single kind return zero, null, an empty array or -1
 * when the effect is of another kind. AdditionalStatus.Commit can therefore call them on any
 * effect without first asking what it is.
 */
namespace Quendra.Scripts.Model;

/// <summary>One additional effect of one item, and what it adds to its wearer.</summary>
public sealed partial class AdditionalEffectData
{
    /// <summary>
    /// The id must be a row of the effect table, so an empty slot, with its id of -1, cannot be
    /// made into an effect. The value is the stored one, before its conversion to a flat stat.
    /// </summary>
    public AdditionalEffectData(ItemBase item, int additionalId, int grade, float value, int targetSkill, int targetElement)
    {
        Master = SkillMasterZv.AdditionalEffect.Dates[additionalId];
        AdditionalId = additionalId;
        ItemLevel = item.GetItemLevel();
        ItemRarity = item.GetRarity();
        Grade = grade;
        // Kind reads Master, and the conversion needs ItemLevel, so both must be set before this.
        Value = GetStatusBonusValue(Kind, ItemLevel, value);
        TargetSkill = targetSkill;
        TargetElement = targetElement < 0 ? ElementType.None : (ElementType)targetElement;
    }

    public SkillMasterZv.AdditionalEffect Master { get; }
    public int AdditionalId { get; }
    public int Grade { get; }
    public float Value { get; }

    /// <summary>The skill that the effect works on; -1 for none.</summary>
    public int TargetSkill { get; }

    public ElementType TargetElement { get; }

    /// <summary>The item's own level: forge and rift levels do not strengthen its effects.</summary>
    public int ItemLevel { get; }

    public int ItemRarity { get; }

    SkillEffectType Kind => (SkillEffectType)Master.effect;

    /// <summary>Attack, HP and armor are stored as a percentage of the item's level. This turns them into flat stats.</summary>
    public static float GetStatusBonusValue(SkillEffectType kind, int itemLevel, float value) => kind switch
    {
        SkillEffectType.DamagePlus => MasterUtil.GetBonus(ParameterType.Attack, itemLevel, value, MasterUtil.PlayerTier),
        SkillEffectType.HpBonus => MasterUtil.GetBonus(ParameterType.Hp, itemLevel, value, MasterUtil.PlayerTier),
        SkillEffectType.ArmorBonus => MasterUtil.GetBonus(ParameterType.Armor, itemLevel, value, MasterUtil.PlayerTier),
        _ => value,
    };

    public bool IsEffect(SkillEffectType type) => Kind == type;

    public float GetFloatValue(SkillEffectType type) => IsEffect(type) ? Value : 0;

    /// <summary>
    /// Rounds down, so 2.7 gives 2 and -0.5 gives -1. It is 0 for an effect of another kind.
    /// </summary>
    public int GetIntValue(SkillEffectType type) => (int)MathF.Floor(GetFloatValue(type));

    /// <summary>
    /// A kind that resists nothing ends up as None, and ValueFor then still hands Value to the
    /// table under that element.
    /// </summary>
    public ResistData GetResistData() => ValueFor(Kind switch
    {
        SkillEffectType.FireResist => ElementType.Fire,
        SkillEffectType.WaterResist => ElementType.Water,
        SkillEffectType.LightningResist => ElementType.Lightning,
        SkillEffectType.EarthResist => ElementType.Earth,
        SkillEffectType.HolyResist => ElementType.Holy,
        SkillEffectType.DarkResist => ElementType.Dark,
        SkillEffectType.AllResist => ElementType.All,
        _ => ElementType.None,
    });

    public ResistData GetElementBonus() => ValueFor(Kind switch
    {
        SkillEffectType.ElementBonus => TargetElement,
        SkillEffectType.ElementBonusAll => ElementType.All,
        _ => ElementType.None,
    });

    /// <summary>
    /// Null for other kinds, which AddAttackCount skips. The cast drops the fraction, so 1.9 adds 1
    /// hit.
    /// </summary>
    public AdditionalStatus.AttackCount? GetAttackCountBonus() =>
        IsEffect(SkillEffectType.AttackCount) ? new() { SkillId = TargetSkill, AddCount = (int)Value } : null;

    public AdditionalStatus.SkillLevel? GetSkillLevelBonus() =>
        IsEffect(SkillEffectType.AddSkillLevel) ? new() { SkillId = TargetSkill, AddLevel = (int)Value } : null;

    /// <summary>
    /// The strength comes from the item's level; Value plays no part in it.
    /// </summary>
    public AdditionalStatus.AdditionalDamage[] GetAdditionalDamages() =>
        IsEffect(SkillEffectType.AdditionalDamage) ? [new() { ElementType = TargetElement, DamageLevel = ItemLevel }] : [];

    public float GetMeleeBonus() => MasteryOf(EffectTargetType.MeleeSkill);

    public float GetShootingBonus() => MasteryOf(EffectTargetType.ShooterSkill);

    public float GetMagicBonus() => MasteryOf(EffectTargetType.MagicSkill);

    public float GetHealBonus() => MasteryOf(EffectTargetType.HealSkill);

    public float GetRewardBonus() => GetFloatValue(SkillEffectType.RewardBoost);

    public float GetCooldownReduce() => GetFloatValue(SkillEffectType.CooldownReduce);

    public float Drain() => GetFloatValue(SkillEffectType.Drain);

    public bool IsInitiative() => IsEffect(SkillEffectType.Initiative);

    public bool IsPenetration() => IsEffect(SkillEffectType.Penetration);

    public int RepeatSkillId() => IsEffect(SkillEffectType.SkillRepeat) ? TargetSkill : -1;

    public bool IsUnique() => Master.is_unique == 1;

    /// <summary>An item holds at most one effect of a group; -1 for no group.</summary>
    public int GetGroup() => Master.group;

    public bool IsFixedGrade() => Master.value_add == 0;

    /// <summary>
    /// The item's rarity sets the cap, and the grade must still be below it: on an epic item grade
    /// 6 can rise to 7, but 7 can go no further. Rarities not listed stop at 3.
    /// </summary>
    public bool CanForgeGrade() => !IsFixedGrade() && Grade < ItemRarity switch
    {
        GameSettings.RarityRare => 4,
        GameSettings.RarityEpic => 7,
        GameSettings.RarityLegendary => 10,
        _ => 3,
    };

    /// <summary>
    /// Mastery is one kind of effect for several types of skill. The master row's target type
    /// decides which getter returns the value; the others return 0.
    /// </summary>
    float MasteryOf(EffectTargetType skills) =>
        (EffectTargetType)Master.target_type == skills ? GetFloatValue(SkillEffectType.Mastery) : 0;

    /// <summary>
    /// Builds a new table on each call, so a caller can add to it without changing the effect.
    /// </summary>
    ResistData ValueFor(ElementType element)
    {
        var table = new ResistData();
        table.Add(element, Value);
        return table;
    }
}
