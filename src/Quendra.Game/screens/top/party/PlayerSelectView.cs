/*
 * Lists the waiting characters by id and acts as the source of the scrolling list. ReloadList
 * gathers the ids, and the cells read them by index. A press either opens character creation or
 * puts the character into the party.
 */
namespace Quendra.Scripts.Scenes.Top;

/// <summary>The characters who wait outside the party, and a last row that makes a new one.</summary>
public sealed class PlayerSelectView : Box, IListSource
{
    /// <summary>
    /// Stands in the list among real character ids, so no character may have the id -1.
    /// </summary>
    const int CreateNew = -1;

    readonly RecyclingList scrollList = Ui.List();
    readonly Func<ResultPlayerCell> cellTemplate = () => new ResultPlayerCell();
    List<int> _characterList = [];
    bool _isInit;

    public PlayerSelectView() => Add(scrollList);

    static TopSceneDirector Home => Scene.Get<TopSceneDirector>();

    public void ReloadList()
    {
        // Waiting ids 4 and 7 give 4, 7, -1, which makes three rows.
        _characterList = [.. GameDirector.Instance.CurrentSaveData.GetWaitingCharacters(), CreateNew];
        if (_isInit)
            scrollList.Reload();
    }

    public void OnClickCell(int uid)
    {
        if (uid == CreateNew)
        {
            Home.ChangePlayerCreate();
            return;
        }
        // The character joins first, so that both the party screen and the saved data include the
        // change.
        GameDirector.Instance.AddPartyCharacter(uid);
        Home.ChangeParty();
        GameDirector.Instance.Save();
    }

    public int GetCellCount(RecyclingList list) => _characterList.Count;

    public float GetCellSize(RecyclingList list, int index) => ResultPlayerCell.CellHeight;

    public Box GetCell(RecyclingList list, int index)
    {
        var cell = list.Dequeue(cellTemplate);
        cell.SetCell(_characterList[index]);
        cell.OnClick = OnClickCell;
        return cell;
    }

    protected override void OnStart()
    {
        // ReloadList always adds CreateNew, so an empty list means that it has not run yet. The
        // ids must be there before the list gets its source.
        if (_characterList is [])
            ReloadList();
        (scrollList.Source, _isInit) = (this, true);
    }
}
