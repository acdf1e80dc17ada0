/*
 * Tries out a sectioned list, sprite loading and a circle gauge on one screen. The constructor
 * makes the scene the list's delegate, so the list takes its counts, sizes, titles and cells from
 * the methods here. OnCreate loads the sprite sheets and then starts the coroutine that drives the
 * gauge through _circleProg.
 */
namespace Quendra.Scripts.Test;

/// <summary>A sectioned list of empty rows, and a cooldown ring that goes round once a second.</summary>
public sealed class UITestScene : Node, ISectionListViewDelegate
{
    const int Sections = 5;
    const float RowHeight = 200;

    readonly Func<SectionView> sectionViewTemplate = () => new();
    readonly Func<ItemGridCell> itemGridCellTemplate = () => new();
    /// <summary>
    /// A lazy query: the part table is read when OnCreate loops over it, not when the scene is
    /// constructed.
    /// </summary>
    readonly IEnumerable<string> pexaSpriteAtlas = PexaResources.PartsData.Dates.Select(part => part.file);
    readonly SectionListView sectionListView = new();
    readonly CircleGaugeView circleGaugeView = new();
    float _circleProg;

    public UITestScene()
    {
        sectionListView.SectionListViewDelegate = this;
        Add(new SceneFrame(
            header: DevUi.Header("UI test", leadsBack: true).With(header => header.Add(circleGaugeView)),
            content: sectionListView));
    }

    public int GetNumberOfSection() => Sections;

    /// <summary>
    /// Sections count from 0, so section 0 has one row and section 4 has five, 15 rows in all.
    /// </summary>
    public int GetNumberOfRows(int section) => section + 1;

    public float GetRowViewSize(RecyclingList scroller, int section, int row) => RowHeight;

    public string GetSectionTitle(int section) => "aiueo";

    public Box GetSectionView(RecyclingList scroller, int section) =>
        scroller.Dequeue(sectionViewTemplate).With(view => view.SetTitle(GetSectionTitle(section)));

    public Box GetRowView(RecyclingList scroller, int section, int row) => scroller.Dequeue(itemGridCellTemplate);

    protected override void OnCreate()
    {
        // Only to try the loading: none of them is shown.
        foreach (string sheet in pexaSpriteAtlas.Append("Pexa/Pexa_Sprites/Items/5_Armor/Armor_1")) Content.LoadSprites(sheet);
        Run(CircleTest());
    }

    IEnumerator<Wait> CircleTest()
    {
        // The getter reads the field anew at each call, so the loop below only has to change
        // _circleProg.
        circleGaugeView.ProgressGetter = () => _circleProg;
        while (true)
        {
            _circleProg += Clock.Delta;
            // The excess is dropped, not carried over: 0.99 plus a frame of 0.02 gives 1.01 and
            // restarts at 0.
            if (_circleProg > 1) _circleProg = 0;
            yield return Wait.NextFrame;
        }
    }
}
