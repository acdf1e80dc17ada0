namespace Quendra.Scripts.UI;

/// <summary>The entries of one section of a <see cref="SectionListView"/>.</summary>
public abstract class ListSection<T>
{
    /// <summary>Empty for a section without a header.</summary>
    public string title { get; init; } = "";

    public List<T> list { get; init; } = [];
}
