/*
 * Checks items from creation to crafting: stats worked out from a record, random drops, and
 * recipes that change a stored item and use up materials. Items built by Make.Item are not stored,
 * so crafting tests add them to the inventory first and read them back by uid. Drop tests replace
 * the random source with fixed draws, which makes the number and order of draws in the generator
 * part of what is checked. A draw added or moved there shifts the later ones.
 */
using static Quendra.Scripts.Item.ItemBase;
using static Quendra.Scripts.Item.ItemCraftRecipe;
using static Quendra.Tests.Model.Make;

namespace Quendra.Tests.Model;

public sealed class ItemTests : IDisposable
{
    const int FireResist = 0, WaterResist = 1, AttackUp = 6, Guard = 16, FireDamage = 40;

    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Quality 3 turns 620 into 806, a rise of 30%, and forging counts as extra levels: level 10
    /// forged twice is reckoned as 12. The last column is the main value, which is attack for a
    /// weapon, health for armor, and armor for a helm or back item.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Weapon, 0, 0, 0, 620, 0, 0, 620)] // 0.62 of 10 × 100
    [InlineData(ItemType.Weapon, 0, 3, 0, 806, 0, 0, 806)]
    [InlineData(ItemType.Weapon, 0, 4, 0, 620, 0, 0, 620)] // no such quality
    [InlineData(ItemType.Weapon, FireBrand, 0, 2, 1190, 0, 0, 1190)] // 0.62 of 12 × 160
    [InlineData(ItemType.Armor, 0, 2, 0, 0, 13, 330, 330)] // 12 is cut before the quality raises it
    [InlineData(ItemType.Helm, 0, 0, 0, 0, 20, 150, 20)]
    [InlineData(ItemType.Back, 0, 0, 0, 0, 6, 0, 6)]
    public void StatsFollowKindRarityQualityAndForging(
        ItemType kind, int id, int quality, int forged, int attack, int armor, int hp, float shown)
    {
        var item = Item(kind, id, level: 10);
        // Sets these two keys and leaves kind, id and level as they were built.
        item.SetProperty(new Dictionary<string, object?> { ["quality"] = quality, ["forge_level"] = forged });
        Assert.Equal((attack, armor, hp, shown), (item.GetAttack(), item.GetArmor(), item.GetHp(), item.GetMainValue()));
    }

    [Fact]
    public void EffectsAddToStatsAndScoresAndTheUniqueOneIsListedFirst()
    {
        var item = Item(ItemType.Weapon, FireBrand, level: 50, (AttackUp, 3), (FireDamage, 1));
        // FireDamage sits in the second slot but is FireBrand's unique effect, so it moves ahead
        // of AttackUp.
        Assert.Equal([FireDamage, AttackUp], item.GetAdditionalEffects().Select(effect => effect.AdditionalId));
        // 4960 is 0.62 of 50 × 160, and the effect's 8% of 50 levels is 4 levels, worth 400
        // attack.
        Assert.Equal(4960 + 400, item.GetAttack()); // grade 3 is worth 8% of the item's levels
        Assert.Equal((200_000 + 5400, 6700 + 5400), (item.ItemScore, item.StatusScore));
    }

    [Fact]
    public void EveryItemHasItsOwnKindAndANameInBothLanguages()
    {
        foreach (var kind in ItemTypes)
        {
            Assert.All(TestStubData.GetItems(kind), item =>
            {
                // Builds the item anew from its record, to show that the record alone is enough to
                // recover its kind.
                Assert.Equal(kind, CreateItem(item.GetProperty).GetItemType());
                // The names are put in an array so that the empty string is compared with whole
                // names; a search within one string would find it in any text.
                Assert.DoesNotContain("", new[] { item.GetNameJa(), item.GetNameEn(), item.GetTypeName() });
            });
        }
        // The three items are those a new game starts with; building the others stored none of
        // them.
        Assert.Equal(3, Save.GetAllInventory().Count);
    }

    [Fact]
    public void ARiftDropMakesItsDrawsInOrder()
    {
        var settings = new StageData(15, GameSettings.GameLevel.Hell, 4).GenerateSettings(0);
        var save = Save;
        // Each number answers one draw, in this order. 1550 is the highest roll that still gives
        // legendary here. The third slot's four tries all clash with effects the item already has,
        // so it stays empty and the expected record has no prop_slot_2.
        using var draws = new ScriptedDraws(
            /* legendary at 100 + 100 + 1350 */ 1550, /* the ninth kind is a weapon again */ 8, /* Holy rod */ 2,
            /* level */ settings.LevelMax, /* quality */ 3, /* rift level */ 79,
            /* slot 0: the extra copy of the unique effect, its grade */ 13, 10,
            /* slot 1: Element Boost, its grade and element */ 9, 2, 5,
            /* slot 2: its kind or its group four times over */ 9, 10, 9, 10);

        var item = ItemGenerator.GenerateItem(settings);

        // Reads the stored copy, so the drop must have reached the inventory. The text also fixes
        // the order in which keys are written. The uid is 3 because the starting items hold 0 to
        // 2.
        Assert.Equal(
            $" item_type=0, item_id=22, item_level={settings.LevelMax}, quality=3, req_level={settings.LevelMax}, rift_level=79,"
            + " prop_slot_0=45, prop_slot_0_grade=10, prop_slot_0_value=1, prop_slot_0_target_skill=39,"
            + " prop_slot_1=29, prop_slot_1_grade=2, prop_slot_1_value=5, prop_slot_1_target_element=5, uid=3",
            save.GetInventory(item.GetUid())?.ToString());
    }

