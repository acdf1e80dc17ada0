using System.Diagnostics;

namespace Quendra.Tests.Platform;

/// <summary>
/// Which typeface a fresh process draws with, by what the build put beside it and what the system's fonts show it.
/// </summary>
public sealed class TypefaceTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    [Theory]
    [InlineData(true, false, true)] // a machine without the typeface: the game's copy
    [InlineData(false, true, true)] // built where it was missing, on a machine that has it
    [InlineData(false, false, false)] // neither: the system's other fonts, which shows that the first case saw none
    public void DrawsInTheGamesOwnTypefaceWhereverItIs(bool carried, bool installed, bool drawsInIt)
    {
        string bundled = Path.Combine(AppContext.BaseDirectory, "resources", GameTypeface.BundledPath);
        Assert.True(File.Exists(bundled), $"The build put no typeface in {bundled}: is DotGothic16 installed?");

        string given = carried ? bundled : Path.Combine(folder.FullName, "none.ttf");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(TypefaceTests).Assembly.Location, nameof(ReportFamily), given])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (!installed)
        {
            string blind = Path.Combine(folder.FullName, "fonts.conf");
            File.WriteAllText(blind, "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");
            start.Environment["FONTCONFIG_FILE"] = blind;
        }
        using var process = Process.Start(start)!;
        _ = process.StandardError.ReadToEndAsync();
        string family = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();

        Assert.Equal(0, process.ExitCode);
        Assert.Equal(drawsInIt, family is "DotGothic16" or "ドットゴシック16");
    }

    /// <summary>The other process: names the family that the typeface found.</summary>
    internal static void ReportFamily(string bundledFile) => Console.WriteLine(new GameTypeface(bundledFile).FamilyName);

    public void Dispose() => folder.Delete(recursive: true);
}
