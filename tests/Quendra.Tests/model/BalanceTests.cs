/*
 * Pins the game's balance formulas to worked numbers, so that a changed curve or table shows up as
 * a failing row. The tests call MasterUtil, GameUtil and the regulation classes directly and start
 * no game. The first theories cover stats, experience, gold and bonuses, the next ones the rift
 * and the difficulties, and the facts cover prices, wearing limits and resistances.
 */
using static Quendra.MasterData.GameMasterZv.Balance;

namespace Quendra.Tests.Model;

public class BalanceTests
{
    /// <summary>
    /// What a boss gains depends on the row: TIER1 has ten times the health, 1.2 times the attack
    /// and the same armor, while ItemEpic keeps its health and raises armor from 104 to 145, cut
    /// from 145.6. Level 0 can still have health, as TIER2 shows.
    /// </summary>
    [Theory]
    [InlineData(BalanceIndex.HERO, 10, false, 1000, 1000, 80)]
    [InlineData(BalanceIndex.ItemEpic, 10, false, 4000, 1200, 104)]
    [InlineData(BalanceIndex.ItemEpic, 10, true, 4000, 1440, 145)]
    [InlineData(BalanceIndex.TIER1, 10, false, 1125, 200, 500)]
    [InlineData(BalanceIndex.TIER1, 10, true, 11250, 240, 500)]
    [InlineData(BalanceIndex.TIER4, 1, true, 13680, 60, 70)]
    [InlineData(BalanceIndex.TIER2, 0, false, 6, 0, 0)]
    public void StatsFollowTheTiersCurves(BalanceIndex tier, int level, bool isBoss, int hp, int attack, int armor)
    {
        var row = Dates[(int)tier];
        Assert.Equal(hp, MasterUtil.GetHp(row, level, isBoss));
        Assert.Equal(attack, MasterUtil.GetAttack(row, level, isBoss));
        Assert.Equal(armor, MasterUtil.GetArmor(row, level, isBoss));
    }

    /// <summary>
    /// In these rows an enemy gives 3 * level - 1 experience and 4 * level gold, so level 5 gives
    /// 14 and 20, and level 0 gives -1 and 0.
    /// </summary>
    [Theory]
    [InlineData(0, 4, -1, 0, 0)]
    [InlineData(1, 4, 2, 4, 8)]
    [InlineData(2, 35, 5, 8, 40)]
    [InlineData(5, 546, 14, 20, 280)]
    [InlineData(10, 5104, 29, 40, 1200)]
    public void ExperienceAndGoldGrowWithTheLevel(int level, int nextExp, int enemyExp, int enemyGold, int levelGold)
    {
        Assert.Equal((nextExp, enemyExp), (MasterUtil.GetNextExp(level), MasterUtil.GetEnemyExp(level)));
        Assert.Equal((enemyGold, levelGold), (MasterUtil.GetEnemyGold(level), MasterUtil.GetLevelGold(level)));
    }

    /// <summary>
    /// Half of 39 levels is cut to 19, worth 8 armor each, hence 152. At 0 percent one level still
    /// counts, giving 100 health. Sp gets nothing.
    /// </summary>
    [Theory]
    [InlineData(ParameterType.Attack, 40, 50, 2000)]
    [InlineData(ParameterType.Armor, 39, 50, 152)]
    [InlineData(ParameterType.Hp, 40, 0, 100)]
    [InlineData(ParameterType.Sp, 40, 50, 0)]
    public void ABonusIsWorthWholeLevelsAndAtLeastOne(ParameterType stat, int level, float percent, int expected) =>
        Assert.Equal(expected, MasterUtil.GetBonus(stat, level, percent, MasterUtil.PlayerTier));

