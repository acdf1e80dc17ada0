using Quendra.Tests.Model;
using static Quendra.Scripts.Item.ItemBase;

namespace Quendra.Tests.Screens;

public sealed class ItemListTests : ItemJourney
{
    static ItemBase Sword(int level = 10) => Own(Make.Item(ItemType.Weapon, Make.LongSword, level));

    [Fact]
    public void AnItemIsSoldOnlyAfterTheQuestion()
    {
        var ring = Own(Make.Item(ItemType.Accessory, 0, level: 12));
        OpenShop("ItemList");
        Game.Wheel(10);
        TapItem(ring);
        Game.Tap("1,200 G");
        Game.Tap("No");
        Assert.Equal(0, Save.GetCoin());

        TapItem(ring);
        Game.Tap("Sale");
        Game.Tap("Sale");
        Assert.True(Game.Sees("1,200"));
        Game.Wheel(10);
        Assert.False(Game.Sees("Ring"));

        Game.Restart();
        Assert.Null(Save.GetInventory(ring.GetUid()));
        Assert.Equal(1200, Save.GetCoin());
    }

    [Fact]
    public void WornAndFavouriteItemsAreNotSoldAndTheMarkIsSaved()
    {
        var (spare, worn) = (Sword(), Sword());
        Make.Director.SetEquip(Hero, worn);
        OpenShop("ItemList");
        TapItem(worn);
        Game.Tap("Sale");
        AssertRefused("someone is in use");

        TapItem(spare);
        Game.Tap("star");
        Game.Tap("Sale");
        AssertRefused("Favorite items don't sell");

        Game.Restart();
        Assert.True(Save.IsEquipFavorite(Stored(spare).GetUid()));
        Assert.True(Save.IsEquipUses(Stored(worn)));
    }

    [Fact]
    public void OneFavouriteTooManyIsRefused()
    {
        for (int i = 0; i < GameSettings.FavoriteLimit; i++)
            Save.CheckEquipFavorite(Sword(level: 1).GetUid());
        var best = Sword();
        OpenShop("ItemList");
        TapItem(best);
        Game.Tap("star");
        AssertRefused("Favorite limit reached");
        Assert.False(Save.IsEquipFavorite(best.GetUid()));
    }

    [Fact]
    public void ACatalogueSampleIsNeverTakenForTheFirstItemOwned()
    {
        string? first = Save.GetInventory(0)?.ToString();
        Game.Step(2);
        Scene.Get<TopSceneDirector>().ChangeItemDictionary();
        Game.Step(2);
        Game.TapNth<ItemCell>(1);
        Assert.DoesNotContain(Game.Buttons, button => button.Name == "star");

        var sample = TestStubData.GetItems(ItemType.Helm)[0];
        Assert.False(Save.IsEquipUses(sample));
        Save.UpdateInventory(sample);
        Save.SetEquipUses(sample, false);
        Assert.Equal(first, Stored(sample).ToString());
        Assert.True(Save.IsEquipUses(Stored(sample)));
    }

    [Fact]
    public void ForgingAWornItemStrengthensItsWearerUntilTheGoldRunsOut()
    {
        var sword = Sword();
        Make.Director.SetEquip(Hero, sword);
        Save.AddCoin(MasterUtil.GetForgeGold(sword) + 7);
        OpenShop("ItemList");
        int attack = Hero.GetAttack();
        TapItem(sword);
        Game.Tap("Forge");
        Assert.True(Game.Sees($"{sword.GetName()} +1"));
        Assert.True(Hero.GetAttack() > attack);
        Assert.Contains(Game.Labels, label => label.Text == "7");

        Game.Tap("Forge");
        AssertRefused("not enough Gold");
        Game.Restart();
        Assert.Equal((1, 7), (Stored(sword).GetForgeLevel(), Save.GetCoin()));
    }

    [Fact]
    public void AnItemAtItsCapCannotBeForged()
    {
        var sword = Sword();
        sword.SetForgeLevel(sword.GetForgeMax());
        Save.UpdateInventory(sword);
        OpenShop("ItemList");
        TapItem(sword);
        Game.Tap("- G");
        Assert.IsType<DialogEquip>(Scene.Find<DialogBase>());
    }

    [Fact]
    public void ThePickerOffersWhatTheCharacterMayWearBestFirst()
    {
        int wizardsWeapon = ItemUtil.GetRows(ItemType.Weapon).ToList().FindIndex(row => row.exclusive == 1);
        var (plain, fiery) = (Sword(level: 1), Own(Make.Item(ItemType.Weapon, Make.FireBrand, level: 1)));
        Sword(level: 2);
        Own(Make.Item(ItemType.Weapon, wizardsWeapon, level: 1));
        Own(Make.Item(ItemType.Helm, 0, level: 1));
        Make.Wear(Make.Hero(level: 1), Make.Item(ItemType.Weapon, Make.LongSword, level: 1));
        var worn = Hero.GetEquip(ItemType.Weapon);

        Game.Step(2);
        Game.Tap(Hero.GetName());
        Game.Tap(Game.Reachable<ItemCell>()[0]);
        Assert.Equal(
            ["Back", "Remove", worn?.GetName(), fiery.GetName(), plain.GetName()],
            Game.Reachable<ItemCell>().Select(cell => cell.Item?.GetName()));

        TapItem(fiery);
        Game.Tap("Equip");
        Assert.Null(Scene.Find<DialogBase>());
        Game.Restart();
        Assert.Equal(fiery.GetUid(), Hero.GetEquip(ItemType.Weapon)?.GetUid());
    }

    [Fact]
    public void AFullInventoryIsAllThereButOnlyItsVisibleRowsAreBuilt()
    {
        LateGame.Fill(characters: 1);
        OpenShop("ItemList");
        var view = Scene.Get<TopItemListView>();
        var list = Scene.Get<SectionListView>().scrollList;
        var seen = new HashSet<int?>();
        for (float offset = 0; offset < list.MaxOffset + 900; offset += 900)
        {
            list.JumpTo(offset);
            Game.Step();
            seen.UnionWith(view.FindAll<ItemCell>().Where(cell => cell.cellButton.Active).Select(cell => cell.Item?.GetUid()));
            Assert.InRange(Game.Draw(), 1, 40);
        }
        Assert.Equal(300, seen.Count);
        Assert.InRange(view.FindAll<ItemGridCell>(includeInactive: true).Count, 5, 7);
    }
}
