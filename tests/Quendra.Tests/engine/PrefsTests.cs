/*
 * Writes a preference, optionally overwrites the file on disk, restarts the game and reads the
 * value back.
 */
namespace Quendra.Tests;

public class PrefsTests
{
    [Theory]
    [InlineData(null, 3)]
    [InlineData("", -1)]
    [InlineData("{\"volume\": \"loud\"}", -1)]
    [InlineData("null", -1)]
    public void Preferences_survive_a_restart_and_a_damaged_file_reads_as_the_defaults(string? damage, int expected)
    {
        using var game = new TestGame();
        Prefs.SetInt("volume", 3);
        Prefs.Flush();
        if (damage is not null)
            File.WriteAllText(Path.Combine(game.DataFolder, Prefs.FileName), damage);

        // The damage has to come after Flush and before this restart, or the good file would be
        // read.
        game.Restart();
        Assert.Equal(expected, Prefs.GetInt("volume", -1));
    }
}