    /// <summary>
    /// Each rarity has its own roll, highest first, with limits 100, 300 and 1000. Rolls of 101,
    /// 301 and 1001 miss all three and give 1, which the raise lifts to 2. Rarity 4 cannot go
    /// higher, and a rarity asked for stays as it is.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 4, new double[] { 100 })]
    [InlineData(-1, 0, 3, new double[] { 101, 300 })]
    [InlineData(-1, 0, 2, new double[] { 101, 301, 1000 })]
    [InlineData(-1, 1, 2, new double[] { 101, 301, 1001 })]
    [InlineData(2, 1, 2, new double[0])]
    public void RarityIsRolledFromTheTopAndOnlyARolledOneIsRaised(int asked, int raise, int rarity, double[] rolls)
    {
        // Once the listed rolls are used up, kind, id and the rest take their lowest number and
        // need not be listed.
        Rng.Source = new FirstDraws(rolls);
        var settings = new ItemGenerator.GenerateSettings { Rarity = asked, RaiseRarity = raise, IsTest = true };
        Assert.Equal(rarity, ItemGenerator.GenerateItem(settings).GetRarity());
    }

    /// <summary>
    /// Each text gives the lowest and highest item level, quality, rift level and grade. The upper
    /// rift bound is exclusive, so 20 to 40 gives 20-39, and a lower bound of 0 becomes 1. A grade
    /// cap of 15 still ends at 10, and -1 leaves the slot's own cap.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 9, 0, 0, 0, -1, "9-9 0-0 - 1-3")] // a range needs both bounds, and quality 0 is a fixed one
    [InlineData(7, 7, 1, -1, 0, 0, 15, "7-7 0-3 - 1-10")]
    [InlineData(3, 5, 1, 2, 20, 40, 5, "3-5 2-2 20-39 1-5")] // the stage's cap stands in for the slot's own 3
    [InlineData(1, 1, 1, -1, 0, 20, -1, "1-1 0-3 1-19 1-3")]
    public void LevelQualityRiftLevelAndGradeKeepToTheirRanges(
        int levelMin, int levelMax, int baseLevel, int quality, int minRift, int maxRift, int gradeMax, string ranges)
    {
        var settings = new ItemGenerator.GenerateSettings
        {
            GenerateType = ItemType.Weapon,
            ItemId = LongSword,
            IsTest = true,
            LevelMin = levelMin,
            LevelMax = levelMax,
            BaseLevel = baseLevel,
            Quality = quality,
            MinRiftLevel = minRift,
            MaxRiftLevel = maxRift,
            AdditionalGradeMax = gradeMax,
        };
        // Generates the item twice from the same settings and pairs the results by position. A
        // dash marks a key that the record does not have.
        Assert.Equal(ranges, string.Join(' ', Roll(isHighest: false).Zip(Roll(isHighest: true), (low, high) =>
            low == "-" ? low : $"{low}-{high}")));

        string[] Roll(bool isHighest)
        {
            // The source is shared by the whole generator, so it is set before each run. The
            // result is an array, already filled when the second run changes the source.
            Rng.Source = new Extremes(isHighest);
            var record = ItemGenerator.GenerateItem(settings).GetProperty;
            return [Of("item_level"), Of("quality"), Of("rift_level"), Of("prop_slot_0_grade")];

            string Of(string key) => record.TryGetValue(key, out var value) ? $"{value}" : "-";
        }
    }

    [Fact]
    public void AFirstClearRewardHasItsImposedEffect()
    {
        var settings = new ItemGenerator.GenerateSettings();
        settings.SetReward(0);
        // A reward that names no item leaves the settings of the first reward standing.
        settings.SetReward(8); // names no item
        var item = ItemGenerator.GenerateItem(settings);
        Assert.Equal(
            (ItemType.Weapon, 12, 72), (item.GetItemType(), item.GetItemId(), item.GetAdditionalEffect(0)?.AdditionalId));
    }

