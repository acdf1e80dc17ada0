/*
 * Reads the baked icons from the resources folder beside the test assembly, without starting a
 * game. IconContactSheet lists the item and skill icons, and AssertDrawnAndDistinct checks that
 * each has enough visible pixels and repeats no other in its set.
 */
using Quendra.Assets;

namespace Quendra.Tests.Assets;

/// <summary>Every icon that the tables name is baked, and is a picture of its own.</summary>
public sealed class IconTests
{
    static readonly BakedResources Baked = new(Path.Combine(AppContext.BaseDirectory, "resources"));

    [Fact]
    public void EveryRingAndMaterialHasItsOwnIcon() => AssertDrawnAndDistinct(
        IconContactSheet.Items.Select(item => (item.Path, Assert.Single(Baked.Sprites(item.Path)).Picture)));

    [Fact]
    public void EveryCellThatASkillNamesHasItsOwnIcon() =>
        AssertDrawnAndDistinct(IconContactSheet.Skills(Baked.Picture(IconContactSheet.SkillAtlas)));

    [Fact]
    public void ADroppedRingHasPixelsOfTheCommonSize()
    {
        const float DropScale = 0.05f, PixelsPerWorldUnit = 25;
        // Dividing by the drop scale gives the density on the field, so a ring's sheet needs 1.25
        // pixels per unit: 1.25 / 0.05 = 25.
        Assert.All(ItemMasterZv.Accessory.Dates, ring =>
            Assert.Equal(PixelsPerWorldUnit, Baked.Sheet("icons/Ring/" + ring.file).PixelsPerUnit / DropScale, 0.01f));
    }

    static void AssertDrawnAndDistinct(IEnumerable<(string Name, Picture Icon)> icons)
    {
        HashSet<string> seen = [];
        Assert.All(icons, entry =>
        {
            Assert.True(entry.Icon.Pixels.Count(pixel => pixel.A > 0) > 100, $"{entry.Name} is all but empty");
            // The encoded picture serves as the key, and Add returns false when the same one is
            // already in the set.
            Assert.True(seen.Add(Convert.ToHexString(entry.Icon.ToPng())), $"{entry.Name} repeats another icon");
        });
    }
}
