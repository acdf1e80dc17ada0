namespace Quendra.Scripts;

public sealed partial class GameDirector
{
    /// <summary>The language of tools that read texts without starting the game.</summary>
    public static bool IsLangJaEditor { get; set; } = true;

    public static bool IsLangJa => IsLangJaEditor;
}
