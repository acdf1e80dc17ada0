/*
 * Runs the built game in its own process and judges it only from outside, by its exit code, its
 * "Quendra: " lines on standard error and the files in its data folder. xUnit makes a new instance
 * for each test case, so every case has a fresh folder, and each `using` game is killed before
 * Dispose deletes that folder. A refused start must exit with 1, an unhandled error with 2 and a
 * normal close with 0.
 */
namespace Quendra.WindowTests;

public sealed class StartTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("quendra-").FullName;

    string SavePath => Path.Combine(_folder, "save.dat");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--fast", "", "", "Unknown option")]
    [InlineData("--scene Nowhere", "", "", "Unknown scene")]
    [InlineData("--scene", "", "", "needs a value")]
    [InlineData("--data-dir /proc/quendra", "", "", "cannot be written")]
    [InlineData("", "QUENDRA_EncryptKey", "too short", "EncryptKey")]
    [InlineData("", "DISPLAY", null, "no display")]
    public void A_start_that_cannot_work_says_why_in_one_line(string arguments, string variable, string? value, string reason)
    {
        // The folder option comes first, so the case with its own --data-dir depends on the later
        // one winning.
        using var game = new RealGame(
            ["--data-dir", _folder, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
            variable == "" ? [] : [(variable, value)]);

        var (code, lines) = game.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(lines));
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void The_game_runs_without_a_sound_device_and_a_second_copy_on_its_folder_is_refused()
    {
        using var first = new RealGame(["--data-dir", _folder], ("SDL_AUDIO_DRIVER", "none"));
        // The save shows that the first copy is up; without the wait, either copy might be the one
        // refused.
        first.WaitUntil(() => File.Exists(SavePath), "the new game's save");

        using var second = new RealGame(["--data-dir", _folder]);
        var (code, lines) = second.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains("already running", Assert.Single(lines));

        first.Close();
        Assert.Equal(0, first.WaitForExit().Code);
    }

    [Fact]
    public void An_unhandled_error_is_logged_and_reported()
    {
        string icon = Path.Combine(AppContext.BaseDirectory, "resources", QuendraGame.IconPath + ".png");
        // The icon lies in the output folder that later tests start from, so its bytes are kept
        // and put back even when an assertion fails.
        byte[] whole = File.ReadAllBytes(icon);
        File.WriteAllText(icon, "no picture");
        try
        {
            using var game = new RealGame(["--data-dir", _folder]);
            var (code, lines) = game.WaitForExit();
            Assert.Equal(2, code);
            Assert.Contains("error.log", Assert.Single(lines));
            Assert.Contains(nameof(InvalidDataException), File.ReadAllText(Path.Combine(_folder, "error.log")));
        }
        finally
        {
            File.WriteAllBytes(icon, whole);
        }
    }
}
