namespace Quendra.Scripts.UI;

/// <summary>What a screen tells its <see cref="SectionListView"/>. Cells come from the scroller's <c>Dequeue</c>.</summary>
public interface ISectionListViewDelegate
{
    int GetNumberOfSection();

    int GetNumberOfRows(int section);

    float GetSectionViewSize(RecyclingList scroller, int section) => SectionView.SectionHeight;

    float GetRowViewSize(RecyclingList scroller, int section, int row);

    /// <summary>The header row; by default a <see cref="SectionView"/> with the section's title.</summary>
    Box GetSectionView(RecyclingList scroller, int section) =>
        scroller.Dequeue(() => new SectionView()).With(view => view.SetTitle(GetSectionTitle(section) ?? ""));

    /// <summary>A section without a title has no header row.</summary>
    string? GetSectionTitle(int section);

    Box GetRowView(RecyclingList scroller, int section, int row);
}