    /// <summary>
    /// From level 2 to 9 health grows by 5 a level, attack by 2.5 and armor by 3; level 10 jumps
    /// above that line for attack and armor, and in both resistances. The legendary rate is 750 +
    /// 150 * level from level 1, and the unique level rises at 4 and 8.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1, 0, 0, 0, 0, 0, 0)]
    [InlineData(1, 3, 3, 1, -4, 3, 900, 500, 0, 20)]
    [InlineData(2, 10, 5, 6, -8, 6, 1050, 500, 0, 40)]
    [InlineData(3, 15, 7.5, 9, -12, 9, 1200, 500, 0, 60)]
    [InlineData(4, 20, 10, 12, -16, 12, 1350, 500, 1, 80)]
    [InlineData(5, 25, 12.5, 15, -20, 15, 1500, 500, 1, 100)]
    [InlineData(7, 35, 17.5, 21, -28, 21, 1800, 500, 1, 140)]
    [InlineData(8, 40, 20, 24, -32, 24, 1950, 500, 2, 160)]
    [InlineData(9, 45, 22.5, 27, -36, 27, 2100, 500, 2, 180)]
    [InlineData(10, 50, 30, 50, -50, 40, 2250, 500, 2, 200)]
    public void TheRiftGrowsHarderAndRicher(
        int level, float hp, float attack, float armor, float playerResist, float enemyResist, int legendary, int epic,
        int unique, int dropLevel)
    {
        var rift = new RiftRegulation(level);
        Assert.Equal((hp, attack, armor), (rift.AddEnemyHpRate, rift.AddEnemyAttackRate, rift.AddEnemyArmorRate));
        Assert.Equal(
            (legendary, epic, unique, dropLevel),
            (rift.AddLegendaryDropRate, rift.AddEpicDropRate, rift.UniqueDropLevel, rift.AddDropLevel));
        // One expected pair serves all six elements, so the rift may not favour any of them.
        Assert.All(ResistData.Types, element =>
            Assert.Equal((playerResist, enemyResist), (rift.PlayerResistData.Get(element), rift.EnemyResistData.Get(element))));
    }

    [Theory]
    [InlineData(GameSettings.GameLevel.Normal, 1, 1, 1, 0, 0, 1, 1, 0, 0)]
    [InlineData(GameSettings.GameLevel.Hard, 2, 1.1, 1.5, 20, 2, 0.85, 5, 100, 300)]
    [InlineData(GameSettings.GameLevel.Hell, 2, 1, 1, 0, 0, 0.85, 5, 100, 300)] // Hard without its crowds and strength
    public void EachDifficultyHasItsRegulation(
        GameSettings.GameLevel level, float hp, float armor, float attack, int addEnemies, int addRaid, float cooldown,
        float exp, int legendary, int epic)
    {
        // Rift level 0 keeps the rift out of it, so that the difficulty alone decides the numbers.
        var rule = new StageData(0, level, 0).Regulation;
        Assert.Equal(
            (hp, armor, attack, cooldown, exp),
            (rule.HpBoost, rule.ArmorBoost, rule.AttackBoost, rule.CooldownBoost, rule.ExpBoost));
        Assert.Equal(
            (addEnemies, addRaid, legendary, epic, 0),
            (rule.AddMaxEnemy, rule.AddRaidEnemy, rule.AddLegendaryDropRate, rule.AddEpicDropRate, rule.AddRareDropRate));
    }

    [Fact]
    public void ForgingRaisesThePriceOfForgingButNotOfSelling()
    {
        var sword = Make.Item(ItemBase.ItemType.Weapon, 0, level: 5);
        sword.SetForgeLevel(5);
        // Both prices are read from the same forged item.
        Assert.Equal((500, 1200), (MasterUtil.GetSellGold(sword), MasterUtil.GetForgeGold(sword)));
    }

    [Fact]
    public void ClassAndLevelLimitWhatMayBeWorn()
    {
        const int Knight = 0, Scout = 2;
        var sword = Make.Item(ItemBase.ItemType.Weapon, 0, level: 6);
        var bow = Make.Item(ItemBase.ItemType.Weapon, 25, level: 5);

        Assert.Equal([sword], GameUtil.RemoveExclusiveEquip([sword, bow], Knight));
        // The bow is closed to class 0 but open to class 2, while the sword is open to both.
        Assert.Equal([sword, bow], GameUtil.RemoveExclusiveEquip([sword, bow], Scout));
        // The limit is inclusive: level 5 stays and level 6 goes.
        Assert.Equal([bow], GameUtil.RemoveEquipLevel([sword, bow], 5));
    }

    [Fact]
    public void ResistancesAddUpOnTheSixElementsOnly()
    {
        var resist = new ResistData();
        resist.Add(ElementType.None, 7);
        // A resistance to None must leave all elements at zero.
        Assert.True(resist.IsZero());

        resist.Add(ElementType.All, 5);
        resist.AddEnemyResist(0);
        // All gives 5 to each element, then the enemy resistance takes 100 from fire and adds 50
        // to water. Printing a copy checks the copying constructor as well.
        Assert.Equal("ResistData 火 -95/水 55/雷 5/土 5/聖 5/魔 5/", new ResistData(resist).ToString());
        Assert.Equal([ElementType.None, ElementType.Fire, ElementType.All], resist.GetLess(0));
        // Water stands at exactly 55, so the bound itself counts.
        Assert.Equal([ElementType.Water], resist.GetGt(55));
    }
}
