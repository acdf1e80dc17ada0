/*
 * Covers the item lists: selling, favourites, forging, choosing equipment, scrolling and how a
 * tile is drawn. Items are put into the save directly, and OpenShop then saves and relaunches
 * before the list is opened, so objects made earlier serve mainly for their uid. Checks on what
 * was stored follow a restart that doesn't save. The catalogue tests open their list through
 * TopSceneDirector and show samples that nobody owns.
 */
using Quendra.Assets;
using Quendra.Tests.Model;
using static Quendra.Scripts.Item.ItemBase;
using static Quendra.Tests.Screens.HomeSteps;

namespace Quendra.Tests.Screens;

public sealed class ItemListTests : IDisposable
{
    readonly TestGame _game = AtHome();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each call adds another sword to the inventory. Swords of one level look alike, so TapItem
    /// tells them apart by uid.
    /// </summary>
    static ItemBase Sword(int level = 10) => Own(Make.Item(ItemType.Weapon, Make.LongSword, level));

    [Fact]
    public void AnItemIsSoldOnlyAfterTheQuestion()
    {
        var ring = Own(Make.Item(ItemType.Accessory, 0, level: 12));
        _game.OpenShop("ItemList");
        _game.Wheel(10);
        _game.TapItem(ring);
        // The price on the button opens the question, just as "Sale" does below. No must leave
        // both the coins and the ring, which is tapped again.
        _game.Tap("1,200 G");
        _game.Tap("No");
        Assert.Equal(0, Make.Save.GetCoin());

        _game.TapItem(ring);
        _game.Tap("Sale");
        // The first tap asks, the second confirms.
        _game.Tap("Sale");
        Assert.True(_game.Sees("1,200"));
        _game.Wheel(10);
        Assert.False(_game.Sees("Ring"));

        _game.Restart();
        Assert.Null(Make.Save.GetInventory(ring.GetUid()));
        Assert.Equal(1200, Make.Save.GetCoin());
    }

    [Fact]
    public void WornAndFavouriteItemsAreNotSoldAndTheMarkIsSaved()
    {
        // Two equal swords, so that being worn or marked is the only difference between the
        // refusals.
        var (spare, worn) = (Sword(), Sword());
        Make.Director.SetEquip(Member(0), worn);
        _game.OpenShop("ItemList");
        _game.TapItem(worn);
        _game.Tap("Sale");
        _game.AssertRefused("someone is in use");

        _game.TapItem(spare);
        _game.Tap("star");
        _game.Tap("Sale");
        _game.AssertRefused("Favorite items don't sell");

        _game.Restart();
        Assert.True(Make.Save.IsEquipFavorite(Stored(spare).GetUid()));
        Assert.True(Make.Save.IsEquipUses(Stored(worn)));
    }

    [Fact]
    public void OneFavouriteTooManyIsRefused()
    {
        // Uses up the limit exactly, so the next star is the first one too many.
        for (int i = 0; i < GameSettings.FavoriteLimit; i++)
            Make.Save.CheckEquipFavorite(Sword(level: 1).GetUid());
        var best = Sword();
        _game.OpenShop("ItemList");
        _game.TapItem(best);
        _game.Tap("star");
        _game.AssertRefused("Favorite limit reached");
        Assert.False(Make.Save.IsEquipFavorite(best.GetUid()));
    }

    [Fact]
    public void ACatalogueSampleIsNeverTakenForTheFirstItemOwned()
    {
        // The sample's uid finds the same entry as uid 0. A lookup by uid alone would therefore
        // mistake the sample for the player's own item.
        string? first = Make.Save.GetInventory(0)?.ToString();
        Scene.Get<TopSceneDirector>().ChangeItemDictionary();
        _game.Step(2);
        _game.TapNth<ItemCell>(1);
        Assert.DoesNotContain(_game.Buttons, button => button.Name == "star");

        var sample = TestStubData.GetItems(ItemType.Helm)[0];
        Assert.False(Make.Save.IsEquipUses(sample));
        // Neither writing the sample back nor marking it unused may reach the owned item, which
        // must keep its values and stay worn.
        Make.Save.UpdateInventory(sample);
        Make.Save.SetEquipUses(sample, false);
        Assert.Equal(first, Stored(sample).ToString());
        Assert.True(Make.Save.IsEquipUses(Stored(sample)));
    }

    [Fact]
    public void ForgingAWornItemStrengthensItsWearerUntilTheGoldRunsOut()
    {
        var sword = Sword();
        Make.Director.SetEquip(Member(0), sword);
        // Enough for one forging with 7 left over, so the remaining coins prove the exact price
        // and the second attempt must be refused.
        Make.Save.AddCoin(MasterUtil.GetForgeGold(sword) + 7);
        _game.OpenShop("ItemList");
        // Read after the relaunch and before forging, while the sword is already worn, so the rise
        // comes from forging alone.
        int attack = Member(0).GetAttack();
        _game.TapItem(sword);
        _game.Tap("Forge");
        Assert.True(_game.Sees($"{sword.GetName()} +1"));
        Assert.True(Member(0).GetAttack() > attack);
        Assert.Contains(_game.Labels, label => label.Text == "7");

        _game.Tap("Forge");
        _game.AssertRefused("not enough Gold");
        _game.Restart();
        Assert.Equal((1, 7), (Stored(sword).GetForgeLevel(), Make.Save.GetCoin()));
    }

