namespace Quendra.Engine;

/// <summary>A run of letters and its width as a share of the font size.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Wraps English at blanks, and Japanese between phrases. A phrase is a run of kanji, of katakana or of Latin letters and
/// figures, with the hiragana that follow it: its ending or its particle. So a line may break at a blank, after Japanese
/// punctuation, between runs of different kinds and before a run that follows hiragana, but never next to the marks that must
/// stay with their neighbour. A particle, a counter or a trailing plus stays with what it belongs to even across a blank, as
/// the templates put one there ("ダメージ を", "3 回", "レベル +"). Only a phrase longer than the line is broken inside: after
/// a slash if it is a path, else where it overflows.
/// </summary>
static class LineBreaker
{
    const string NeverStartsLine = "、。，．・：；？！ー～…‥）〕］｝〉》」』】’”ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶゝゞ々％,.:;!?)]}%";
    const string NeverEndsLine = "（〔［｛〈《「『【‘“([{＋+";

    // A box sized to its text must not wrap it over a rounding error.
    const float Slack = 0.001f;

    enum Kind : byte { Blank, Narrow, Kanji, Katakana, Hiragana, Punctuation, Opening, Symbol }

    public static void Break(List<Letter> letters, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        int start = 0, lastChance = 0;
        float width = 0;
        var before = Kind.Blank;
        for (int i = 0; i < letters.Count; i++)
        {
            int codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
            {
                lines.Add(Trimmed(letters, start, i));
                (start, width, before) = (i + 1, 0, Kind.Blank);
                continue;
            }
            // A long vowel mark lengthens hiragana as well as katakana.
            var kind = codePoint == 'ー' && before == Kind.Hiragana ? Kind.Hiragana : KindOf(codePoint);
            if (i > start && CanBreakBefore(letters, i, before, kind))
                lastChance = i;
            before = kind;
            width += letters[i].Advance;
            if (width <= maxWidth + Slack || i == start || kind == Kind.Blank)
                continue;

            int end = lastChance > start ? lastChance : Overflow(letters, start, i);
            lines.Add(Trimmed(letters, start, end));
            (start, width, i) = (end, 0, end - 1);
            before = KindOf(letters[end - 1].CodePoint);
        }
        lines.Add(Trimmed(letters, start, letters.Count));
    }

    static bool CanBreakBefore(List<Letter> letters, int i, Kind kindBefore, Kind kindAfter)
    {
        int before = letters[i - 1].CodePoint, after = letters[i].CodePoint;
        if (kindAfter == Kind.Blank)
            return false;
        // A plus that no figure follows belongs to the word before it: クリティカル率+.
        if (after is '+' or '＋' && !IsFigure(CodePointAt(letters, i + 1)))
            return false;
        // A particle never starts a line, and a number keeps its counter: "ダメージ を", "3 回".
        if (kindBefore == Kind.Blank)
            return kindAfter != Kind.Hiragana && !(kindAfter == Kind.Kanji && IsFigure(CodePointAt(letters, i - 2)));
        if (IsIn(NeverStartsLine, after) || IsIn(NeverEndsLine, before))
            return false;
        if (kindBefore == Kind.Punctuation || kindAfter == Kind.Opening)
            return true;
        // Endings and particles stay with their run, and hiragana that follow each other are one word.
        if (kindAfter == Kind.Hiragana)
            return false;
        if (kindBefore == Kind.Hiragana)
            return true;
        // A figure keeps its unit, as in 0.95秒, and a percentage the word that it measures: 12.25%分, 10%アップ.
        if (kindBefore == Kind.Narrow && kindAfter == Kind.Kanji && IsFigure(before))
            return false;
        if (kindAfter is Kind.Kanji or Kind.Katakana && before is '%' or '％' && IsFigure(CodePointAt(letters, i - 2)))
            return false;
        return kindBefore != kindAfter || kindBefore == Kind.Symbol;
    }

    // A phrase too long for its line is broken after the last slash that fits, as a path reads best by its folders. Else it
    // breaks where it overflows, but not next to a mark that must stay with its neighbour.
    static int Overflow(List<Letter> letters, int start, int end)
    {
        for (int i = end; i > start + 1; i--)
        {
            if (letters[i - 1].CodePoint is '/' or '\\')
                return i;
        }
        for (int i = end; i > start + 1; i--)
        {
            if (!IsIn(NeverStartsLine, letters[i].CodePoint) && !IsIn(NeverEndsLine, letters[i - 1].CodePoint))
                return i;
        }
        return end;
    }

    static Kind KindOf(int codePoint) => codePoint switch
    {
        ' ' or '\u3000' => Kind.Blank,
        '・' => Kind.Punctuation,
        // A sign and a unit belong to their figure.
        '＋' or '％' => Kind.Narrow,
        '々' or '〆' or '〇' or (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
            or >= 0x20000 => Kind.Kanji,
        (>= 0x3041 and <= 0x309F) => Kind.Hiragana,
        (>= 0x30A0 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F) => Kind.Katakana,
        // Full-width letters and figures read as the half-width ones do.
        (>= 0xFF10 and <= 0xFF19) or (>= 0xFF21 and <= 0xFF3A) or (>= 0xFF41 and <= 0xFF5A) => Kind.Narrow,
        _ when IsIn(NeverEndsLine, codePoint) => codePoint < 0x2E80 ? Kind.Narrow : Kind.Opening,
        _ when codePoint < 0x2E80 => Kind.Narrow,
        (>= 0x3000 and <= 0x303F) or (>= 0xFF01 and <= 0xFF0F) or (>= 0xFF1A and <= 0xFF20) or (>= 0xFF3B and <= 0xFF40)
            or (>= 0xFF5B and <= 0xFF65) => Kind.Punctuation,
        _ => Kind.Symbol,
    };

    static int CodePointAt(List<Letter> letters, int i) => i >= 0 && i < letters.Count ? letters[i].CodePoint : -1;

    static bool IsFigure(int codePoint) => codePoint is (>= '0' and <= '9') or (>= '０' and <= '９');

    static bool IsIn(string marks, int codePoint) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    static TextLine Trimmed(List<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].CodePoint is ' ' or '\u3000')
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += letters[i].Advance;
        return new TextLine(start, end, width);
    }
}
