/*
 * Pairs of Japanese and English wording from which Localize picks one. Each text is a property or
 * method, not a stored field, so the choice is made again on every read. A string that was read
 * earlier does not change with the language and has to be fetched again.
 */
using static Quendra.Scripts.Model.GameUtil;

namespace Quendra.Scripts.UI;

/// <summary>What the desktop game has to say beyond the text table, in the current language.</summary>
public static class ExtraTexts
{
    public static string SkillHint => Localize(
        "スキルを選ぶと、習得・強化・セットができます。\nレベルが上がるたびにSPを1獲得します。",
        "Choose a skill to learn, upgrade or set it.\nEvery level gained earns 1 SP.");

    public static string SaveFailed => Localize(
        "セーブできませんでした。\nディスクの空き容量を確認してください。",
        "The game could not be saved.\nCheck the free space on your disk.");

    public static string ItemListNote => Localize("装備の強化と売却", "Forge and sell your equipment");

    public static string MaterialListNote => Localize("ダンジョンで集めた素材", "What you gathered in the dungeons");

    public static string CraftNote => Localize("装備に特殊効果をつける", "Add special effects to equipment");

    /// <summary>
    /// The range is part of the wording, so both strings need editing if the volume steps change.
    /// </summary>
    public static string VolumeNote => Localize("0（消音）から3まで", "From 0 (silent) to 3");

    /// <summary>
    /// Each version points away from itself: the Japanese text offers English and the English text
    /// offers Japanese.
    /// </summary>
    public static string LanguageNote => Localize("日本語 → English", "English → 日本語");

    public static string PolicyNote => Localize("ブラウザで開きます", "Opens in your browser");

    public static string CreditNote => Localize("このゲームについて", "About this game");

    public static string SaveSetAside(string path) => Localize(
        $"セーブデータが壊れていたため、\n新しいゲームを始めます。\n元のファイルは次の場所に残してあります。\n\n{path}",
        $"Your save was damaged,\nso a new game has been started.\nThe old file has been kept here:\n\n{path}");

    public static string NothingOwned => Localize(
        "まだ何もありません。\nダンジョンで手に入れましょう。",
        "Nothing here yet.\nWin battles to find some.");

    /// <summary>
    /// The two-star limit is spelled out in both strings and not taken from the item rules.
    /// </summary>
    public static string NothingToCraft => Localize(
        "クラフトできる装備がありません。\n★2以上の装備が必要です。",
        "Nothing to craft on yet.\nFind equipment of two stars or more.");

    public static string Slogan => Localize("戦って、集めて、もっと強く。", "Fight. Loot. Forge. Go further.");

    public static string WatchForBonus => Localize("最後まで見るとボーナス獲得！", "Watch to the end to earn your bonus!");
}
