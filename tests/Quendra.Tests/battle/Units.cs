using Quendra.Tests.Model;

namespace Quendra.Tests.Battle;

/// <summary>Combatants with round numbers, and the rows that the battle tests name.</summary>
static class Units
{
    public const int Blow = 0, Fire = 1, Heal = 7, HolyRush = 8, FlareArrow = 9, HealAll = 12, FireBall = 13, Charge = 14;
    public const int LifeDrain = 16, ArrowRain = 18, ShieldBash = 21, Meteo = 24, Glory = 44, Potion = 46, DoubleBlow = 56;
    public const int Regeneration = 9, RaiseRarity = 13, ExtraChest = 14, Initiative = 25, DoubleExp = 69, DoubleGold = 70;

    /// <summary>It resists nothing, and knows only the plain attack.</summary>
    public const int PlainEnemy = 107;

    /// <summary>Its hit at a rate of 1 deals 100 to a unit without armor.</summary>
    public static BattleUnit Hero(int hp = 1000, int maxHp = 1000, int level = 1) =>
        new(Make.Hero(level).WithStats(hp, maxHp, attack: 200));

    public static BattleUnit Foe(int hp = 1000, int level = 1, int armor = 0, int id = PlainEnemy)
    {
        var enemy = new CharacterData();
        enemy.SetEnemy(id, level);
        return new(enemy.WithStats(hp, 1000, attack: 200, armor));
    }

    public static CharacterData WithStats(this CharacterData character, int hp, int maxHp, int attack, int armor = 0)
    {
        character.SetHp(hp);
        character.SetMaxHp(maxHp);
        character.GetData().SetInt(CharacterKeys.Attack, attack);
        character.GetData().SetInt(CharacterKeys.Armor, armor);
        return character;
    }

    public static int Hp(this BattleUnit unit) => unit.CharacterData.GetHp();

    public static AdditionalStatus Bonuses(this BattleUnit unit) => unit.CharacterData.AdditionalStatus;

    /// <summary>The seconds for which its first skill has charged.</summary>
    public static float Charged(this BattleUnit unit) => unit.BattleStatus.CooldownSkills[0].CurrentCooldown;
}