    [Fact]
    public void MaterialDropsTestOnlyTheRaritiesThatTheStageOffers()
    {
        // A drop uses two draws, a rarity test and a choice. 1000 passes and choice 1 gives
        // material 5; 1001 fails and choice 0 gives material 0. Testing a higher rarity as well
        // would use up draws and shift the rest.
        using var draws = new ScriptedDraws(/* rare */ 1000, 1, /* not rare */ 1001, 0);
        Assert.Equal([5, 0], ItemGenerator.ExecMaterialDrop(new StageData(0, GameSettings.GameLevel.Normal, 0)));
    }

    [Theory]
    [InlineData(24, 1, 1)]
    [InlineData(25, 2, 2)]
    [InlineData(50, 3, 4)]
    [InlineData(100, 5, 7)]
    public void CraftingCostsRiseWithTheItemLevel(int level, int craft, int forge)
    {
        var item = Item(ItemType.Weapon, FireBrand, level, (AttackUp, 1));
        // The craft counts fit 1 plus level / 25, cut down: level 24 needs 1 of each material, 25
        // needs 2, and 100 needs 5.
        Assert.Equal([(1, craft), (5, craft)], Cost(new(item, CraftType.Craft, 1, AttackUp)));
        // A filled slot offers forging first and erasing second; erasing costs one piece of one
        // material at all four levels.
        Assert.Equal([[(1, forge), (5, forge)], [(1, 1)]], ItemCraftDirector.GetAllCraftRecipes(item, 0).Select(Cost));

        static (int, int)[] Cost(ItemCraftRecipe recipe) => [.. recipe.MaterialItems.Select(m => (m.GetItemId(), m.Count))];
    }

    [Fact]
    public void AnEmptySlotOffersWhatFitsTheRarityAndClashesWithNothing()
    {
        var rare = Item(ItemType.Weapon, LongSword, 1, (FireResist, 4), (Guard, 1));
        // Fire resistance and guard are taken already and are not offered again, and neither is
        // water resistance.
        Assert.Equal([5, 6, 10, 11, 18, 19, 24, 98], ItemCraftDirector.GetAllCraftRecipes(rare, 2).Select(r => r.AdditionalId));
        // Recipes that cannot be carried out are still listed, with the reason: forging is stopped
        // by the grade, erasing by the empty stock.
        Assert.Equal(
            [CraftReason.GradeMax, CraftReason.MaterialNotEnough],
            ItemCraftDirector.GetAllCraftRecipes(rare, 0).Select(r => r.Reason));
    }

    [Fact]
    public void CraftingPaysAllOrNothingAndReachesTheInventory()
    {
        var item = Item(ItemType.Weapon, LongSword, 1);
        int uid = Save.AddInventory(item);
        var craft = new ItemCraftRecipe(item, CraftType.Craft, 1, WaterResist);
        Save.AddMaterial(new(0, 0), 3);
        // Material 0 is in stock but material 4 is not. The craft fails before anything is paid,
        // so all 3 pieces remain and the slot stays empty.
        Assert.False(Save.AdditionalEffectCraft(item, craft));
        Assert.Equal((3, null), (Save.GetMaterialCount(0), Stored()));

        Save.AddMaterial(new(4, 0), 2);
        Assert.True(Save.AdditionalEffectCraft(item, craft));
        Assert.Equal(3.5f, Stored()?.Value);
        // The recipes are fetched anew after each change, since they depend on what the slot holds
        // now.
        Assert.True(Save.AdditionalEffectForge(item, ItemCraftDirector.GetAllCraftRecipes(item, 1)[0]));
        Assert.Equal((2, 6f), (Stored()?.Grade, Stored()?.Value));
        Assert.True(Save.AdditionalEffectErase(item, ItemCraftDirector.GetAllCraftRecipes(item, 1)[1]));
        Assert.DoesNotContain("prop_slot", Save.GetInventory(uid)?.ToString());
        // Crafting, forging and erasing used up all 3 and 2 pieces, yet both materials keep their
        // entries in the list.
        Assert.Equal([new(0, 0), new(4, 0)], Save.GetMaterialList());

        // Looks the item up by uid each time, so the checks see the stored record and not the
        // local item.
        AdditionalEffectData? Stored() => Save.GetInventory(uid)?.GetAdditionalEffect(1);
    }

    /// <summary>Always the lowest number, or always the highest.</summary>
    sealed class Extremes(bool isHighest) : Random
    {
        /// <summary>
        /// The upper bound is exclusive, hence the -1. An empty range gives minValue, as Random
        /// itself does for equal bounds.
        /// </summary>
        public override int Next(int minValue, int maxValue) => isHighest && maxValue > minValue ? maxValue - 1 : minValue;
    }

    /// <summary>The listed draws, and after them always the lowest number.</summary>
    sealed class FirstDraws(double[] draws) : Random
    {
        int _made;

        /// <summary>
        /// A listed draw is returned even if it lies outside the range asked for.
        /// </summary>
        public override int Next(int minValue, int maxValue) => _made < draws.Length ? (int)draws[_made++] : minValue;
    }
}
