using Quendra.Tests.Model;
using static Quendra.Scripts.Item.ItemBase;

namespace Quendra.Tests.Screens;

public sealed class CraftTests : ItemJourney
{
    const int FireResist = 0, ExtraAttack = 6, ElementBoost = 29, FixedCombo = 46;

    static void Stock(int count)
    {
        for (int id = 0; id < ItemMasterZv.Material.Dates.Length; id++)
            Save.AddMaterial(new MaterialItem(id, 0), count);
    }

    ItemBase OpenOnSword(params (int Id, int Grade)[] effects)
    {
        var sword = Make.Item(ItemType.Weapon, Make.FireBrand, level: 10, effects);
        Make.Wear(Hero, sword);
        OpenShop("Craft");
        TapItem(sword);
        return sword;
    }

    void TapSlot(int slot) => Game.Tap(Game.Reachable<CraftSlotCell>()[slot]);

    void TapFirstRecipe() => Game.Tap(Game.Reachable<CraftSelectGridCell>()[0].FindAll<Button>()[0]);

    [Fact]
    public void AnEffectIsCraftedRaisedAndPaidFor()
    {
        Stock(5);
        var sword = OpenOnSword();
        TapSlot(1);
        TapFirstRecipe();
        Assert.True(Game.Sees("Fire Resist +3.5%"));
        Game.Tap("No");
        Assert.Equal(5, Save.GetMaterialCount(0));
        TapFirstRecipe();
        Game.Tap("Yes");

        Game.Tap("Fire Resist");
        Assert.True(Game.Sees("Fire Resist Lv.1"));
        Game.Tap("Forge");
        Assert.True(Game.Sees("Fire Resist +3.5%\n↓\nFire Resist +6%"));
        Game.Tap("Yes");

        Game.Restart();
        Assert.True(Stored(sword).GetAdditionalEffect(1) is { AdditionalId: FireResist, Grade: 2 });
        Assert.Equal((3, 3), (Save.GetMaterialCount(0), Save.GetMaterialCount(4)));
    }

    [Fact]
    public void AnErasedEffectLeavesTheItemItsTileAndItsWearer()
    {
        Stock(1);
        var sword = OpenOnSword((ExtraAttack, 5));
        int attack = Hero.GetAttack();
        TapSlot(0);
        Game.Tap("Erase");
        Game.Tap("Yes");
        Assert.True(Hero.GetAttack() < attack);

        Game.Tap("close");
        Assert.Empty(Assert.Single(Game.Reachable<ItemCell>()).FindAll<IconList>());
        Game.Restart();
        Assert.Empty(Stored(sword).GetAdditionalEffects());
    }

    [Theory]
    [InlineData(FireResist, 1, 0, "Lv.1", "Insufficient materials")]
    [InlineData(FireResist, 10, 9, "Lv.10(Max)", "cannot be strengthened any further")]
    [InlineData(FixedCombo, 1, 9, "Lv.-", "cannot be strengthened any further")]
    public void ARefusedRecipeChangesNothing(int effect, int grade, int stock, string title, string message)
    {
        Stock(stock);
        var sword = OpenOnSword((effect, grade));
        TapSlot(0);
        Assert.True(Game.Sees(title));
        Game.Tap("Forge");
        AssertRefused(message);

        Game.Tap("Close");
        Assert.IsType<DialogEquip>(Scene.Find<DialogBase>());
        Assert.Equal(grade, Stored(sword).GetAdditionalEffect(0)?.Grade);
        Assert.All(Save.GetMaterialList(), material => Assert.Equal(stock, material.Count));
    }

    [Fact]
    public void TheQuestionNamesTheElementThatWasRolled()
    {
        Stock(9);
        var effect = Assert.Single(OpenOnSword((ElementBoost, 1)).GetAdditionalEffects());
        TapSlot(0);
        Game.Tap("Forge");
        Assert.True(Game.Sees(effect.GetDetailText() + "\n↓"));
        Assert.False(Game.Sees("$"));
    }
}
