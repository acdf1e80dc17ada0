namespace Quendra.Tests.Screens;

/// <summary>The steps that every journey through the character screens is made of.</summary>
static class CharacterSteps
{
    public static CharacterData Member(int slot) => GameDirector.Instance.CurrentParty.GetParty()[slot];

    public static TestGame AtHome()
    {
        var game = new TestGame();
        game.Open("TopScene");
        return game;
    }

    /// <summary>Closes the window without saving and comes back to the camp.</summary>
    public static void Relaunch(this TestGame game)
    {
        game.Restart();
        game.Open("TopScene");
    }

    /// <summary>Taps a place in the camp: a member's page opens, or the way to add one.</summary>
    public static void TapPlace(this TestGame game, int slot)
    {
        game.Tap("party");
        // The leader stands in front, and so comes last.
        game.Tap(Scene.Root.FindAll<PlayerFieldCell>()[^(slot + 1)]);
    }

    public static void TapNth<T>(this TestGame game, int index) where T : Box => game.Tap(game.Reachable<T>()[index]);
}
