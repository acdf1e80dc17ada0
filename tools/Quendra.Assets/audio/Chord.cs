using System.Text.RegularExpressions;

namespace Quendra.Assets;

/// <summary>A chord symbol such as F#m7 or G/B, from which accompaniments take their notes.</summary>
sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord? Parse(string symbol)
    {
        var parts = Symbol().Match(symbol).Groups;
        if (!parts[0].Success || !Qualities.TryGetValue(parts[2].Value, out var intervals))
            return null;
        int root = Semitone(parts[1].Value);
        return new Chord(root, parts[3].Success ? Semitone(parts[3].Value) : root, intervals);
    }

    /// <summary>The pitch of a note name such as f#4; c4 is 60.</summary>
    public static int? ParsePitch(string name) =>
        NoteName().IsMatch(name) ? Semitone(name[..^1]) + 12 * (name[^1] - '0' + 1) : null;

    /// <summary>The pitches that a figure stands for, none below the floor; null if it is no figure.</summary>
    public int[]? Spell(string figure, int floor)
    {
        int bass = Above(floor, Bass);
        return figure switch
        {
            // A seventh chord leaves its root to the bass: held side by side, the two would grate.
            "*" => [.. Intervals[^3..].Select(interval => Above(floor, Root + interval)).Order()],
            "R" => [bass],
            "T" => [Above(bass + 1, Root + Intervals[1])],
            "F" => [Above(bass + 1, Root + Intervals[2])],
            "O" => [bass + 12],
            [>= '1' and <= '9'] => [Tones(floor).ElementAt(figure[0] - '1')],
            _ => null,
        };
    }

    // Counting up from a fixed floor, not from the root, makes each chord move to the nearest inversion of the next.
    IEnumerable<int> Tones(int floor) =>
        Enumerable.Range(floor, 48).Where(pitch => Intervals.Any(interval => (pitch - Root - interval) % 12 == 0));

    static int Above(int floor, int semitone) => floor + ((semitone - floor) % 12 + 12) % 12;

    static int Semitone(string name) =>
        "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0])) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex("^([A-G][#b]?)([a-z0-9]*)(?:/([A-G][#b]?))?$")]
    private static partial Regex Symbol();

    [GeneratedRegex("^[a-g][#b]?[0-7]$")]
    private static partial Regex NoteName();
}
