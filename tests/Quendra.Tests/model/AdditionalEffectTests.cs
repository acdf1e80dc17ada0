/*
 * Checks how item effects add up in AdditionalStatus and how far they can be forged. Effect builds
 * one effect on a level 40 weapon, Sum commits a list of them to a fresh status, and the tests
 * read the totals. The forging test builds its own items, since there the row of the weapon
 * matters.
 */
using static Quendra.Scripts.Item.ItemBase;

namespace Quendra.Tests.Model;

public class AdditionalEffectTests
{
    const int FlareArrow = 9;

    // Each kind must reach its own sum and no other.
    [Theory]
    [InlineData(5, "RewardBonus=50")]
    [InlineData(6, "DamagePlus=2000")] // half of the item's 40 levels
    [InlineData(7, "CooldownReduce=50")]
    [InlineData(9, "Regeneration=50")]
    [InlineData(10, "HpBonus=2000")]
    [InlineData(11, "ArmorBonus=160")]
    [InlineData(12, "Drain=50")]
    [InlineData(13, "ChangeTreasureLegendary=50")]
    [InlineData(14, "AddTreasureBox=50")]
    [InlineData(15, "AvoidBonus=50")]
    [InlineData(16, "GuardBonus=50")]
    [InlineData(17, "MapAttackBonus=50")]
    [InlineData(18, "ExpBonus=50")]
    [InlineData(19, "GoldBonus=50")]
    [InlineData(20, "FrostBonus=50")]
    [InlineData(21, "BurnBonus=50")]
    [InlineData(22, "Paralysis=50")]
    [InlineData(24, "CriticalPlus=50")]
    [InlineData(25, "IsInitiative=True")]
    [InlineData(28, "AddSkillLevelAll=50")]
    [InlineData(31, "IsPenetration=True")]
    [InlineData(37, "CombatBonus=50")]
    [InlineData(38, "ShootingBonus=50")]
    [InlineData(39, "MagicBonus=50")]
    [InlineData(57, "HealBonus=50")]
    [InlineData(98, "CriticalDamagePlus=50")]
    public void AnEffectFeedsOneSum(int id, string expected)
    {
        var sums = Sum(Effect(id, 50));
        // Lists the properties that are true or a number other than zero, so an effect that leaks
        // into a second sum shows up as an extra entry. Sums held in objects or lists are not seen
        // here and have tests of their own.
        Assert.Equal([expected], typeof(AdditionalStatus).GetProperties()
            .Where(sum => sum.GetValue(sums) is true or int and not 0 or float and not 0f)
            .Select(sum => $"{sum.Name}={sum.GetValue(sums)}"));
    }

    [Fact]
    public void ElementsAddUp()
    {
        var sums = Sum(
            Effect(0, 10), Effect(1, 20), Effect(2, 30), Effect(3, 40), Effect(54, 50), Effect(55, 60), Effect(4, 5),
            Effect(29, 7, element: (int)ElementType.Earth), Effect(29, 9), Effect(30, 1),
            Effect(23, 99, element: (int)ElementType.Holy));

        // Effect 4 adds its 5 to all six resistances: 10 + 5 gives the first 15.
        Assert.Equal([15, 25, 35, 45, 55, 65], ResistData.Types.Select(sums.ResistData.Get));
        // Effect 30 gives 1 to each element and Earth gets 7 more; the 9 without an element goes
        // nowhere.
        Assert.Equal([1, 1, 1, 8, 1, 1], ResistData.Types.Select(sums.ElementBonus.Get));
        // The damage level is the item's level 40, not the effect's value 99.
        Assert.Equal([(ElementType.Holy, 40)], sums.AdditionalDamages.Select(hit => (hit.ElementType, hit.DamageLevel)));
    }

    [Fact]
    public void HitsAndLevelsStackInWholeNumbersButRepeatsDoNot()
    {
        var sums = Sum(
            Effect(8, 1.9f, FlareArrow), Effect(8, 2.9f, FlareArrow), Effect(26, 5, FlareArrow), Effect(26, 1.5f, FlareArrow),
            Effect(27, 1, FlareArrow), Effect(27, 1, FlareArrow), Effect(27, 1));

        // Fractions are cut before adding: 1.9 and 2.9 give 1 + 2 = 3 hits, not 4, and 5 and 1.5
        // give 6 levels.
        Assert.Equal((3, 6), (sums.GetAddAttackCount(FlareArrow), sums.GetAddSkillLevel(FlareArrow)));
        // The same skill twice still counts 1, and an effect without a skill leaves no entry.
        Assert.Equal(new() { [FlareArrow] = 1 }, sums.SkillRepeatList);
    }

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(2, 0, 4)]
    [InlineData(3, 0, 7)]
    [InlineData(4, 0, 10)]
    [InlineData(4, 58, 1)] // a fixed value
    public void TheItemsRarityCapsForging(int weapon, int id, int cap)
    {
        var item = Make.Item(ItemType.Weapon, weapon, 1);
        var grades = Enumerable.Range(1, 20).Select(grade => new AdditionalEffectData(item, id, grade, 0, -1, -1));
        // The cap is the first grade that refuses forging. First throws if none of the 20 does.
        Assert.Equal(cap, grades.First(effect => !effect.CanForgeGrade()).Grade);
    }

    /// <summary>
    /// A skill or element of -1 means that the effect names none.
    /// </summary>
    static AdditionalEffectData Effect(int id, float value, int skill = -1, int element = -1) =>
        new(Make.Item(ItemType.Weapon, 0, level: 40), id, 1, value, skill, element);

    static AdditionalStatus Sum(params AdditionalEffectData[] effects)
    {
        var sums = new AdditionalStatus();
        foreach (var effect in effects) sums.Commit(effect);
        return sums;
    }
}
