/*
 * Reads the stored save as a JSON tree and checks that its parts agree: items, heroes, equipment,
 * marks and counts. It asserts directly, so a caller only needs to call `Check` once something has
 * been saved.
 */
using System.Text.Json.Nodes;
using Quendra.Tests.Model;

namespace Quendra.Tests.Playthrough;

/// <summary>What holds of every save that play produces, checked on the file itself.</summary>
static class SaveAudit
{
    public static void Check()
    {
        Assert.NotNull(SaveFile.Read());
        var save = StoredSave.Tree;
        var items = Entries(save[SaveKeys.Inventory]);
        var roster = Entries(save[SaveKeys.Roster]);

        // An object's keys are unique, so records that carry their own key have unique uids.
        Assert.All(items, item => Assert.Equal(item.Key, $"{item.Value?[ItemKeys.Uid]}"));
        // Uids are handed out upwards, so a next uid of 8 allows items up to 7; an item 8 would
        // clash with the next find.
        Assert.All(items, item => Assert.True(int.Parse(item.Key) < Number(save[SaveKeys.NextItemUid])));
        Assert.All(roster, hero => Assert.Equal(hero.Key, $"{hero.Value?[CharacterKeys.Uid]}"));
        Assert.Distinct(save[SaveKeys.PartyOrder]?.AsArray().Select(Number) ?? []);

        var worn = roster.SelectMany(hero => Entries(hero.Value?[CharacterKeys.Equipment])).Select(slot => $"{slot.Value}");
        // Both sides are sorted lists, not sets: if two heroes wore item 5, it would appear twice
        // here but only once among the marks, and the check would fail.
        Assert.Equal(worn.Order(), Entries(save[SaveKeys.WornMarks]).Select(mark => mark.Key).Order());
        var favorites = Entries(save[SaveKeys.FavoriteMarks]).Select(mark => mark.Key);
        Assert.DoesNotContain(worn.Concat(favorites), uid => !items.ContainsKey(uid));

        string[] heroCounts = [CharacterKeys.SkillPoint, CharacterKeys.Exp, CharacterKeys.MasterExp, CharacterKeys.Hp];
        JsonNode?[] counts =
        [
            save[SaveKeys.Coin],
            .. Entries(save[SaveKeys.Materials]).Select(material => material.Value),
            .. roster.SelectMany(hero => heroCounts.Select(key => hero.Value?[key])),
        ];
        // The path in the message tells which of the many counts went below zero.
        Assert.All(counts, count => Assert.True(Number(count) >= 0, $"{count?.GetPath()} is {count}"));
    }

    /// <summary>
    /// A missing section counts as empty, but one that is not an object throws.
    /// </summary>
    static JsonObject Entries(JsonNode? node) => node?.AsObject() ?? [];

    /// <summary>
    /// A missing number counts as 0. Anything but a whole number, such as 1.5, makes the parse
    /// throw and so fails the audit.
    /// </summary>
    static long Number(JsonNode? node) => node is null ? 0 : long.Parse($"{node}");
}
