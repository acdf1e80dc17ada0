using System.Drawing;

namespace Quendra.Assets;

/// <summary>A sprite as written: letters that have no colours yet.</summary>
/// <param name="FileInks">The file's inks as they stood where the sprite began.</param>
sealed record SpriteSource(string Name, SourceLine Line, Dictionary<char, Ink> FileInks)
{
    public Grid Grid { get; init; } = new();
    public Dictionary<char, Ink> Inks { get; init; } = [];

    /// <summary>The inks that it had in the sheet that it is inherited from; its new sheet's inks win over these.</summary>
    public Dictionary<char, Ink> InheritedInks { get; init; } = [];

    public Vector2? Pivot { get; set; }
    public Size? Size { get; set; }
    public int[]? Border { get; set; }
    public bool Bare { get; set; }

    public void ReadOptions(SourceLine line)
    {
        while (line.HasMore)
        {
            if (line.Take("pivot"))
                Pivot = new Vector2(line.Float(), line.Float());
            else if (line.Take("size"))
                Size = (line.Int(), line.Int()) is ( > 0 and var w, > 0 and var h) ? new Size(w, h) : throw line.Error("an empty size");
            else if (line.Take("border"))
                Border = [line.Int(), line.Int(), line.Int(), line.Int()];
            else if (line.Take("bare"))
                Bare = true;
            else
                throw line.Unexpected();
        }
    }
}
