namespace Quendra.Assets;

/// <summary>The rest of a line as names with their values, in any order: <c>level -3 vibrato 5 12</c>.</summary>
sealed class Settings
{
    readonly SourceLine line;
    readonly Dictionary<string, List<string>> values = [];

    public Settings(SourceLine line, params string[] names)
    {
        this.line = line;
        List<string>? current = null;
        while (line.HasMore)
        {
            if (names.Contains(line.Peek))
                values[line.Word()] = current = [];
            else if (current is null || (current.Count > 0 && char.IsLetter(line.Peek[0])))
                throw line.Unexpected();
            else
                current.Add(line.Word());
        }
    }

    /// <summary>The <c>level</c>, written in decibels, as a factor.</summary>
    public float Gain => Signal.Gain(Number("level", 0, -60, 12));

    public string? Word(string name, int index = 0) => values.TryGetValue(name, out var words)
        ? words.ElementAtOrDefault(index) ?? throw line.Error($"'{name}' lacks a value")
        : null;

    /// <param name="fallback">Null if the setting must be given.</param>
    public float Number(string name, float? fallback, float min, float max, int index = 0)
    {
        if (Word(name, index) is not { } word)
            return fallback ?? throw line.Error($"'{line.Keyword}' needs '{name}'");
        float value = line.ToFloat(word);
        return value >= min && value <= max ? value : throw line.Error($"'{name}' goes from {min} to {max}");
    }
}
