/*
 * Turns the command line into a scene name and a data folder, beginning with defaults that each
 * option replaces.
 */
using Quendra.Scripts;

namespace Quendra.Desktop;

/// <summary>The command line.</summary>
sealed record LaunchOptions(string Scene, string DataDir)
{
    const string Usage = "The options are --scene NAME and --data-dir DIR.";

    public static LaunchOptions Parse(ReadOnlySpan<string> args)
    {
        // DoNotVerify returns the path even when the folder does not exist yet, where the default
        // would return an empty string.
        string userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new LaunchOptions(QuendraGame.FirstScene, Path.Combine(userData, QuendraGame.Title));
        // Options go in pairs. A lone last option throws in the switch, so the slice by two cannot
        // overrun.
        for (; !args.IsEmpty; args = args[2..])
        {
            options = args switch
            {
                ["--scene", var name, ..] => options with { Scene = name },
                ["--data-dir", { Length: > 0 } folder, ..] => options with { DataDir = folder },
                ["--scene" or "--data-dir", ..] => throw new FatalException($"{args[0]} needs a value. {Usage}"),
                _ => throw new FatalException($"Unknown option \"{args[0]}\". {Usage}"),
            };
        }

        // Checked after the loop, so only the last of several --scene values has to exist.
        var scenes = QuendraGame.SceneTemplates;
        return scenes.ContainsKey(options.Scene)
            ? options
            : throw new FatalException($"Unknown scene \"{options.Scene}\". The scenes are {string.Join(", ", scenes.Keys)}.");
    }
}
