using System.Globalization;
using System.Text.RegularExpressions;

namespace Quendra.Assets;

/// <summary>One line of a source: a keyword, then words that are taken one after another.</summary>
sealed partial class SourceLine(string file, int lineNumber, string[] words)
{
    int next = 1;

    public string File => file;
    public int LineNumber => lineNumber;
    public string Keyword => words[0];
    public bool HasMore => next < words.Length;

    /// <summary>The next word, left in place; empty at the end of the line.</summary>
    public string Peek => HasMore ? words[next] : "";

    public bool AtNumber => Peek is ['-' or (>= '0' and <= '9'), ..];

    /// <summary>
    /// The lines that say something. Quotes hold a word with blanks, a word that begins with <c>#</c> starts a comment, and
    /// <c>|</c> is a word by itself.
    /// </summary>
    public static List<SourceLine> Parse(string file, string text)
    {
        List<SourceLine> lines = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            string[] words = [.. WordPattern().Matches(line).Select(match => match.Value).TakeWhile(word => word[0] != '#')];
            if (words.Any(word => word[0] == '"' && (word.Length == 1 || word[^1] != '"')))
                throw new SourceException(file, index + 1, "a quote is not closed");
            if (words.Length > 0)
                lines.Add(new SourceLine(file, index + 1, [.. words.Select(word => word.Trim('"'))]));
        }
        return lines;
    }

    public string Word(string what = "a word") => HasMore ? words[next++] : throw Error($"'{Keyword}' needs {what}");

    public float Float() => ToFloat(Word("a number"));

    public int Int()
    {
        string word = Word("a whole number");
        return int.TryParse(word, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Error($"'{word}' is no whole number");
    }

    public float ToFloat(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Error($"'{word}' is no number");

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Take(string word)
    {
        if (Peek != word)
            return false;
        next++;
        return true;
    }

    /// <summary>Takes an option and its one value from anywhere in the rest of the line, as a line of their own.</summary>
    public SourceLine? Pluck(string option)
    {
        int at = Array.IndexOf(words, option, next);
        if (at < 0)
            return null;
        int end = Math.Min(at + 2, words.Length);
        var plucked = new SourceLine(file, lineNumber, words[at..end]);
        words = [.. words[..at], .. words[end..]];
        return plucked;
    }

    /// <summary>Insists that no word is left.</summary>
    public void End()
    {
        if (HasMore)
            throw Unexpected();
    }

    public SourceException Unexpected() => Error($"'{Keyword}' does not take '{Peek}'");

    public SourceException Error(string problem) => new(file, lineNumber, problem);

    [GeneratedRegex("""
        "[^"]*"?|\||\S+
        """)]
    private static partial Regex WordPattern();
}
