/*
 * Lays out the recipe list and answers the list view's questions about it as its delegate. The
 * list is one untitled section with a row per entry of _craftRecipes. SetCraftItem replaces those
 * entries and then calls FitListToRecipes.
 */
namespace Quendra.Scripts.UI;

public sealed partial class DialogCraftSelect
{
    // Half a row shows at the lower edge of a long list, to say that there is more.
    const float RowHeight = 200, MostRowsShown = 4.5f;

    readonly Button closeButton;
    readonly SectionListView sectionListView;
    readonly Func<CraftSelectGridCell> gridCell = () => new CraftSelectGridCell();
    readonly Label titleText;

    public DialogCraftSelect()
    {
        (Padding, Spacing) = (Edges.Of(Theme.Wide, Theme.Roomy), Theme.Space);
        Children =
        [
            titleText = Ui.Heading(TextAlign.Center),
            sectionListView = new SectionListView { SectionListViewDelegate = this },
            closeButton = Ui.Button().Localized("BUTTON_CLOSE"),
        ];
        titleText.Margin = closeButton.Margin = Edges.Of(Theme.Space, 0);
        closeButton.Clicked = OnClickClose;
    }

    public int GetNumberOfSection() => 1;

    public int GetNumberOfRows(int section) => _craftRecipes.Count;

    public float GetSectionViewSize(RecyclingList scroller, int section) => RowHeight;

    public float GetRowViewSize(RecyclingList scroller, int section, int row) => RowHeight;

    public string? GetSectionTitle(int section) => null;

    public Box GetRowView(RecyclingList scroller, int section, int row)
    {
        // A dequeued cell may have shown another recipe before, so both its recipe and its
        // callback are set each time.
        var cell = scroller.Dequeue(gridCell);
        cell.SetCraftRecipe(_craftRecipes[row]);
        cell.OnClickCraft = OnClickCraftRecipe;
        return cell;
    }

    /// <summary>
    /// Two recipes give 2 * 200 = 400 and ten give 4.5 * 200 = 900, each plus the list's own
    /// padding. It reads the count, so it must run after the recipes are replaced.
    /// </summary>
    void FitListToRecipes() => sectionListView.Height =
        Math.Min(_craftRecipes.Count, MostRowsShown) * RowHeight + sectionListView.scrollList.Padding.Size.Y;
}
