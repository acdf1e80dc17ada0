/*
 * Plays one battle in the real program with its own window, sound and clicks. A rehearsal in
 * TestGame first prepares the save and notes the centre of each button it taps; the program then
 * runs on the same data folder, and the rehearsal restarts to read what it wrote.
 */
namespace Quendra.WindowTests;

public class PlayTests
{
    [Fact]
    public void Real_clicks_in_a_resized_window_start_a_battle_that_is_heard_won_while_minimised_and_saved()
    {
        // A rehearsal without a window prepares the save and learns where to click.
        using var rehearsal = new TestGame();
        LateGame.Fill(characters: 4, items: 0, clearedStages: 0);
        long coins = GameDirector.Instance.CurrentSaveData.GetCoin();
        rehearsal.Open("TopScene");
        var route = new List<Vector2>();
        foreach (string text in (string[])["Party", "Dungeon", "Departure"])
        {
            var button = rehearsal.Buttons.First(button => button.FindAll<Label>().Any(label => label.PlainText.Contains(text)));
            route.Add(button.ScreenArea.Center);
            rehearsal.Tap(button);
        }

        string save = Path.Combine(rehearsal.DataFolder, "save.dat"), recording = Path.Combine(rehearsal.DataFolder, "sound.raw");
        var prepared = File.GetLastWriteTimeUtc(save);
        using var game = new RealGame(
            ["--data-dir", rehearsal.DataFolder], ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        // SDL's disk driver writes the sound to a file; a byte other than zero means that more
        // than silence was played.
        game.WaitUntil(
            () => File.Exists(recording) && File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0), "the home music");
        game.Resize(900, 600);
        route.ForEach(game.Click);
        game.Minimize();
        // The minimised game cannot be watched, so a new write time on the save marks the end.
        game.WaitUntil(() => File.GetLastWriteTimeUtc(save) != prepared, "the end of the battle");
        game.Close();
        Assert.Equal(0, game.WaitForExit().Code);

        rehearsal.Restart();
        var after = GameDirector.Instance.CurrentSaveData;
        Assert.True(after.IsStageClear(0, GameSettings.GameLevel.Normal));
        Assert.True(after.GetCoin() > coins);
    }
}
