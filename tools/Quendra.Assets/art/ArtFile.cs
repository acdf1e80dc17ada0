/*
 * Turns the lines of an art source into sheets, rigs, shapes and inks. Read dispatches each line
 * by its keyword; most lines apply to whatever an earlier one opened, which is held in the sheet,
 * motion, pen and localInks fields, so the order of lines matters. Drawing lines go to the current
 * Pen and skeleton lines to the current Motion. Names must be defined before they are used, and
 * included files add to the same tables. The caller reads all lines first, then takes Sheets or
 * PaintAll.
 */
namespace Quendra.Assets;

/// <summary>Reads the lines of an art source (see docs/assets.md). Other kinds of source may hand it lines too.</summary>
sealed class ArtFile(BakeJob job)
{
    readonly Dictionary<char, Ink> fileInks = [];
    readonly Dictionary<string, Grid> shapes = [];
    readonly Dictionary<string, Motion> motions = [];
    readonly Dictionary<string, SheetSource> knownSheets = [];
    readonly HashSet<string> included = [];
    int includeDepth;

    // What the next line applies to.
    SheetSource? sheet;
    Motion? motion;
    Pen? pen;
    Dictionary<char, Ink>? localInks;

    public Palette Palette { get; } = new(job);

    /// <summary>The file's own sheets, without those of the files that it includes.</summary>
    public List<SheetSource> Sheets { get; } = [];

    /// <summary>The sprites of all sheets, included ones too, for sources that build on them.</summary>
    public Dictionary<string, Cutout> PaintAll() =>
        knownSheets.Values.SelectMany(known => known.Paint()).ToDictionary(sprite => sprite.Name);

    public void Read(IEnumerable<SourceLine> lines)
    {
        foreach (var line in lines)
            Read(line);
    }

    public void Read(SourceLine line)
    {
        switch (line.Keyword)
        {
            case "ramp": Palette.ReadRamp(line); break;
            // Inks belong to the open sheet or sprite; at file level, and under a shape or motion,
            // localInks is null and they go to the whole file.
            case "ink": Palette.ReadInks(line, localInks ?? fileInks); break;
            case "include": Include(line); break;
            case "shape": StartShape(line); break;
            case "motion": StartMotion(line); break;
            case "sheet" or "rig": StartSheet(line); break;
            case "sprite": Open(Sheet(line).Start(line.Word("a name"), line, fileInks)).ReadOptions(line); break;
            case "extend": Open(Sprite(line)).ReadOptions(line); break;
            case "drop": Sheet(line).Sprites.Remove(Sprite(line)); break;
            case "end": Close(); break;
            case var word when Pen.Knows(word): CurrentPen(line).Draw(line); break;
            case var word when Motion.Knows(word): CurrentMotion(line).Read(line); break;
            default: throw line.Error($"there is no keyword '{line.Keyword}'");
        }
        line.End();
    }

    void Include(SourceLine line)
    {
        string name = line.Word("a file");
        // The name is added before the file is read, which also ends circular includes. A repeated
        // include returns here and leaves the current sheet open.
        if (!included.Add(name))
            return;
        includeDepth++;
        // Closed on both sides, so that no line of the included file lands in a sheet of this one,
        // or the reverse.
        Close();
        Read(job.Include(line, name));
        Close();
        includeDepth--;
    }

    void Close() => (sheet, motion, pen, localInks) = (null, null, null, null);

    void StartShape(SourceLine line)
    {
        // A repeated name replaces the earlier shape, whereas a repeated sheet is an error. The
        // open sheet stays open, so its next sprite can follow.
        var grid = shapes[line.Word("a name")] = new Grid();
        (pen, localInks) = (new Pen(grid, FindShape), null);
    }

    void StartMotion(SourceLine line)
    {
        Close();
        string name = line.Word("a name");
        // The model is looked up before the name is assigned, so a motion may be 'like' its own
        // earlier version.
        motion = motions[name] = line.Take("like") ? Find(line, motions, "motion").Copy() : new Motion();
    }

    void StartSheet(SourceLine line)
    {
        Close();
        sheet = new SheetSource(line.Word("a path"), line);
        // Empty parts fail as well, so "/a", "a//b" and "a/../b" are all refused.
        if (sheet.Path.Split('/').Any(part => part is "" or "." or "..") || sheet.Path.AsSpan().ContainsAny("\\:*?<>|"))
            throw line.Error($"'{sheet.Path}' is no resource path");

        // What is inherited comes first, wherever 'like' stands on the line.
        var parent = line.Pluck("like") is { } model ? Find(model, knownSheets, "sheet") : null;
        var used = line.Pluck("uses") is { } skeleton ? Find(skeleton, motions, "motion") : null;
        if (parent != null)
            sheet.Inherit(parent, fileInks);
        sheet.ReadOptions(line);
        // A skeleton named by 'uses' wins over the parent's. It is copied, so bones and clips
        // added under this rig do not reach the motion it came from.
        if (line.Keyword == "rig")
            motion = sheet.Motion = (used ?? parent?.Motion)?.Copy() ?? new Motion();
        localInks = sheet.Inks;
        if (!knownSheets.TryAdd(sheet.Path, sheet))
            throw line.Error($"there is already a sheet '{sheet.Path}'");
        // Sheets of included files are known to 'like' but are not listed for baking here.
        if (includeDepth == 0)
            Sheets.Add(sheet);
    }

    SpriteSource Open(SpriteSource sprite)
    {
        (pen, localInks) = (new Pen(sprite.Grid, FindShape), sprite.Inks);
        return sprite;
    }

    Pen CurrentPen(SourceLine line)
    {
        // A sheet without sprites may be drawn on directly: "ui/button" then gets a single sprite
        // called "button".
        if (pen == null && sheet is { Sprites: [] })
            Open(sheet.Start(sheet.Path.Split('/')[^1], line, fileInks));
        return pen ?? throw line.Error("drawing belongs under a 'shape', 'sprite' or 'extend'");
    }

    Motion CurrentMotion(SourceLine line) => motion ?? throw line.Error($"'{line.Keyword}' needs a motion or rig");

    /// <summary>
    /// A shape hides a sprite of the same name in the open sheet.
    /// </summary>
    Grid? FindShape(string name) => shapes.GetValueOrDefault(name) ?? sheet?.Find(name)?.Grid;

    SheetSource Sheet(SourceLine line) => sheet ?? throw line.Error($"'{line.Keyword}' needs a sheet or rig");

    SpriteSource Sprite(SourceLine line)
    {
        string name = line.Word("a sprite");
        return Sheet(line).Find(name) ?? throw line.Error($"there is no sprite '{name}'");
    }

    static T Find<T>(SourceLine line, Dictionary<string, T> known, string kind)
    {
        string name = line.Word($"a {kind}");
        return known.TryGetValue(name, out var found) ? found : throw line.Error($"there is no {kind} '{name}'");
    }
}
