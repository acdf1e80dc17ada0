using Xunit.Abstractions;
using static Quendra.Scripts.Model.GameSettings;
using static Quendra.Tests.Model.Make;

namespace Quendra.Tests.Playthrough;

/// <summary>The game left to repeat a stage by itself. QUENDRA_TEST_BATTLES sets how often.</summary>
public sealed class RepeatBattleTests(ITestOutputHelper output)
{
    /// <summary>Pictures are loaded when they are first shown, and a rare drop may bring a new one at any time.</summary>
    const long MemorySlack = 1 << 20;

    [Fact]
    public void Nothing_piles_up_and_the_inventory_is_sold_down()
    {
        using var game = new TestGame();
        LateGame.Fill(characters: 4);
        // The poorest items are the first to go, unless they are favourites.
        foreach (var item in Save.GetAllInventory().OrderBy(item => item.ItemScore).Take(3))
            Save.CheckEquipFavorite(item.GetUid());
        Director.Save();
        game.Launch();
        game.Enter(new(5, GameLevel.Hard, 0));
        game.SpeedUp();

        List<Load> loads = [];
        for (int battle = 0; battle < TestSize.Of("BATTLES", 40); battle++)
        {
            var before = Save.GetAllInventory();
            long coins = Save.GetCoin();
            WatchAndDraw(game);
            AssertSoldDown(before, coins);
            game.Wait(4);
            loads.Add(Load.Of(game));
            game.ArriveAt("BattleScene");
        }

        var (settled, last) = (loads[loads.Count / 4], loads[^1]);
        output.WriteLine($"first: {loads[0]}\nafter a quarter: {settled}\nhalf: {loads[loads.Count / 2]}\nlast: {last}");
        Assert.Equal(settled with { Bytes = 0 }, last with { Bytes = 0 });
        Assert.InRange(last.Bytes, 0, settled.Bytes + MemorySlack);
        SaveAudit.Check();
    }

    /// <summary>Textures are made by drawing, so some frames of every battle are drawn.</summary>
    static void WatchAndDraw(TestGame game)
    {
        for (int seconds = 0; Scene.ActiveName == "BattleScene"; seconds++)
        {
            Assert.True(seconds < 600, "The battle does not lead on by itself");
            game.Step(10, Clock.LongestFrame);
            game.Draw();
        }
        game.Look();
    }

    static void AssertSoldDown(List<ItemBase> before, long coinsBefore)
    {
        var reward = Assert.IsType<BattleReward>(Director.BattleReward);
        var after = Save.GetAllInventory();
        var sold = before.ExceptBy(after.Select(item => item.GetUid()), item => item.GetUid()).ToList();

        Assert.Equal(EquipInventoryMax, after.Count);
        Assert.NotEmpty(sold);
        Assert.All(reward.ItemList, uid => Assert.NotNull(Save.GetInventory(uid)));
        Assert.DoesNotContain(sold, item => Save.IsEquipUses(item) || Save.IsEquipFavorite(item.GetUid()));
        Assert.Equal(coinsBefore + reward.Gold + sold.Sum(item => (long)MasterUtil.GetSellGold(item)), Save.GetCoin());

        // Whatever is poorer than something sold was spared for being among the ten best spare items of its kind.
        var spare = Save.RemoveUsesEquip(after.ExceptBy(reward.ItemList, item => item.GetUid()))
            .Where(item => !Save.IsEquipFavorite(item.GetUid()));
        Assert.All(spare.GroupBy(item => item.GetItemType()).Where(kind => kind.Count() > 10), kind =>
            Assert.True(kind.Min(item => item.ItemScore) >= sold.Max(item => item.ItemScore)));
    }

    sealed record Load(int Nodes, int Tasks, int Tweens, int Textures, long Bytes)
    {
        /// <summary>The tiles of the loot are left out: their number goes with the luck of the battle.</summary>
        public static Load Of(TestGame game) => new(
            Scene.Root.FindAll<Node>(includeInactive: true).Count(node => node.FindAbove<SectionListView>() is null),
            Routine.RunningCount,
            Sequence.PlayingCount,
            game.Host.Renderer.TextureCount,
            GC.GetTotalMemory(forceFullCollection: true));
    }
}
