using System.Text.RegularExpressions;

namespace Quendra.Tests.Playthrough;

/// <summary>Knows what a finished text never looks like.</summary>
static partial class Proofreader
{
    static readonly HashSet<string> Keys = [.. Enum.GetNames<LanguageMasterZv.Language.LanguageIndex>()
        .Except(LanguageMasterZv.Language.Dates.SelectMany(row => (string[])[row.ja, row.en]))];

    /// <summary>The equipment picker's first section is "Menu" in both languages.</summary>
    static readonly HashSet<string> EnglishOnly = [.. LanguageMasterZv.Language.Dates.Select(row => row.en)
        .Except(LanguageMasterZv.Language.Dates.Select(row => row.ja).Append("Menu"))];

    /// <summary>Null for a sound label. Names are the player's own: any length and any character will do.</summary>
    public static string? FindFault(Label label)
    {
        if (!label.HasTags)
            return null;

        string text = label.PlainText;
        string? fault = label.Overflows ? $"overflows {label.Size}"
            : Keys.Contains(text) || Unfinished().IsMatch(text) ? "is unfinished"
            : IsInOtherLanguage(text) ? "is in the other language"
            : MissingCharacters(text) is [_, ..] missing ? $"needs {missing}, which the typeface lacks"
            : null;
        return fault is null ? null : $"{label} {fault}, in {Place(label)}";
    }

    public static string MissingCharacters(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => rune.Value != '\n' && !GameTypeface.Shared.Covers(rune.Value)));

    /// <summary>The game's own kinds of node above this one, which name a place on a screen.</summary>
    public static string Place(Node? node) => node is null ? ""
        : Place(node.Parent) + (node.GetType().Assembly == typeof(Node).Assembly ? "" : $"/{node.GetType().Name}");

    static bool IsInOtherLanguage(string text) =>
        GameDirector.IsLangJa ? EnglishOnly.Contains(text) : Japanese().IsMatch(text) && text != ExtraTexts.LanguageNote;

    [GeneratedRegex(@"[\p{IsHiragana}\p{IsKatakana}\p{IsCJKUnifiedIdeographs}]")]
    private static partial Regex Japanese();

    // A key, a placeholder, a tag that was not understood, or a number that went wrong.
    [GeneratedRegex(@"[A-Z]+_[A-Z\d]|\$|</?color|\bNaN\b|Infinity|∞|\dE[+-]\d")]
    private static partial Regex Unfinished();
}
