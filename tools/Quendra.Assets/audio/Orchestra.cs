/*
 * Builds instruments and drums from their source lines and combines them with mix settings into
 * voices. A voice looks its sound up at once, so the sound must have been read before it, and
 * defining that name again later does not change the voice. Headings that own further lines take
 * them from the queue shared with the caller.
 */
namespace Quendra.Assets;

/// <summary>The instruments and drums of a score, by name.</summary>
sealed class Orchestra
{
    readonly Dictionary<string, Instrument> instruments = [];
    readonly Dictionary<string, Sound> drums = [];

    public void ReadDrum(SourceLine heading, Queue<SourceLine> lines) =>
        drums[heading.Word("a name")] = SoundKind.Read(heading, lines);

    public void ReadInstrument(SourceLine heading, Queue<SourceLine> lines)
    {
        string name = heading.Word("a name");
        var settings = new Settings(heading, "attack", "release", "vibrato");
        var instrument = new Instrument(
            settings.Number("attack", null, 0.001f, 2), settings.Number("release", null, 0.01f, 2),
            settings.Number("vibrato", 0, 0, 20), settings.Number("vibrato", 0, 0, 100, index: 1));
        // Wave lines are taken off the queue here, so the caller's loop goes on with the first
        // line that is not a wave.
        while (lines.TryPeek(out var line) && line.Keyword == "wave")
            ReadWave(lines.Dequeue(), instrument);
        // Silent means no power: either no wave lines at all, or only harmonics of zero.
        instruments[name] = instrument.IsSilent ? throw heading.Error($"'{name}' has no wave") : instrument;
    }

    /// <summary>Reads what a voice plays and how it is mixed.</summary>
    public Voice ReadVoice(SourceLine line)
    {
        string name = line.Word("an instrument or a drum");
        var instrument = instruments.GetValueOrDefault(name);
        var drum = drums.GetValueOrDefault(name);
        if (instrument is null && drum is null)
            throw line.Error($"there is no instrument or drum '{name}'");

        var settings = new Settings(line, "level", "pan", "echo", "from");
        // The floor defaults to c4, which is 60; g3 gives 7 + 12 * 4 = 55. Piece keeps voices with
        // a floor under 48 out of the room.
        int floor = Chord.ParsePitch(settings.Word("from") ?? "c4") ?? throw line.Error("'from' needs a note such as g3");
        return new Voice(
            instrument, drum?.Strike() ?? [], settings.Gain, settings.Number("pan", 0, -1, 1), settings.Number("echo", 0, 0, 1),
            floor);
    }

    static void ReadWave(SourceLine line, Instrument instrument)
    {
        List<float> harmonics = [line.Float()];
        // Harmonics run until a word that starts with a letter, which begins the settings.
        while (line.HasMore && !char.IsLetter(line.Peek[0]))
            harmonics.Add(line.Float());
        var settings = new Settings(line, "ratio", "detune", "fade");
        // Detune is in hundredths of a semitone: ratio 2 with detune 100 gives 2 * 1.0595, about
        // 2.119.
        float ratio = settings.Number("ratio", 1, 0.25f, 16) * MathF.Pow(2, settings.Number("detune", 0, -100, 100) / 1200);
        instrument.AddWave([.. harmonics], ratio, settings.Number("fade", float.PositiveInfinity, 0.005f, 10));
    }
}
