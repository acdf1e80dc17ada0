/*
 * Shared styles among which BattleEffectDirector picks in a fixed order, heal, resist, critical,
 * weak, then normal, so a resisted critical shows the resist digits.
 */
namespace Quendra.Scripts.Battle;

/// <summary>The five kinds of number that float over a unit.</summary>
public static class DamageNumbers
{
    public static readonly FloatingNumberStyle Normal = new("battle/digits/normal");
    /// <summary>
    /// Chosen for negative damage, whose minus sign is dropped before spawning.
    /// </summary>
    public static readonly FloatingNumberStyle Heal = new("battle/digits/heal") { Pop = 0.5f };
    public static readonly FloatingNumberStyle Critical = new("battle/digits/critical") { Pop = 2, Life = 1.1f };
    public static readonly FloatingNumberStyle Resist = new("battle/digits/resist") { Pop = 1.2f, Life = 0.75f };
    public static readonly FloatingNumberStyle Weak = new("battle/digits/weak") { Pop = 1.8f };
}
