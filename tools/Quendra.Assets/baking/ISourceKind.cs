namespace Quendra.Assets;

/// <summary>Turns the sources of one extension into resources. Files are baked in parallel, so it keeps no state.</summary>
interface ISourceKind
{
    /// <summary>With its dot.</summary>
    string Extension { get; }

    void Bake(BakeJob job);
}
