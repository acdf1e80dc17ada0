/*
 * Checks the order that three sorts leave in a list: items by score, effects by their sort key,
 * and skills by required level. The sorts work in place, so each test reads its own list again
 * afterwards.
 */
using static Quendra.Scripts.Item.ItemBase;
using static Quendra.Scripts.Util.SortUtil;
using static Quendra.Tests.Model.Make;

namespace Quendra.Tests.Model;

public sealed class SortTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(SortOrder.Descending, new[] { 50, 50, 10 })]
    [InlineData(SortOrder.Ascending, new[] { 10, 50, 50 })]
    [InlineData((SortOrder)2, new[] { 50, 10, 50 })] // no such order: left as it was
    public void ItemsSortByScoreInEitherOrder(SortOrder order, int[] levels)
    {
        // The low item sits in the middle, so either order has to move something and an unknown
        // order shows as no change.
        List<ItemBase> items = [Item(ItemType.Weapon, 0, 50), Item(ItemType.Weapon, 0, 10), Item(ItemType.Weapon, 0, 50)];
        ItemScoreSort(items, order);
        Assert.Equal(levels, items.Select(item => item.GetItemLevel()));
    }

    [Fact]
    public void UniqueEffectsComeFirstThenHigherIdsAndGrades()
    {
        var item = Item(ItemType.Weapon, 0, 1);
        List<AdditionalEffectData> effects = [Effect(5, 3), Effect(40, 1), Effect(41, 1)];
        // The keys fit 50 × grade + id, with 1000 more for a unique effect: 150 + 5 = 155 and 1000
        // + 50 + 40 = 1090. The highest key comes first.
        Assert.Equal([155, 1090, 1091], effects.Select(effect => effect.SortOrder()));

        AdditionalEffectSort(effects);
        Assert.Equal([41, 40, 5], effects.Select(effect => effect.AdditionalId));

        AdditionalEffectData Effect(int id, int grade) => new(item, id, grade, 0, -1, -1);
    }

    [Fact]
    public void SkillsSortByRequiredLevelWhateverTheOrderAskedFor()
    {
        List<int> skills = [.. Enumerable.Range(0, SkillMasterZv.Skill.Dates.Length).Reverse()];
        RequiredLevelSort(skills, SortOrder.Descending);
        // Compares levels and not ids, since skills with equal levels may stand in any order. They
        // rise although descending was asked for.
        Assert.Equal(skills.Select(RequiredLevel).Order(), skills.Select(RequiredLevel));

        static int RequiredLevel(int skillId) => SkillMasterZv.Skill.Dates[skillId].required_level;
    }
}
