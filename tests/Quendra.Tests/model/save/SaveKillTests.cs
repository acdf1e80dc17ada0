/*
 * Checks that a save survives the death of its process at any moment. The test fills a late game,
 * then repeatedly starts a second process on the same folder, kills it after a short random delay,
 * and loads what is left. The coins serve as a counter of saves, carried on from one round to the
 * next.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using static Quendra.Tests.Model.Make;

namespace Quendra.Tests.Model;

/// <summary>Kills a process that does nothing but save. QUENDRA_TEST_KILLS sets how often.</summary>
public class SaveKillTests(ITestOutputHelper output)
{
    [Fact]
    public void AKilledGameLeavesTheOldSaveOrTheNew()
    {
        using var game = new TestGame();
        LateGame.Fill(characters: 9);

        var random = new Random(1);
        int kills = TestSize.Of("KILLS", 5), midWrite = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            long confirmed = SaveUntilKilled(TimeSpan.FromMilliseconds(random.Next(40)));
            if (File.Exists(GameSettings.SaveFilePath + ".tmp")) midWrite++;

            game.Restart();
            // The process may die after a save is complete but before it reports it, so one coin
            // more than confirmed is right too.
            Assert.InRange(Save.GetCoin(), confirmed, confirmed + 1);
            Assert.Equal(300, Save.GetAllInventory().Count);
        }
        output.WriteLine($"{midWrite} of {kills} kills came in the middle of a write");
    }

    /// <summary>The other process: adds a coin, saves, reports the count, and again.</summary>
    internal static void SaveForever(string dataFolder)
    {
        QuendraGame.Start(new HeadlessHost(dataFolder, "") { Settings = { ["EncryptKey"] = TestGame.EncryptKey } }, null);
        while (true)
        {
            Save.AddCoin(1);
            Assert.True(Director.Save());
            // Must follow the save: a count reported earlier could be ahead of the file.
            Console.WriteLine(Save.GetCoin());
        }
    }

    /// <summary>The coins of the last save that the process reported as written.</summary>
    static long SaveUntilKilled(TimeSpan delay)
    {
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(SaveKillTests).Assembly.Location, nameof(SaveForever), App.DataFolder]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The process did not start.");

        // Waiting for the first report keeps the start-up time out of the delay and guarantees one
        // confirmed save.
        string? first = process.StandardOutput.ReadLine();
        Thread.Sleep(delay);
        process.Kill();
        process.WaitForExit();
        // Lines still in the pipe after the kill count as well: "101" followed by "102\n103\n"
        // gives 103. Without further lines the first one stands.
        return long.Parse($"{first}\n{process.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
    }
}
