namespace Quendra.Assets;

/// <summary>The working copy that this baker was built in.</summary>
static class Repository
{
    public static string Root { get; } = FindRoot();
    public static string Assets => Path.Combine(Root, "assets");
    public static string Resources => Path.Combine(Root, "artifacts", "resources");

    /// <summary>
    /// Changes with the baker's code and the formats that it writes. The assembly's own identity would not do: it changes with
    /// the game, and every edit there would synthesise the music again.
    /// </summary>
    public static string BakerVersion() => Fingerprint.Of(
        Sources("tools/Quendra.Assets", "*.cs")
            .Concat(Sources("src/Quendra.Engine", "*Data.cs"))
            .Concat(Sources("src/Quendra.Engine", "*Json.cs")));

    static IEnumerable<string> Sources(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Quendra.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("The baker runs only inside the game's working copy.");
    }
}
