using Quendra.Tests.Model;

namespace Quendra.Tests.Screens;

/// <summary>A new game on the home screen, and the steps that the journeys through the item lists share.</summary>
public abstract class ItemJourney : IDisposable
{
    protected TestGame Game { get; } = new("TopScene");

    protected static SaveData Save => Make.Save;

    protected static CharacterData Hero => Make.Director.CurrentParty.GetParty()[0];

    public void Dispose() => Game.Dispose();

    protected static ItemBase Own(ItemBase item)
    {
        Save.AddInventory(item);
        return item;
    }

    protected static ItemBase Stored(ItemBase item) => Assert.IsAssignableFrom<ItemBase>(Save.GetInventory(item.GetUid()));

    /// <summary>Saves what the test has set up, starts the game anew and opens an entry of the shop.</summary>
    protected void OpenShop(string entry)
    {
        Make.Director.Save();
        Game.Restart("TopScene");
        Game.Step(2);
        Game.Tap("Shop");
        Game.Tap(entry);
    }

    protected void TapItem(ItemBase item) =>
        Game.Tap(Game.Reachable<ItemCell>().Single(cell => cell.Item is EquipmentItem shown && shown.GetUid() == item.GetUid()));

    protected void AssertRefused(string message)
    {
        Assert.True(Game.Sees(message));
        Game.Tap("OK");
    }
}
