namespace Quendra.Scripts.UI;

/// <summary>What the desktop game has to say beyond the text table, in the current language.</summary>
public static class ExtraTexts
{
    public static string SaveFailed => Pick(
        "セーブできませんでした。\nディスクの空き容量を確認してください。",
        "The game could not be saved.\nCheck the free space on your disk.");

    static string Pick(string ja, string en) => GameDirector.IsLangJa ? ja : en;
}
