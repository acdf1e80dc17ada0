namespace Quendra.Scripts.Scenes.Top.PlayerCreate.StyleEdit;

/// <summary>The grid of all parts of one type, after an empty cell for none.</summary>
public sealed class StyleSelectView : Box, IListSource
{
    const float RowHeight = 220;

    readonly RecyclingList scrollList = Ui.List();
    readonly Func<StyleGridCell> cellTemplate = () => new StyleGridCell();
    List<int> pexaList = [];
    bool _isInit;

    public StyleSelectView()
    {
        Height = Length.Fill;
        Add(scrollList);
    }

    /// <summary>The hero who tries the parts on.</summary>
    public PexaOrder Look { get; set; } = new();

    /// <summary>The ids of a type's parts, in catalogue order.</summary>
    public static int[] PartsOf(PartType type) => PexaResources.PartsData.Dates.IdsWhere(part => part.type == (int)type);

    public void SetList(PartType pexaType)
    {
        pexaList = [StyleEditView.NoPart, .. PartsOf(pexaType)];
        if (_isInit)
            scrollList.Reload();
    }

    public void OnClickCell(int pexaId) => Scene.Get<PlayerCreateView>().OnSelectStyle(pexaId);

    public int GetCellCount(RecyclingList list) => StyleGridCell.CountRows(pexaList.Count);

    public float GetCellSize(RecyclingList list, int index) => RowHeight;

    public Box GetCell(RecyclingList list, int index)
    {
        var row = list.Dequeue(cellTemplate);
        row.SetRow(pexaList, index, Look);
        row.OnClick = OnClickCell;
        return row;
    }

    protected override void OnStart() => (scrollList.Source, _isInit) = (this, true);
}
