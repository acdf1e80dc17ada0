using static Quendra.Scripts.Model.GameSettings;

namespace Quendra.Scripts.Scenes.Top.StageList;

/// <summary>The cards of the areas that are played at one difficulty.</summary>
public sealed class StageListView : Box, IListSource
{
    readonly RecyclingList scrollList = Ui.List();
    readonly Func<StageCell> cellTemplate = () => new StageCell();

    /// <summary>The rift's one card does not fill the screen, so it stands in its landscape.</summary>
    readonly Image _riftScenery = Ui.Scenery("bg/" + StageMasterZv.Area.Dates[^1].bg).With(scenery => scenery.Color = Theme.Line);

    GameLevel _currentLevel = GameLevel.Normal;
    List<int> _areaList = [];
    bool _isInit;

    public StageListView()
    {
        (Height, Clips) = (Length.Fill, true);
        Children = [_riftScenery, scrollList];
    }

    /// <summary>The last area is the rift, which is all that Hell has.</summary>
    public void SetList(GameLevel level)
    {
        int rift = StageMasterZv.Area.Dates.Length - 1;
        _areaList = level == GameLevel.Hell ? [rift] : [.. Enumerable.Range(0, rift)];
        _riftScenery.Active = level == GameLevel.Hell;
    }

    public void ReloadList(GameLevel level)
    {
        _currentLevel = level;
        SetList(level);
        if (_isInit)
            scrollList.Reload();
    }

    /// <summary>Fills the cards anew without moving the list.</summary>
    public void Refresh() => scrollList.Reload(scrollList.NormalizedPosition);

    public int GetCellCount(RecyclingList list) => _areaList.Count;

    public float GetCellSize(RecyclingList list, int index) =>
        new AreaData(_areaList[index]).IsRift() ? StageCell.CellHeightRift : StageCell.CellHeight;

    public Box GetCell(RecyclingList list, int index)
    {
        var cell = list.Dequeue(cellTemplate);
        cell.SetCell(_areaList[index], _currentLevel);
        cell.OnClick = GameDirector.Instance.StartBattle;
        return cell;
    }

    protected override void OnStart()
    {
        if (GameDirector.Instance.CurrentSaveData.GetLastSelectStage().GameLevel is not -1 and int lastLevel)
            _currentLevel = (GameLevel)lastLevel;
        SetList(_currentLevel);
        (scrollList.Source, _isInit) = (this, true);
    }
}
