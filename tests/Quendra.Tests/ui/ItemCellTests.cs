/*
 * Checks what one ItemCell draws for items, materials, costs, comparisons and empty slots. The
 * constructor shows a single tile, and the tests fill it again and again through SetCell or
 * SetCellType, then read its labels and images. ValueLine gives the tile's text, and a local
 * Pictures its sprite names.
 */
using Quendra.Tests.Model;
using static Quendra.Scripts.Item.ItemBase;

namespace Quendra.Tests.UI;

public sealed class ItemCellTests : IDisposable
{
    readonly TestGame _game = new();
    readonly ItemCell _cell;

    public ItemCellTests() => _cell = _game.Show(new ItemCell { Width = 165, Height = 192 });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Single makes this a check as well: it throws if the tile shows no text or more than one.
    /// </summary>
    string ValueLine => _cell.FindAll<Label>().Single(label => label.Text != "").Text;

    [Fact]
    public void EveryItemIsDrawnLargeOnOnePixelGridInsideItsTile()
    {
        var materials = ItemMasterZv.Material.Dates.Select((_, id) => new MaterialItem(id, 1));
        foreach (var item in ItemTypes.SelectMany(kind => TestStubData.GetItems(kind)).Concat(materials))
        {
            _cell.SetCell(item);
            _game.Step();

            var layers = _cell.picture.FindAll<Image>();
            var whole = layers.Select(layer => layer.ScreenArea).Aggregate((a, b) => a.Union(b));
            var room = _cell.picture.ScreenArea.Inset(-0.01f);
            // Screen pixels per sprite pixel: a sprite 24 wide drawn 96 wide gives 4. A layer
            // without a sprite gives 0 and fails below.
            var pixels = layers.Select(layer => MathF.Round(layer.ScreenArea.Width / layer.Sprite?.Size.X ?? 0, 2)).Distinct();
            string name = item.GetName();
            Assert.True(layers.Count == item.GetSprites().Length, $"{name} has {layers.Count} layers");
            Assert.True(room.Contains(whole.Min) && room.Contains(whole.Max), $"{name} leaves its tile");
            Assert.True(Math.Max(whole.Width, whole.Height) >= 80, $"{name} is only {whole.Size}");
            // Passes for one shared scale that is whole and at least 4; layers at 4 and 5, or all
            // at 4.5, fail.
            Assert.True(pixels.ToArray() is [>= 4 and var pixel] && float.IsInteger(pixel), $"{name} is not crisp");
        }
    }

    /// <summary>
    /// Counts are shortened from 1,000 on. A cost turns red while less is owned than needed: 4 of 5
    /// is red, 5 of 5 white.
    /// </summary>
    [Theory]
    [InlineData(999, 0, false, "Count 999")]
    [InlineData(1000, 0, false, "Count 1.0K")]
    [InlineData(5, 4, true, "<color=#ff0000>5</color>")]
    [InlineData(5, 5, true, "<color=#ffffff>5</color>")]
    public void AMaterialShowsItsCountOrItsCost(int count, int owned, bool isCost, string expected)
    {
        var ore = new MaterialItem(0, count);
        Make.Save.AddMaterial(ore, owned);
        _cell.SetCell(ore, new() { IsRequiredMaterial = isCost });
        Assert.Equal(expected, ValueLine);
    }

    [Fact]
    public void AnItemIsComparedWithWhatTheCharacterWears()
    {
        var hero = Make.Hero(level: 1);
        var (worse, worn, better) = (Sword(1), Sword(2), Sword(3));
        Assert.Equal($"AT {better.GetAttack()}", Compare(better));

        Make.Wear(hero, worn);
        Assert.Equal($"<color=#00e432>↑</color> AT +{better.GetAttack() - worn.GetAttack()}", Compare(better));
        Assert.Equal($"<color=#c80032>↓</color> AT -{worn.GetAttack() - worse.GetAttack()}", Compare(worse));
        Assert.Equal("AT ±0", Compare(worn));

        static ItemBase Sword(int level) => Make.Item(ItemType.Weapon, Make.LongSword, level);

        string Compare(ItemBase item)
        {
            _cell.SetCell(item, new() { DiffCharacter = hero });
            return ValueLine;
        }
    }

    [Fact]
    public void AReusedTileKeepsNothingOfWhatItShowed()
    {
        var legendary = Make.Item(ItemType.Weapon, Make.FireBrand, 50, (/* hits */ 46, 1), (/* gold */ 5, 1), (/* life */ 9, 1));
        Make.Wear(Make.Hero(level: 1), legendary);
        // An empty slot's look is recorded first, to be compared again after the tile has shown
        // other things.
        _cell.SetCellType(ItemType.Helm);
        string[] empty = Pictures();
        Assert.Equal("Helm", ValueLine);

        _cell.SetCell(legendary, new() { ShowEquipped = true });
        Assert.Equal(4, Pictures().Count(name => name == "star_small"));
        // Gold and life have pictures of their own; the hits effect appears as effect_special.
        Assert.Equal(
            ["effect_gold", "effect_life", "effect_special"], Pictures().Where(name => name.StartsWith("effect_")).Order());
        Assert.Contains("equipped", Pictures());

        _cell.SetCell(new SystemItem(SystemItem.SystemItemType.Gold, 7));
        Assert.Equal(["cell", "halo", "coin", "cell_frame"], Pictures());

        _cell.SetCell(null);
        Assert.Equal(empty, Pictures());

        // Images without a sprite count as empty text, so a leftover one still changes the list.
        string[] Pictures() => [.. _cell.FindAll<Image>().Select(image => image.Sprite?.Name ?? "")];
    }
}
