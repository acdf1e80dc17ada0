/*
 * Reads a music source from top to bottom into a piece, a loop and perhaps an intro. Each line
 * acts on what has been read so far, so instruments come before voices, and sections before the
 * passages that string them together. Lines with no keyword of their own are rows of notes or
 * chords and go to the section opened last. Included sources run through the same loop and share
 * that state.
 */
namespace Quendra.Assets;

/// <summary>A piece of music as read from its source.</summary>
sealed class Score
{
    readonly Orchestra orchestra = new();
    readonly Dictionary<string, Voice> voices = [];
    readonly Dictionary<string, Section> sections = [];
    Section? section;

    public Score(BakeJob job) => Read(job, job.Read());

    public Piece Piece { get; private set; } = new(Tempo: 120, Beats: 4, Room: 0, EchoBeats: 1, EchoFeedback: 0);
    public (string Path, Passage Passage)? Intro { get; private set; }

    /// <summary>Null for a file that only holds instruments.</summary>
    public (string Path, Passage Passage)? Loop { get; private set; }

    void Read(BakeJob job, List<SourceLine> source)
    {
        var lines = new Queue<SourceLine>(source);
        while (lines.TryDequeue(out var line))
        {
            switch (line.Keyword)
            {
                case "include":
                    // The included source is read to its end before the next line here. If it
                    // opens sections, rows after the include belong to the last of them.
                    Read(job, job.Include(line, line.Word("a file")));
                    break;
                case "instrument":
                    orchestra.ReadInstrument(line, lines);
                    break;
                case "drum":
                    orchestra.ReadDrum(line, lines);
                    break;
                case "piece":
                    Piece = ReadPiece(new Settings(line, "tempo", "beats", "room", "echo"));
                    break;
                case "voice":
                    voices[line.Word("a name")] = orchestra.ReadVoice(line);
                    break;
                case "section":
                    // The beats are taken from the piece as it stands now, so a 'piece' line
                    // further down does not alter this section. The lookup after 'like' runs
                    // before the new section is stored, so a section may be like an earlier one of
                    // the same name.
                    sections[line.Word("a name")] = section = new(line, Piece.Beats, line.Take("like") ? Find(line) : null);
                    break;
                case "intro":
                    Intro = (line.Word("a path"), ReadPassage(line));
                    break;
                case "loop":
                    Loop = (line.Word("a path"), ReadPassage(line));
                    break;
                default:
                    ReadRow(line);
                    break;
            }
            line.End();
        }
    }

    /// <summary>
    /// Echo takes two numbers, the delay in beats and the feedback. Feedback stops at 0.6, so the
    /// repeats die away.
    /// </summary>
    static Piece ReadPiece(Settings settings) => new(
        settings.Number("tempo", null, 30, 300), (int)settings.Number("beats", null, 1, 12), settings.Number("room", 0, 0, 1),
        settings.Number("echo", 1, 0.1f, 4), settings.Number("echo", 0, 0, 0.6f, index: 1));

    void ReadRow(SourceLine line)
    {
        // The chord row is the one row that needs no voice; it leaves the voice null and so does
        // not count as drums.
        if (!voices.TryGetValue(line.Keyword, out var voice) && line.Keyword != Section.ChordRow)
            throw line.Error($"there is no voice '{line.Keyword}'");
        if (section is null)
            throw line.Error("bars belong in a section");
        section.Read(line, isDrum: voice is { Instrument: null });
    }

    Passage ReadPassage(SourceLine line)
    {
        List<Note> notes = [];
        int bars = 0;
        do
        {
            var next = Find(line);
            // Sections count from their own first bar, so each is shifted by the bars before it:
            // after one of 4 bars, a note at 1.5 starts at 5.5.
            notes.AddRange(next.Notes(voices).Select(note => note with { Start = note.Start + bars }));
            bars += next.Bars;
        }
        while (line.HasMore);
        // A passage without notes is refused, since Piece.Render divides by the loudness of the
        // loop, which would be zero.
        return notes.Count > 0 ? new Passage(bars, notes) : throw line.Error("nothing plays in these sections");
    }

    Section Find(SourceLine line)
    {
        string name = line.Word("a section");
        return sections.GetValueOrDefault(name) ?? throw line.Error($"there is no section '{name}'");
    }
}
