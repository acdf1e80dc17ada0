/*
 * Turns the words of source lines into colours, ramps and inks. Ramps are stored by name as they
 * are read, so a line can only refer to ramps read before it. An ink line is parsed in two stages:
 * its colour word gives a base ink, and the words after it adjust that ink before it is stored
 * under its letters.
 */
using System.Text.RegularExpressions;

namespace Quendra.Assets;

/// <summary>The named ramps, and the reading of the lines that speak of colours.</summary>
sealed partial class Palette
{
    public const string FileName = "palette.art";
    static readonly Rgba NearBlack = Rgba.Hex(0x120e1f);

    readonly Dictionary<string, Rgba[]> ramps = [];

    /// <summary>The game's palette, to which a source may add.</summary>
    public Palette(BakeJob job)
    {
        foreach (var line in job.Read(FileName))
            ReadRamp(line);
    }

    public void ReadRamp(SourceLine line)
    {
        string name = line.Word("a name");
        // The colours are read before the ramp is stored, so a ramp that is defined again may
        // still borrow from its former self.
        ramps[name] = [.. Enumerable.Range(0, Ink.Steps).Select(_ => Colour(line, line.Word("five colours")))];
        line.End();
    }

    public Rgba[] Ramp(SourceLine line, string name) =>
        ramps.GetValueOrDefault(name) ?? throw line.Error($"there is no ramp '{name}'");

    /// <summary>Reads <c>leaf.3</c>, <c>rrggbb</c> or <c>rrggbbaa</c>.</summary>
    public Rgba Colour(SourceLine line, string word) =>
        word is [.. var name, '.', >= '0' and <= '4' and var step]
            ? Ramp(line, name)[step - '0']
            : Rgba.Parse(word) ?? throw line.Error($"'{word}' is no colour");

    public void ReadInks(SourceLine line, Dictionary<char, Ink> inks)
    {
        string letters = line.Word("letters"), colour = line.Word("a colour");
        if (letters.AsSpan().ContainsAny(Grid.Nothing, Grid.Eraser))
            throw line.Error($"'{Grid.Nothing}' and '{Grid.Eraser}' cannot be inks");

        var ink = ParseInk(line, colour);
        while (line.HasMore)
        {
            ink = line.Take("alpha") ? ink with { Opacity = line.Float() / 100 }
                : line.Take("glow") ? ink with { Glows = true }
                : ink.Finish != Finish.Fixed && line.Take("shiny") ? ink with { Finish = Finish.Shiny }
                : ink.Finish != Finish.Fixed && line.Take("flat") ? ink with { Finish = Finish.Flat }
                : throw line.Unexpected();
        }

        // Five letters on a bare ramp name stand for its five steps: 'abcde leaf' makes a the
        // fixed step 0 and e the fixed step 4. With a sign, a finish or another count, the letters
        // share one ink.
        bool spellsSteps = letters.Length == Ink.Steps && ink.Finish == Finish.Round && ramps.ContainsKey(colour);
        foreach (var (index, letter) in letters.Index())
            inks[letter] = spellsSteps ? ink with { Finish = Finish.Fixed, Step = index } : ink;
    }

    Ink ParseInk(SourceLine line, string word)
    {
        // A ramp name wins over a hex colour that is spelled the same. A lone colour fills steps 1
        // to 4 and is fixed at 2, leaving near-black at step 0 for the outline.
        if (!ramps.ContainsKey(word) && Rgba.Parse(word) is { } colour)
            return new Ink([NearBlack, colour, colour, colour, colour], Finish.Fixed, 2);

        var parts = InkPattern().Match(word).Groups;
        string name = parts["name"].Value;
        int step = parts["step"].Success ? parts["step"].Value[0] - '0' : 0;
        if (parts["sign"].Value == ".")
            return new Ink(Ramp(line, name), Finish.Fixed, step);
        if (parts["sign"].Value == "-")
            step = -step;
        // 'leaf-1' is the ramp leaf, one step down; 'k+1' has a one-letter name, so it follows ink
        // k and keeps an empty ramp until Painter resolves it.
        return name.Length == 1 ? new Ink([], Finish.Round, step, Host: name[0]) : new Ink(Ramp(line, name), Finish.Round, step);
    }

    [GeneratedRegex("^(?<name>.+?)((?<sign>[-+.])(?<step>[0-4]))?$")]
    private static partial Regex InkPattern();
}
