/*
 * Turns the written rows of one section into timed notes. Read collects bars by row name, and
 * Notes then lays them along the section, with times counted in bars from its start. The chord row
 * sets the length: shorter rows repeat to fill it, and figures in a voice's row are spelled on the
 * chords that sound beneath them. Lines have to be read before Notes is called.
 */
namespace Quendra.Assets;

/// <summary>Some bars of a piece as written: a row of chords, and a row for each voice that plays.</summary>
sealed class Section(SourceLine heading, int beats, Section? like)
{
    public const string ChordRow = "chords";
    const string Hold = "-", Rest = ".";

    // Every beat divides into twelve, which allows for both sixteenths and triplets.
    const int TicksPerBeat = 12;

    readonly Dictionary<string, List<Bar>> rows = like is null ? [] : new(like.rows);
    readonly HashSet<string> ownRows = [];

    sealed record Bar(SourceLine Line, string[] Slots);

    sealed record Slot(SourceLine Line, string Word, double Start, double End);

    public int Bars => rows.GetValueOrDefault(ChordRow)?.Count ?? throw heading.Error("this section has no chords");

    /// <summary>Adds a line's bars to its row. A drum's slots are single letters.</summary>
    public void Read(SourceLine line, bool isDrum)
    {
        // The first line for a row replaces an inherited one with a fresh list, and later lines
        // append to it. The constructor copies only the dictionary, so adding to an inherited list
        // would change the other section too.
        if (ownRows.Add(line.Keyword))
            rows[line.Keyword] = [];
        while (line.HasMore)
        {
            List<string> slots = [];
            while (line.HasMore && !line.Take("|"))
                slots.AddRange(isDrum ? line.Word().Select(char.ToString) : [line.Word()]);
            // Four beats make 48 ticks, so 16 or 6 slots fit and 5 do not. An empty bar is refused
            // before it can divide by zero.
            if (slots.Count == 0 || beats * TicksPerBeat % slots.Count != 0)
                throw line.Error($"a bar of {beats} beats does not divide into {slots.Count}");
            rows[line.Keyword].Add(new Bar(line, [.. slots]));
        }
    }

    public IEnumerable<Note> Notes(Dictionary<string, Voice> voices)
    {
        var chords = Slots(ChordRow)
            .Select(slot => (slot, Chord.Parse(slot.Word) ?? throw slot.Line.Error($"'{slot.Word}' is no chord")))
            .ToList();
        return voices.Where(voice => rows.ContainsKey(voice.Key)).SelectMany(voice => Slots(voice.Key)
            .Where(slot => slot.Word != Rest)
            .SelectMany(slot => voice.Value.Instrument is null ? [Hit(voice.Value, slot)] : Spell(voice.Value, slot, chords)));
    }

    // A row shorter than the section repeats.
    List<Slot> Slots(string name)
    {
        var row = rows[name];
        if (row.Count == 0 || Bars % row.Count != 0)
            throw heading.Error($"'{name}' has {row.Count} bars, which do not fill {Bars}");

        List<Slot> slots = [];
        for (int bar = 0; bar < Bars; bar++)
        {
            var (line, written) = row[bar % row.Count];
            foreach (var (index, slot) in written.Index())
            {
                string[] words = slot.Split(',');
                // In bar 2 with four slots, the two halves of slot 1 start at 2.25 and 2.375.
                double At(int part) => bar + (index + (double)part / words.Length) / written.Length;
                foreach (var (part, word) in words.Index())
                {
                    // A hold lengthens the slot before it, even over a bar line. At the start of
                    // the section there is none, so it becomes a slot itself.
                    if (word == Hold && slots.Count > 0)
                        slots[^1] = slots[^1] with { End = At(part + 1) };
                    else
                        slots.Add(new Slot(line, word, At(part), At(part + 1)));
                }
            }
        }
        return slots;
    }

    static Note Hit(Voice voice, Slot slot) => new(voice, slot.Start, 0, 0, slot.Word switch
    {
        "x" => 1,
        "o" => 0.5f,
        _ => throw slot.Line.Error($"'{slot.Word}' is no drum stroke"),
    });

    IEnumerable<Note> Spell(Voice voice, Slot slot, List<(Slot Slot, Chord Chord)> chords)
    {
        // A player leans on the beat.
        double beat = slot.Start * beats;
        // With four beats, a start of 2.25 is beat 9 and gets 1, while 2.375 is 9.5 and gets 0.86.
        // The tolerance absorbs rounding.
        float strength = Math.Abs(beat - Math.Round(beat)) < 0.01 ? 1 : 0.86f;
        if (Chord.ParsePitch(slot.Word) is { } named)
        {
            yield return new Note(voice, slot.Start, slot.End - slot.Start, named, strength);
            yield break;
        }

        // A figure held over a change of chord is played again on the new one.
        foreach (var (span, chord) in chords.Where(chord => chord.Slot.Start < slot.End && chord.Slot.End > slot.Start))
        {
            int[] pitches = chord.Spell(slot.Word, voice.Floor) ?? throw slot.Line.Error($"'{slot.Word}' is no note or figure");
            // A slot from 0.5 to 1.5 over a change at 1 is played from 0.5 to 1 and from 1 to 1.5.
            // Dividing by the root of the count evens out the power: four pitches get half the
            // strength each.
            double start = Math.Max(slot.Start, span.Start), end = Math.Min(slot.End, span.End);
            foreach (int pitch in pitches)
                yield return new Note(voice, start, end - start, pitch, strength / MathF.Sqrt(pitches.Length));
        }
    }
}
