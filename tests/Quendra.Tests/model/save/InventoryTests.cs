/*
 * Exercises the save's inventory and purse: selling, forging, paying, favourites and the automatic
 * sale. xUnit makes a new instance for each case, so each starts with an empty save whose uids
 * count up from 0, and the expected uids rely on that.
 */
using static Quendra.Scripts.Item.ItemBase;
using static Quendra.Tests.Model.Make;

namespace Quendra.Tests.Model;

public class InventoryTests
{
    readonly SaveData _save = new();

    [Fact]
    public void SellingPaysOnceAndNeverFreesAUid()
    {
        Assert.Equal((0, 1), (Add(level: 7), Add(level: 9)));
        _save.ItemSell(1);
        _save.ItemSell(1);
        // The level 9 item brought 900 coins and its second sale nothing. The new item gets uid 2,
        // not the freed 1.
        Assert.Equal((900L, 2), (_save.GetCoin(), Add(level: 1)));
    }

    [Fact]
    public void ForgingTakesCoinsUpToTheMaximum()
    {
        var item = Item(ItemType.Weapon, 0, level: 1);
        _save.AddInventory(item);
        _save.AddCoin(MasterUtil.GetLevelGold(1) - 1);
        _save.ItemForge(item);
        Assert.Equal(0, item.GetForgeLevel());

        // Tops the purse up to exactly 10,000. Of the five attempts below three succeed, and the
        // last two must cost nothing.
        _save.AddCoin(10_000 - _save.GetCoin());
        for (int i = 0; i < 5; i++) _save.ItemForge(item);
        Assert.EndsWith(" +3", _save.GetInventory(0)?.GetForgedName());
        Assert.Equal(10_000 - Enumerable.Range(1, 3).Sum(MasterUtil.GetLevelGold), _save.GetCoin());
    }

    /// <summary>
    /// A price of zero or less is refused. Adding -1 to an empty purse leaves int.MaxValue to pay
    /// from.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(100, 101, false, 100)]
    [InlineData(100, 0, false, 100)]
    [InlineData(100, -5, false, 100)]
    [InlineData(-1, 7, true, int.MaxValue - 7)]
    public void CoinsArePaidWholeOrNotAtAll(long owned, long price, bool paid, long left)
    {
        _save.AddCoin(owned);
        Assert.Equal((paid, left), (_save.ReduceCoin(price), _save.GetCoin()));
    }

    [Fact]
    public void FiftyFavouritesIsTheLimit()
    {
        Assert.Equal(50, Enumerable.Range(0, 51).Count(_save.CheckEquipFavorite));
        // The call is a toggle: uid 3 is dropped, which makes room for 50, the one refused above.
        Assert.True(_save.CheckEquipFavorite(3) && _save.CheckEquipFavorite(50));
        Assert.Equal((false, true), (_save.IsEquipFavorite(3), _save.IsEquipFavorite(50)));
    }

    [Fact]
    public void TheAutomaticSaleTakesThePoorestOfWhatIsNotProtected()
    {
        // The level, and with it the score, rises with the uid. The first twelve are helms, of which the best ten are kept.
        for (int uid = 0; uid < 300; uid++) Add(level: uid + 1, uid < 12 ? ItemType.Helm : ItemType.Weapon);
        Assert.Equal(0, _save.AutoEquipSale([]));
        for (int i = 0; i < 4; i++) Add(level: 999);
        _save.CheckEquipFavorite(12);
        _save.SetEquipUses(_save.GetAllInventory()[13], true);

        Assert.Equal(4, _save.AutoEquipSale([14]));

        // At 304 items four must go. Helms 0 and 1 fall outside the best ten; 12 is a favourite,
        // 13 is in use and 14 was passed in, so the next poorest are 15 and 16.
        Assert.Equal([0, 1, 15, 16], Enumerable.Range(0, 304).Where(uid => _save.GetInventory(uid) is null));
        Assert.Equal((1 + 2 + 16 + 17) * 100, _save.GetCoin());
    }

    int Add(int level, ItemType kind = ItemType.Weapon) => _save.AddInventory(Item(kind, 0, level));
}
