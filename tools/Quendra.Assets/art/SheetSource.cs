/*
 * Gathers the settings, inks and sprites of one sheet and finally paints the sprites into cutouts.
 * Inherit comes first, because it overwrites the density, framing and cells and appends the
 * parent's sprites; options and new sprites then build on that. Inks stay in separate layers until
 * Paint merges them, so a sheet can recolour sprites that it inherited.
 */
using System.Drawing;

namespace Quendra.Assets;

/// <summary>A sheet or a rig as written.</summary>
sealed class SheetSource(string path, SourceLine line)
{
    public string Path => path;
    public SourceLine Line => line;
    public float Density { get; set; } = 25;
    public Framing Framing { get; set; } = new();

    /// <summary>The columns and rows, if it is an atlas.</summary>
    public Size? Cells { get; set; }

    public Motion? Motion { get; set; }
    public Dictionary<char, Ink> Inks { get; } = [];
    public List<SpriteSource> Sprites { get; } = [];

    Dictionary<char, Ink> inheritedInks = [];

    public SpriteSource? Find(string name) => Sprites.Find(sprite => sprite.Name == name);

    public void Inherit(SheetSource parent, Dictionary<char, Ink> fileInks)
    {
        (Density, Framing, Cells) = (parent.Density, parent.Framing, parent.Cells);
        // Later layers win, so the parent's own inks override those that it inherited itself.
        inheritedInks = Merge(parent.inheritedInks, parent.Inks);
        // The grid is copied so that drawing on the heir leaves the parent alone. The sprite's own
        // inks move down into the inherited layer, where this sheet's inks can override them.
        Sprites.AddRange(parent.Sprites.Select(sprite => sprite with
        {
            Grid = sprite.Grid.Copy(),
            Inks = [],
            InheritedInks = Merge(sprite.InheritedInks, parent.Inks, sprite.Inks),
            FileInks = Merge(fileInks, sprite.FileInks),
        }));
    }

    public void ReadOptions(SourceLine options)
    {
        while (options.HasMore)
        {
            if (options.Take("density"))
                Density = options.Float();
            else if (options.Take("atlas"))
                Cells = Framing.ReadSize(options);
            else
                Framing = Framing.With(options);
        }
    }

    /// <summary>Starts a sprite, in the place of an inherited one of the same name.</summary>
    public SpriteSource Start(string name, SourceLine at, Dictionary<char, Ink> fileInks)
    {
        // Copying the file's inks freezes them here: ink lines further down the file do not reach
        // this sprite.
        var sprite = new SpriteSource(name, at, new(fileInks)) { Framing = Framing, InheritedInks = inheritedInks };
        int index = Sprites.FindIndex(other => other.Name == name);
        if (index < 0)
            Sprites.Add(sprite);
        else if (Sprites[index].Line.File == line.File && Sprites[index].Line.LineNumber > line.LineNumber)
            throw at.Error($"'{path}' already has a sprite '{name}'");
        else
            Sprites[index] = sprite;
        return sprite;
    }

    public List<Cutout> Paint() => [.. Sprites.Select(Paint)];

    Cutout Paint(SpriteSource sprite)
    {
        // From weakest to strongest: file, inherited, sheet, sprite.
        var inks = Merge(sprite.FileInks, sprite.InheritedInks, Inks, sprite.Inks);
        var pixels = new Painter(sprite.Grid, inks).Paint(outlined: !sprite.Framing.Bare);
        var frame = sprite.Framing.Frame(Figures.Bounds(pixels.Keys), sprite.Line);
        var picture = Picture.Generate(frame.Width, frame.Height,
            (x, y) => pixels.GetValueOrDefault(new(frame.X + x, frame.Y + y)));
        // A given pivot is moved from grid to frame coordinates; if there is none, the subtraction
        // yields null and the default applies. For a 10 by 16 frame that is (5, 8), or (5, 16)
        // with a motion.
        var pivot = sprite.Framing.Pivot - new Vector2(frame.X, frame.Y)
            ?? (Motion == null ? new Vector2(frame.Width, frame.Height) / 2 : new Vector2(frame.Width / 2, frame.Height));
        return new Cutout(sprite.Name, picture, pivot, sprite.Framing.Border);
    }

    static Dictionary<char, Ink> Merge(params Dictionary<char, Ink>[] widestFirst)
    {
        Dictionary<char, Ink> merged = [];
        foreach (var (letter, ink) in widestFirst.SelectMany(inks => inks))
            merged[letter] = ink;
        return merged;
    }
}
