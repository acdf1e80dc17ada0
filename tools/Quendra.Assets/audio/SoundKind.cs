/*
 * Turns each heading and the layer lines beneath it into a rendered sound, written as a wave file.
 * Bake and Read share one queue: Read takes lines while their keyword names a layer kind, and
 * leaves the next heading for Bake. ReadLayer makes one layer of a line or, with a repeat,
 * several.
 */
namespace Quendra.Assets;

/// <summary>Bakes the recipes of sound effects.</summary>
sealed class SoundKind : ISourceKind
{
    public string Extension => ".sound";

    public void Bake(BakeJob job)
    {
        var lines = new Queue<SourceLine>(job.Read());
        while (lines.TryDequeue(out var line))
        {
            if (line.Keyword != "sound")
                throw line.Error($"'{line.Keyword}' is neither 'sound' nor a layer of one");
            // Arguments are evaluated from left to right, so the path is taken before Read parses
            // the rest of the heading as settings.
            job.Write(line.Word("a path") + ".wav", WavFile.Encode(Read(line, lines).Render()));
        }
    }

    /// <summary>Reads the rest of a heading, and the layers that follow it.</summary>
    public static Sound Read(SourceLine heading, Queue<SourceLine> lines)
    {
        var settings = new Settings(heading, "room", "level");
        var sound = new Sound(settings.Number("room", 0, 0, 1), settings.Gain);
        while (lines.TryPeek(out var line) && Enum.TryParse(line.Keyword, ignoreCase: true, out LayerKind kind))
            sound.Layers.AddRange(ReadLayer(lines.Dequeue(), kind));
        return sound.Layers.Count > 0 ? sound : throw heading.Error($"this {heading.Keyword} has no layers");
    }

    static IEnumerable<SoundLayer> ReadLayer(SourceLine line, LayerKind kind)
    {
        float[] pitches = [.. line.Word("a frequency").Split('>').Select(line.ToFloat)];
        var settings = new Settings(line, "at", "for", "attack", "level", "q", "flutter", "repeat");
        // The attack is capped at nine tenths of this, which keeps the divisor in the layer's
        // decay above zero.
        float length = settings.Number("for", null, 0.01f, 5);
        var layer = new SoundLayer(kind, pitches)
        {
            Start = settings.Number("at", 0, 0, 5),
            Length = length,
            Attack = settings.Number("attack", 0.002f, 0.001f, length * 0.9f),
            Gain = settings.Gain,
            Resonance = settings.Number("q", 0.9f, 0.3f, 30),
            FlutterRate = settings.Number("flutter", 0, 0, 200),
            FlutterDepth = settings.Number("flutter", 0, 0, 1, index: 1),
        };

        // With "repeat 3 0.1 0.5", a pitch of 800 is played at 800, 400 and 200, each 0.1 seconds
        // after the one before.
        float interval = settings.Number("repeat", 0, 0, 1, index: 1), ratio = settings.Number("repeat", 1, 0.25f, 4, index: 2);
        for (int left = (int)settings.Number("repeat", 1, 1, 32); left > 0; left--)
        {
            // Checked for each copy, since the ratio can carry a later one out of range.
            if (layer.Pitches.Any(pitch => pitch is < 20 or > 12_000))
                throw line.Error("frequencies go from 20 to 12000");
            yield return layer;
            layer = layer with { Start = layer.Start + interval, Pitches = [.. layer.Pitches.Select(pitch => pitch * ratio)] };
        }
    }
}
