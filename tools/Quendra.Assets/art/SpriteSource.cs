namespace Quendra.Assets;

/// <summary>A sprite as written: letters that have no colours yet.</summary>
/// <param name="FileInks">The file's inks as they stood where the sprite began.</param>
sealed record SpriteSource(string Name, SourceLine Line, Dictionary<char, Ink> FileInks)
{
    public Grid Grid { get; init; } = new();
    public Dictionary<char, Ink> Inks { get; init; } = [];

    /// <summary>The inks that it had in the sheet that it is inherited from; its new sheet's inks win over these.</summary>
    public Dictionary<char, Ink> InheritedInks { get; init; } = [];

    public Framing Framing { get; set; } = new();

    public void ReadOptions(SourceLine line)
    {
        while (line.HasMore)
            Framing = Framing.With(line);
    }
}
