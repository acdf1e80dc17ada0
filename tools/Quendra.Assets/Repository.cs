using System.Reflection;

namespace Quendra.Assets;

/// <summary>The working copy that this baker was built in.</summary>
static class Repository
{
    public static string Root { get; } = FindRoot();
    public static string Assets => Path.Combine(Root, "assets");
    public static string Resources => Path.Combine(Root, "artifacts", "resources");

    /// <summary>Changes with the baker's code and the formats that it writes; the project file stamps it.</summary>
    public static string BakerVersion =>
        typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .First(stamp => stamp.Key == "Recipe").Value ?? "";

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Quendra.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("The baker runs only inside the game's working copy.");
    }
}
