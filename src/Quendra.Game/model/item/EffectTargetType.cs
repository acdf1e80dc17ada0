namespace Quendra.Scripts.Item;

/// <summary>What an additional effect aims at: the target_type column of its table.</summary>
public enum EffectTargetType
{
    None = 0,
    Element = 1,
    Skill = 2,
    RepeatSkill = 3,
    ComboSkill = 4,
    ShooterSkill = 5,
    MeleeSkill = 6,
    MagicSkill = 7,
    ElementFire = 8,
    ElementWater = 9,
    ElementLightning = 10,
    ElementEarth = 11,
    ElementHoly = 12,
    ElementDark = 13,
    HealSkill = 14,
}
