using System.Globalization;
using System.Text;

namespace Quendra.Engine;

/// <summary>One character of a text, with its width as a share of the font size and the colour that a tag gave it.</summary>
readonly record struct Letter(int CodePoint, float Advance, Color? Color);

/// <summary>Reads texts with <c>&lt;color=#rrggbb&gt;</c> tags. Whatever is not such a tag is text.</summary>
static class Markup
{
    const string Open = "<color=#", Close = "</color>";

    public static void Parse(ReadOnlySpan<char> text, bool hasTags, List<Letter> letters)
    {
        letters.Clear();
        Stack<Color?>? outer = null;
        Color? color = null;
        while (!text.IsEmpty)
        {
            int length;
            if (hasTags && ReadOpeningTag(text, out length) is { } opened)
            {
                (outer ??= new()).Push(color);
                color = opened;
            }
            else if (hasTags && text.StartsWith(Close))
            {
                length = Close.Length;
                color = outer is { Count: > 0 } ? outer.Pop() : null;
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                int codePoint = Rune.IsControl(rune) && rune.Value != '\n' ? ' ' : rune.Value;
                letters.Add(new Letter(codePoint, codePoint == '\n' ? 0 : GlyphCache.Current.Advance(codePoint), color));
            }
            text = text[length..];
        }
    }

    static Color? ReadOpeningTag(ReadOnlySpan<char> text, out int length)
    {
        length = Open.Length + "rrggbb>".Length;
        return text.Length >= length && text.StartsWith(Open) && text[length - 1] == '>'
            && uint.TryParse(text.Slice(Open.Length, 6), NumberStyles.AllowHexSpecifier, null, out uint rgb)
            ? Color.Hex(rgb)
            : null;
    }
}
