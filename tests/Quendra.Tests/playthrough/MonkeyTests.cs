using Quendra.Tests.Model;
using Xunit.Abstractions;

namespace Quendra.Tests.Playthrough;

/// <summary>Random input in seeded sittings. QUENDRA_TEST_INPUTS sets how much, QUENDRA_TEST_SEED the first seed.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    const int InputsPerSitting = 1000, InputsPerWayHome = 200;

    /// <summary>A new game, a party with room that has reached Hard, and a late game with a full inventory.</summary>
    static readonly Action[] Saves =
        [() => { }, () => LateGame.Fill(characters: 2, items: 100, clearedStages: 17), () => LateGame.Fill()];

    [Fact]
    public void Random_input_breaks_neither_a_screen_nor_the_save()
    {
        HashSet<string> tapped = [];
        var seeds = Enumerable.Range(TestSize.Of("SEED", 0), TestSize.Of("INPUTS", 12_000) / InputsPerSitting);
        Assert.All(seeds, seed => tapped.UnionWith(Sit(seed)));

        output.WriteLine($"{tapped.Count} different controls were tapped");
        string[] deepPlaces =
            [nameof(DialogCraftSelect), nameof(DialogSkill), nameof(DialogColor), nameof(DialogBattle), nameof(ResultScene)];
        Assert.All(deepPlaces, place => Assert.Contains(tapped, control => control.Contains(place)));
    }

    static IEnumerable<string> Sit(int seed)
    {
        using var game = new TestGame(seed: seed, language: seed % 2 == 0 ? "en" : "ja");
        Saves[seed % Saves.Length]();
        game.Launch();

        var monkey = new Monkey(game, new Random(seed));
        byte[] audited = [];
        for (int input = 1; input <= InputsPerSitting; input++)
        {
            monkey.Act();
            game.Look();
            if (Scene.ActiveName == "TopScene")
                AssertAtRest(game);
            if (StoredSave.Bytes is var stored && !stored.AsSpan().SequenceEqual(audited))
                SaveAudit.Check();
            audited = stored;

            if (input % InputsPerWayHome == 0)
                FindWayHome(game);
            // The window is closed wherever the game happens to be.
            if (input == InputsPerSitting / 2)
                game.Launch();
        }
        return monkey.Tapped;
    }

    /// <summary>At home nothing is left of a battle, and the purse shows what the save holds.</summary>
    static void AssertAtRest(TestGame game)
    {
        Assert.Equal((1, false), (Clock.TimeScale, game.Host.KeepAwake));
        Assert.Equal(CommonUtility.GetCommaString(Make.Save.GetCoin()), Scene.Get<MenuHeaderView>().coinText.Text);
    }

    /// <summary>Leaves whatever is on the screen by its ordinary exits, until the camp is reached.</summary>
    static void FindWayHome(TestGame game)
    {
        for (int step = 0; game.Reachable<PlayerFieldCell>() is []; step++)
        {
            var buttons = game.Buttons.Where(button => button.Interactable).ToList();
            Assert.True(step < 60, $"No way out of {Scene.ActiveName}: {string.Join(", ", buttons)}");

            string leave = GameUtil.GetLanguage(Scene.ActiveName == "BattleScene" ? "BUTTON_YES" : "BUTTON_HOME");
            string[] exits = ["close", leave, "OK", "outside", "party", "pause", "countdown", "NEXT"];
            var ways = exits.SelectMany(exit => buttons.Where(button => button.Name == exit || button.Text == exit));
            if (ways.FirstOrDefault() is { } way)
                game.Tap(way);
            game.Step(5, Clock.LongestFrame);
        }
    }
}
