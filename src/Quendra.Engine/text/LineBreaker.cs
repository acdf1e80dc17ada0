namespace Quendra.Engine;

/// <summary>A run of letters and its width as a share of the font size.</summary>
readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Wraps English at blanks, and Japanese anywhere but next to the marks that must stay with their neighbour.</summary>
static class LineBreaker
{
    const string NeverStartsLine = "、。，．・：；？！ー～…‥）〕］｝〉》」』】’”ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶゝゞ々％,.:;!?)]}%";
    const string NeverEndsLine = "（〔［｛〈《「『【‘“([{＋+";

    // A box sized to its text must not wrap it over a rounding error.
    const float Slack = 0.001f;

    public static void Break(List<Letter> letters, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        int start = 0, lastChance = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            int codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
            {
                lines.Add(Trimmed(letters, start, i));
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && CanBreakBetween(letters[i - 1].CodePoint, codePoint))
                lastChance = i;
            width += letters[i].Advance;
            if (width <= maxWidth + Slack || i == start || codePoint == ' ')
                continue;

            // A word longer than the line is broken where it overflows.
            int end = lastChance > start ? lastChance : i;
            lines.Add(Trimmed(letters, start, end));
            (start, width, i) = (end, 0, end - 1);
        }
        lines.Add(Trimmed(letters, start, letters.Count));
    }

    static bool CanBreakBetween(int before, int after) =>
        after != ' '
        && (before == ' ' || IsWide(before) || IsWide(after))
        && !IsIn(NeverStartsLine, after)
        && !IsIn(NeverEndsLine, before);

    static bool IsWide(int codePoint) => codePoint >= 0x2E80;

    static bool IsIn(string marks, int codePoint) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    static TextLine Trimmed(List<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].CodePoint == ' ')
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += letters[i].Advance;
        return new TextLine(start, end, width);
    }
}