    [Fact]
    public void AnItemAtItsCapCannotBeForged()
    {
        var sword = Sword();
        sword.SetForgeLevel(sword.GetForgeMax());
        // Writes the raised level back to the inventory before OpenShop saves.
        Make.Save.UpdateInventory(sword);
        _game.OpenShop("ItemList");
        _game.TapItem(sword);
        // At the cap the button shows no price, and tapping it must leave the item's dialog in
        // front.
        _game.Tap("- G");
        Assert.IsType<DialogEquip>(Scene.Find<DialogBase>());
    }

    [Fact]
    public void ThePickerOffersWhatTheCharacterMayWearBestFirst()
    {
        int wizardsWeapon = ItemUtil.GetRows(ItemType.Weapon).ToList().FindIndex(row => row.exclusive == 1);
        var (plain, fiery) = (Sword(level: 1), Own(Make.Item(ItemType.Weapon, Make.FireBrand, level: 1)));
        // This sword, the wizard's weapon and the helm must not be offered: the first is level 2
        // for a level 1 hero, the second is for another class, and the third is of the wrong type.
        Sword(level: 2);
        Own(Make.Item(ItemType.Weapon, wizardsWeapon, level: 1));
        Own(Make.Item(ItemType.Helm, 0, level: 1));
        Make.Wear(Make.Hero(level: 1), Make.Item(ItemType.Weapon, Make.LongSword, level: 1));
        var worn = Member(0).GetEquip(ItemType.Weapon);

        _game.Tap(Member(0).GetName());
        _game.TapNth<ItemCell>(0);
        Assert.Equal(
            ["Back", "Remove", worn?.GetName(), fiery.GetName(), plain.GetName()],
            _game.Reachable<ItemCell>().Select(cell => cell.Item?.GetName()));

        _game.TapItem(fiery);
        _game.Tap("Equip");
        Assert.Null(Scene.Find<DialogBase>());
        _game.Restart();
        Assert.Equal(fiery.GetUid(), Member(0).GetEquip(ItemType.Weapon)?.GetUid());
    }

    [Fact]
    public void AFullInventoryIsAllThereButOnlyItsVisibleRowsAreBuilt()
    {
        LateGame.Fill(characters: 1);
        _game.OpenShop("ItemList");
        var view = Scene.Get<TopItemListView>();
        var list = Scene.Get<SectionListView>().scrollList;
        var seen = new HashSet<int?>();
        // The bound goes one stride past the end so that the last rows are reached: with a
        // MaxOffset of 2000 the stops are 0, 900, 1800 and 2700.
        for (float offset = 0; offset < list.MaxOffset + 900; offset += 900)
        {
            list.JumpTo(offset);
            _game.Step();
            seen.UnionWith(view.FindAll<ItemCell>().Where(cell => cell.cellButton.Active).Select(cell => cell.Item?.GetUid()));
            Assert.InRange(_game.Draw(), 1, 40);
        }
        Assert.Equal(300, seen.Count);
        // Inactive rows count as well, so a full list of 300 items must manage with five to seven
        // row objects by reusing them.
        Assert.InRange(view.FindAll<ItemGridCell>(includeInactive: true).Count, 5, 7);
    }

    [Theory]
    [InlineData(ItemType.Armor, 3)]
    [InlineData(ItemType.Pants, 2)]
    [InlineData(ItemType.Weapon, 1)]
    public void TheItemSheetDrawsAPieceAsTheCatalogueTileShowsIt(ItemType type, int layerCount)
    {
        var row = ItemContactSheet.WornKinds.Single(kind => kind.Type == type).Rows[0];
        var baked = new BakedResources(Path.Combine(AppContext.BaseDirectory, "resources"));
        // The expected picture: the layers that the contact sheet composes for the first row of
        // this type, from the sprites baked beside the tests.
        var drawn = ItemContactSheet.Compose(type, row, baked.Sprites(PexaResources.PartsData.Dates[row.pexa_id].file)).Layers;

        Scene.Get<TopSceneDirector>().ChangeItemDictionary();
        _game.Step(2);
        var cell = _game.Reachable<ItemCell>()[0];
        // Puts the wanted piece into a tile that is already on screen, so its layers get real
        // screen positions after the step.
        cell.SetCell(ItemGenerator.GenerateItemTest(type, 0));
        _game.Step();
        var (room, shown) = (cell.picture.ScreenArea, cell.picture.FindAll<Image>());

        Assert.Equal(ItemContactSheet.Room, room.Size);
        Assert.Equal(layerCount, shown.Count);
        Assert.Equal(shown.Select(image => image.Sprite?.Name), drawn.Select(layer => layer.Sprite.Name));
        // The screen may place the whole piece within a pixel of the tile's place for it, but its layers no further apart.
        var offset = shown[0].ScreenArea.Min - room.Min - drawn[0].Area.Min;
        Assert.True(Math.Abs(offset.X) < 1 && Math.Abs(offset.Y) < 1, $"The piece is {offset} off its place");
        // Zip stops at the shorter list, but the equal names above already prove the same number
        // of layers in the same order. Taking off the shared offset leaves no tolerance between
        // layers.
        Assert.All(shown.Zip(drawn), pair =>
        {
            Assert.Equal(pair.Second.Area.Size, pair.First.ScreenArea.Size);
            Assert.Equal(pair.Second.Area.Min, pair.First.ScreenArea.Min - room.Min - offset);
        });
    }
}
