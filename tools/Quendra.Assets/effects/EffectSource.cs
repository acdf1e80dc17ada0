/*
 * Gathers one effect from its source lines and bakes it into a sheet of sprites and a JSON file.
 * The constructor reads the path and an optional scale, Emit adds one emitter for the line that it
 * gets, and Write comes last because it saves what those calls have collected. ReadFrames
 * recolours sprites into the shared sheet list and gives each emitter their indices in it, so
 * entries are only appended and must keep their order.
 */
namespace Quendra.Assets;

/// <summary>One effect as written. The frames that it uses, in their colours, become a sheet of its own.</summary>
sealed class EffectSource
{
    const float ShownDensity = 25;

    readonly SourceLine start;
    readonly Dictionary<string, Cutout> drawn;
    readonly Palette palette;
    readonly string path;
    /// <summary>
    /// Two factors rather than a range. Write multiplies ShownDensity by each, so "scale 2" gives
    /// 50 and 50, and "scale 1 2" gives 25 and 50.
    /// </summary>
    readonly Interval scale;
    readonly List<Cutout> sheet = [];
    readonly List<EmitterData> emitters = [];

    public EffectSource(SourceLine line, Dictionary<string, Cutout> frames, Palette colours)
    {
        (start, drawn, palette, path) = (line, frames, colours, line.Word("a path"));
        scale = line.Take("scale") ? ReadInterval(line) : new(1, 1);
    }

    public void Emit(SourceLine line)
    {
        // The sprite and the ramp stand before the options, so they must be taken off the line
        // first.
        var emitter = new EmitterData { Frames = ReadFrames(line) };
        emitters.Add(emitter);
        while (line.HasMore)
            ReadOption(line, emitter);
        // Checked only after the whole line is read, as the options may come in any order. Times
        // of birth may start at zero or below; a life may not.
        if (emitter.Count < 1 || emitter.Life.From <= 0
            || emitter.Life.To < emitter.Life.From || emitter.Born.To < emitter.Born.From)
            throw line.Error("an emitter needs a count and a life above zero, and times in order");
    }

    /// <summary>
    /// OrderBy is stable and false sorts before true, so additive emitters come first and each
    /// group keeps the order of its source lines.
    /// </summary>
    public void Write(BakeJob job)
    {
        if (emitters.Count == 0)
            throw start.Error($"'{path}' emits nothing");
        // With all that glows drawn first, an effect changes the blending only once.
        var data = new EffectData(ShownDensity * scale.From, ShownDensity * scale.To, [.. emitters.OrderBy(e => !e.Additive)]);
        job.WriteSheet(path, data.PixelsPerUnitX, sheet);
        job.WriteJson(path + ".effect.json", data, ResourceJson.Default.EffectData);
    }

    static void ReadOption(SourceLine line, EmitterData emitter)
    {
        switch (line.Word())
        {
            case "count": emitter.Count = line.Int(); break;
            case "born": emitter.Born = ReadInterval(line); break;
            case "life": emitter.Life = ReadInterval(line); break;
            case "x": emitter.X = ReadInterval(line); break;
            case "y": emitter.Y = ReadInterval(line); break;
            case "angle": emitter.Angle = ReadInterval(line); break;
            case "radius": emitter.Radius = ReadInterval(line); break;
            case "speed": emitter.Speed = ReadInterval(line); break;
            case "turn": emitter.Turn = ReadInterval(line); break;
            case "spin": emitter.Spin = ReadInterval(line); break;
            case "drag": emitter.Drag = line.Float(); break;
            case "gravity": emitter.Gravity = line.Float(); break;
            case "orbit": emitter.Orbit = line.Float(); break;
            case "flatten": emitter.Flatten = line.Float(); break;
            case "fps": emitter.FrameRate = line.Float(); break;
            // Sets both, so a "width" or "height" further along the line replaces one of them,
            // while a "size" after those replaces both.
            case "size": emitter.Width = emitter.Height = ReadNumbers(line); break;
            case "width": emitter.Width = ReadNumbers(line); break;
            case "height": emitter.Height = ReadNumbers(line); break;
            case "alpha": emitter.Alpha = ReadNumbers(line); break;
            case "pick": emitter.PicksFrame = true; break;
            case "aimed": emitter.Aimed = true; break;
            case "additive": emitter.Additive = true; break;
            case var word: throw line.Error($"'{line.Keyword}' does not take '{word}'");
        }
    }

    /// <summary>A sprite, or the sprites NAME1, NAME2 and so on, with their greys turned into the steps of a ramp.</summary>
    int[] ReadFrames(SourceLine line)
    {
        string name = line.Word("a sprite"), rampName = line.Word("a ramp");
        Rgba[] greys = palette.Ramp(line, "grey"), ramp = palette.Ramp(line, rampName);
        // An exact name wins over numbered ones. Counting starts at 1 and stops at the first gap:
        // with spark1, spark2 and spark4, only the first two are used.
        string[] names = drawn.ContainsKey(name)
            ? [name]
            : [.. Enumerable.Range(1, 99).Select(n => name + n).TakeWhile(drawn.ContainsKey)];
        return names.Length > 0 ? Array.ConvertAll(names, Place) : throw line.Error($"there is no sprite '{name}'");

        int Place(string frame)
        {
            // The key joins sprite and ramp, so emitters share a frame in the same colours, and
            // another ramp gets an entry of its own.
            int index = sheet.FindIndex(placed => placed.Name == $"{frame} {rampName}");
            if (index >= 0)
                return index;
            var grey = drawn[frame].Picture;
            var picture = Picture.Generate(grey.Width, grey.Height, (x, y) => Recolour(grey[x, y]));
            sheet.Add(new Cutout($"{frame} {rampName}", picture, drawn[frame].Pivot));
            return sheet.Count - 1;
        }

        // The grey is looked up as if opaque and gets its own alpha back, so soft edges are
        // recoloured too. Steps match by position, grey step 2 becoming step 2 of the ramp; a
        // colour that is no grey stays as it is.
        Rgba Recolour(Rgba pixel) =>
            Array.IndexOf(greys, pixel with { A = 255 }) is var step and >= 0 ? ramp[step] with { A = pixel.A } : pixel;
    }

    /// <summary>
    /// One number stands for both ends, so "life 2" runs from 2 to 2.
    /// </summary>
    static Interval ReadInterval(SourceLine line) => ReadNumbers(line) switch
    {
        [var only] => new(only, only),
        [var from, var to] => new(from, to),
        _ => throw line.Error("a range is one number or two"),
    };

    static float[] ReadNumbers(SourceLine line)
    {
        List<float> numbers = [];
        do
            numbers.Add(line.Float());
        while (line.AtNumber);
        return [.. numbers];
    }
}
