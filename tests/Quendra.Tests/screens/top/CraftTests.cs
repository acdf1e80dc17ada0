/*
 * Follows crafting on a worn sword: adding an effect, raising it, erasing it and being refused. A
 * test first stocks materials, then OpenOnSword equips the sword, saves, relaunches and opens it
 * in the craft shop, so the stock must be set before that call. Afterwards the results are read
 * from the save through Stored.
 */
using Quendra.Tests.Model;
using static Quendra.Scripts.Item.ItemBase;
using static Quendra.Tests.Screens.HomeSteps;

namespace Quendra.Tests.Screens;

public sealed class CraftTests : IDisposable
{
    const int FireResist = 0, ExtraAttack = 6, ElementBoost = 29, FixedCombo = 46;

    readonly TestGame _game = AtHome();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Gives the same count of every material, so a later difference shows what a recipe took.
    /// </summary>
    static void Stock(int count)
    {
        for (int id = 0; id < ItemMasterZv.Material.Dates.Length; id++)
            Make.Save.AddMaterial(new MaterialItem(id, 0), count);
    }

    /// <summary>
    /// The returned sword is the object from before the relaunch; use it for its uid, and Stored
    /// for its present state.
    /// </summary>
    ItemBase OpenOnSword(params (int Id, int Grade)[] effects)
    {
        var sword = Make.Item(ItemType.Weapon, Make.FireBrand, level: 10, effects);
        Make.Wear(Member(0), sword);
        _game.OpenShop("Craft");
        _game.TapItem(sword);
        return sword;
    }

    void TapSlot(int slot) => _game.TapNth<CraftSlotCell>(slot);

    void TapFirstRecipe() => _game.Tap(_game.Reachable<CraftSelectGridCell>()[0].FindAll<Button>()[0]);

    [Fact]
    public void AnEffectIsCraftedRaisedAndPaidFor()
    {
        Stock(5);
        var sword = OpenOnSword();
        TapSlot(1);
        TapFirstRecipe();
        Assert.True(_game.Sees("Fire Resist +3.5%"));
        _game.Tap("No");
        // Answering No must cost nothing, although the question was already on screen.
        Assert.Equal(5, Make.Save.GetMaterialCount(0));
        TapFirstRecipe();
        _game.Tap("Yes");

        _game.Tap("Fire Resist");
        Assert.True(_game.Sees("Fire Resist Lv.1"));
        _game.Tap("Forge");
        Assert.True(_game.Sees("Fire Resist +3.5%\n↓\nFire Resist +6%"));
        _game.Tap("Yes");

        _game.Restart();
        Assert.True(Stored(sword).GetAdditionalEffect(1) is { AdditionalId: FireResist, Grade: 2 });
        // Crafting and one forging together take two each of materials 0 and 4: 5 - 2 = 3.
        Assert.Equal((3, 3), (Make.Save.GetMaterialCount(0), Make.Save.GetMaterialCount(4)));
    }

    [Fact]
    public void AnErasedEffectLeavesTheItemItsTileAndItsWearer()
    {
        Stock(1);
        var sword = OpenOnSword((ExtraAttack, 5));
        // Read with the effect still on, so the drop after erasing can be seen without a restart.
        int attack = Member(0).GetAttack();
        TapSlot(0);
        _game.Tap("Erase");
        _game.Tap("Yes");
        Assert.True(Member(0).GetAttack() < attack);

        _game.Tap("close");
        Assert.Empty(Assert.Single(_game.Reachable<ItemCell>()).FindAll<IconList>());
        _game.Restart();
        Assert.Empty(Stored(sword).GetAdditionalEffects());
    }

    /// <summary>
    /// Only the first row lacks materials. The other two hold nine of each, so their refusal comes
    /// from the effect itself, at its top grade or without grades.
    /// </summary>
    [Theory]
    [InlineData(FireResist, 1, 0, "Lv.1", "Insufficient materials")]
    [InlineData(FireResist, 10, 9, "Lv.10(Max)", "cannot be strengthened any further")]
    [InlineData(FixedCombo, 1, 9, "Lv.-", "cannot be strengthened any further")]
    public void ARefusedRecipeChangesNothing(int effect, int grade, int stock, string title, string message)
    {
        Stock(stock);
        var sword = OpenOnSword((effect, grade));
        TapSlot(0);
        Assert.True(_game.Sees(title));
        _game.Tap("Forge");
        _game.AssertRefused(message);

        _game.Tap("Close");
        Assert.IsType<DialogEquip>(Scene.Find<DialogBase>());
        Assert.Equal(grade, Stored(sword).GetAdditionalEffect(0)?.Grade);
        Assert.All(Make.Save.GetMaterialList(), material => Assert.Equal(stock, material.Count));
    }

    [Fact]
    public void TheQuestionNamesTheElementThatWasRolled()
    {
        Stock(9);
        var effect = Assert.Single(OpenOnSword((ElementBoost, 1)).GetAdditionalEffects());
        TapSlot(0);
        _game.Tap("Forge");
        Assert.True(_game.Sees(effect.GetDetailText() + "\n↓"));
        // No "$" may be left in the visible text once the element's name is filled in.
        Assert.False(_game.Sees("$"));
    }
}
