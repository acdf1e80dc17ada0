using Quendra.Tests.Model;

namespace Quendra.Tests.Screens;

/// <summary>The steps that the journeys through the home screen are made of.</summary>
static class HomeSteps
{
    public static CharacterData Member(int slot) => Make.Director.CurrentParty.GetParty()[slot];

    /// <summary>Puts the item into the inventory.</summary>
    public static ItemBase Own(ItemBase item)
    {
        Make.Save.AddInventory(item);
        return item;
    }

    /// <summary>The item as the save now holds it.</summary>
    public static ItemBase Stored(ItemBase item) => Assert.IsAssignableFrom<ItemBase>(Make.Save.GetInventory(item.GetUid()));

    /// <summary>A new game, in the camp.</summary>
    public static TestGame AtHome(string language = "en")
    {
        var game = new TestGame(language: language);
        game.Open("TopScene");
        return game;
    }

    /// <summary>Closes the window without saving and comes back to the camp.</summary>
    public static void Relaunch(this TestGame game)
    {
        game.Restart();
        game.Open("TopScene");
    }

    /// <summary>Saves what the test has set up, starts the game anew and opens an entry of the shop.</summary>
    public static void OpenShop(this TestGame game, string entry)
    {
        Make.Director.Save();
        game.Relaunch();
        game.Tap("Shop");
        game.Tap(entry);
    }

    /// <summary>Taps a place in the camp: a member's page opens, or the way to add one.</summary>
    public static void TapPlace(this TestGame game, int slot)
    {
        game.Tap("party");
        // The leader stands in front, and so comes last.
        game.Tap(Scene.Root.FindAll<PlayerFieldCell>()[^(slot + 1)]);
    }

    public static void TapNth<T>(this TestGame game, Index index) where T : Box => game.Tap(game.Reachable<T>()[index]);

    public static void TapItem(this TestGame game, ItemBase item) => game.Tap(Assert.Single(
        game.Reachable<ItemCell>(cell => cell.Item is { IsStored: true } shown && shown.GetUid() == item.GetUid())));

    public static void AssertRefused(this TestGame game, string message)
    {
        Assert.True(game.Sees(message));
        game.Tap("OK");
    }
}
