namespace Quendra.Scripts.Model;

// The content tables hold these by number: add new values at the end only.

/// <summary>The element of an action, a resistance or a bonus. Adding to All adds to each of Fire to Dark.</summary>
public enum ElementType { None, Fire, Water, Lightning, Earth, Holy, Dark, All, Max }

/// <summary>Whom an action or a buff reaches. Follow takes the targets of the action before.</summary>
public enum SkillTarget { Enemy1, EnemyN, EnemyAll, Friend1, FriendN, FriendAll, Self, All, Field, Follow }

/// <summary>An action's value is a multiple of the attack, a level, a plain amount or a percentage of the target's HP.</summary>
public enum SkillValueType { RateValue, LevelValue, FixedValue, HpRateValue }

/// <summary>The kind of a skill, which decides the mastery that strengthens it.</summary>
public enum ActionAttribute { None, Combat, Magic, Shooting, Heal, Item }

/// <summary>The side effect of an action.</summary>
public enum SkillSubEffectType { None, Drain, AddBurn, AddFrozen, AddPower, AddArmor, Stan, DivineShield, DrainFriend }

/// <summary>The stat that a bonus or a buff works on.</summary>
public enum ParameterType { None, Hp, Sp, Attack, Armor }

/// <summary>The broad kinds of buff.</summary>
public enum BuffType { Burn, Frozen, Parameter }
