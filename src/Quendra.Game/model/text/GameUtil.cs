using System.Diagnostics.CodeAnalysis;

namespace Quendra.Scripts.Model;

/// <summary>The text lookup, and the filters for what a character may wear.</summary>
public static class GameUtil
{
    /// <summary>The text of a key in the current language. A key that names no text comes back as it is.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetLanguage(string? key)
    {
        if (!CommonUtility.TryEnumParse(key, out LanguageMasterZv.Language.LanguageIndex index)) return key;

        var row = LanguageMasterZv.Language.Dates[(int)index];
        return Localize(row.ja, row.en);
    }

    /// <summary>Of a table's pair of text columns, the one in the current language.</summary>
    public static string Localize(string ja, string en) => GameDirector.IsLangJa ? ja : en;

    public static List<ItemBase> RemoveExclusiveEquip(IEnumerable<ItemBase> items, int classId) =>
        [.. items.Where(item => item.GetExclusive() == -1 || item.GetExclusive() == classId)];

    public static List<ItemBase> RemoveEquipLevel(IEnumerable<ItemBase> items, int characterLevel) =>
        [.. items.Where(item => item.GetRequiredLevel() <= characterLevel)];
}
