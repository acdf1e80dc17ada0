/*
 * Flattens sections, headers and rows into one run of indices, which is what a recycling list
 * works with. ReloadData marks the index table as stale, the next GetCellCount rebuilds it from
 * the delegate, and GetCellSize and GetCell look each index up in it. An index is therefore valid
 * only against the latest count.
 */
namespace Quendra.Scripts.UI;

/// <summary>A recycling list of sections, each with rows under an optional header.</summary>
public sealed class SectionListView : Box, IListSource
{
    public readonly RecyclingList scrollList = Ui.List();

    bool _isReload = true;
    IndexPath[] _indexPaths = [];

    public SectionListView()
    {
        Height = Length.Fill;
        Add(scrollList);
    }

    public ISectionListViewDelegate? SectionListViewDelegate { get; set; }

    /// <summary>Whether the list has started; its first fill then comes by itself.</summary>
    public bool IsInit { get; private set; }

    ISectionListViewDelegate Sections =>
        SectionListViewDelegate ?? throw new InvalidOperationException("The list has no delegate.");

    public void ReloadData(bool isScrollKeep = false)
    {
        // A call before OnStart can be dropped without loss: the table is still marked stale from
        // construction, so the first count reads the delegate's data as it is then.
        if (!IsInit)
            return;
        // Has to be set before Reload, so that a count taken during it builds the new table.
        _isReload = true;
        scrollList.Reload(isScrollKeep ? scrollList.NormalizedPosition : 0);
    }

    public bool IsSection(int dataIndex) => _indexPaths[dataIndex].Row == IndexPath.Header;

    public IndexPath GetIndexPath(int dataIndex) => _indexPaths[dataIndex];

    public int GetCellCount(RecyclingList list)
    {
        // Built once per reload, so that indices keep their meaning between reloads even if the
        // delegate's data changes.
        if (_isReload)
            (_indexPaths, _isReload) = ([.. ListPaths()], false);
        return _indexPaths.Length;
    }

    public float GetCellSize(RecyclingList list, int index)
    {
        var (section, row) = _indexPaths[index];
        return IsSection(index) ? Sections.GetSectionViewSize(list, section) : Sections.GetRowViewSize(list, section, row);
    }

    public Box GetCell(RecyclingList list, int index)
    {
        var (section, row) = _indexPaths[index];
        return IsSection(index) ? Sections.GetSectionView(list, section) : Sections.GetRowView(list, section, row);
    }

    protected override void OnStart() => (scrollList.Source, IsInit) = (this, true);

    IEnumerable<IndexPath> ListPaths()
    {
        // Without a delegate the comparison with null is false, so the list is empty and Sections
        // does not throw. A titled section with two rows, then an untitled one with one row, gives
        // (0, -1), (0, 0), (0, 1), (1, 0).
        for (int section = 0; section < SectionListViewDelegate?.GetNumberOfSection(); section++)
        {
            if (!string.IsNullOrEmpty(Sections.GetSectionTitle(section)))
                yield return new IndexPath(section, IndexPath.Header);
            for (int row = 0, rows = Sections.GetNumberOfRows(section); row < rows; row++)
                yield return new IndexPath(section, row);
        }
    }

    public readonly record struct IndexPath(int Section, int Row)
    {
        /// <summary>The row number of a section's header.</summary>
        public const int Header = -1;
    }
}
