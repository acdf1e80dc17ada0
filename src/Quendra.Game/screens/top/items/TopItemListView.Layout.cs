/*
 * Builds the item list and answers the section list's questions about counts, sizes, titles and
 * rows, all from _sectionList. A tap on a row's item goes to OnItemClick. After _sectionList
 * changes, Reload must run so that the rows and the empty notice match it.
 */
namespace Quendra.Scripts.Scenes.Top.ItemList;

public sealed partial class TopItemListView
{
    const float HeaderHeight = 70, RowHeight = 200;

    readonly SectionListView sectionListView;
    readonly Func<ItemGridCell> cellTemplate = () => new ItemGridCell();
    readonly Func<DialogEquip> equipDialogTemplate = () => new DialogEquip();
    readonly Box _emptyView;
    readonly Label _emptyText;

    public TopItemListView()
    {
        Height = Length.Fill;
        Children =
        [
            sectionListView = new SectionListView { SectionListViewDelegate = this },
            _emptyView = Ui.Column(Theme.Wide,
                Ui.Icon("chest", pixelSize: 10),
                _emptyText = Ui.Paragraph(align: TextAlign.Center, color: Theme.TextDim)),
        ];
        // The notice stays hidden until the first Reload has looked at the sections.
        _emptyView.Active = false;
    }

    public int GetNumberOfSection() => _sectionList.Count;

    /// <summary>
    /// With no sections the answer is 0, because indexing the empty list would throw.
    /// </summary>
    public int GetNumberOfRows(int section) => _sectionList is [] ? 0 : ItemGridCell.CountRows(_sectionList[section].list.Count);

    public float GetSectionViewSize(RecyclingList scroller, int section) => HeaderHeight;

    public float GetRowViewSize(RecyclingList scroller, int section, int row) => RowHeight;

    public string GetSectionTitle(int section) => _sectionList[section].title;

    public Box GetRowView(RecyclingList scroller, int section, int row)
    {
        var cell = scroller.Dequeue(cellTemplate);
        // Items, options and handler are set on each call, as a dequeued cell may have shown
        // another row.
        cell.SetRow(_sectionList[section].list, row, _cellOptions);
        cell.OnClickAction = OnItemClick;
        return cell;
    }

    void Reload(bool isScrollKeep = false)
    {
        sectionListView.ReloadData(isScrollKeep);
        // TrueForAll is also true for a list without sections, so both cases show the notice.
        _emptyView.Active = _sectionList.TrueForAll(section => section.list.Count == 0);
        _emptyText.Text = _listMode == ListMode.AdditionalCraft ? ExtraTexts.NothingToCraft : ExtraTexts.NothingOwned;
    }
}
