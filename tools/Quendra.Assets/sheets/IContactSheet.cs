namespace Quendra.Assets;

/// <summary>Draws labelled pages on which baked resources can be judged.</summary>
interface IContactSheet
{
    void Draw(SheetRequest request);
}

/// <summary>What to show, and the folder that the pages go to.</summary>
sealed record SheetRequest(BakedResources Resources, string Folder, string Filter)
{
    public bool Matches(string path) => path.Contains(Filter, StringComparison.OrdinalIgnoreCase);

    /// <summary>The matching resource paths that have a file with this ending.</summary>
    public IEnumerable<string> Paths(string ending) => Resources.Paths(ending).Where(Matches);
}
