/*
 * Shows characters as horizontal pages in a RecyclingList, which asks this view, as its source,
 * for the count, the width and the cells. SetList and ScrollCharacter may be called before the
 * view starts: they store their data, and OnStart connects the source and makes the jump. Once
 * _isInit is set, they also act on the list directly.
 */
namespace Quendra.Scripts.UI;

/// <summary>The characters' pages side by side, one in view at a time.</summary>
public sealed class PlayerListView : Box, IListSource
{
    readonly RecyclingList scrollList = new() { Axis = Axis.Horizontal, SnapsToPages = true };
    readonly Func<PlayerCell> playerCellTemplate = () => new PlayerCell();
    readonly PageTurner _pageTurner;

    /// <summary>
    /// The design width stands in until OnStart works out the real one.
    /// </summary>
    float _cellSize = Screen.DesignSize.X;
    bool _isInit;
    int _startFocusIndex = -1;
    List<CharacterData> _characterDatas = [];

    public PlayerListView()
    {
        Height = Length.Fill;
        Children = [scrollList, _pageTurner = new PageTurner(scrollList)];
    }

    public Action<CharacterData, ItemBase?, int>? OnClickItem { get; set; }

    public Action<CharacterData, SkillData?, int>? OnClickSkill { get; set; }

    public void SetList(IEnumerable<CharacterData> list)
    {
        // Copied, so characters the caller adds or removes later appear only after another
        // SetList.
        _characterDatas = [.. list];
        _pageTurner.SetPageCount(_characterDatas.Count);
        if (_isInit)
            scrollList.Reload();
    }

    /// <summary>Fills the character's page anew if it is in view.</summary>
    public void ReloadCharacter(CharacterData characterData) =>
        (scrollList.CellAt(_characterDatas.IndexOf(characterData)) as PlayerCell)?.SetPlayer(characterData);

    /// <summary>Shows the character's page at once, or as soon as the list starts.</summary>
    public void ScrollCharacter(CharacterData characterData)
    {
        int index = _characterDatas.IndexOf(characterData);
        if (index == -1)
            return;
        // Kept as a position, not as a character: the list must be set before this call, and a
        // reordering before the start would change the page opened.
        _startFocusIndex = index;
        if (_isInit)
            scrollList.JumpToIndex(index);
    }

    public int GetCellCount(RecyclingList list) => _characterDatas.Count;

    public float GetCellSize(RecyclingList list, int index) => _cellSize;

    public Box GetCell(RecyclingList list, int index)
    {
        var cell = list.Dequeue(playerCellTemplate);
        cell.SetPlayer(_characterDatas[index]);
        // Dequeue can return a page used before, so the handlers are set each time. They read this
        // view's callbacks at the click, which lets the owner assign those later.
        cell.OnClickItem = (character, item, slot) => OnClickItem?.Invoke(character, item, slot);
        cell.OnClickSkill = (character, skill, slot) => OnClickSkill?.Invoke(character, skill, slot);
        return cell;
    }

    /// <summary>
    /// The width is in canvas units: a screen of 1440 pixels at a scale factor of 2 gives pages of
    /// 720.
    /// </summary>
    protected override void OnStart()
    {
        // The canvas may not have been laid out yet.
        _cellSize = Screen.Size.X / Scene.Get<Canvas>().ScaleFactor;
        // Connected after the width is known, because GetCellSize reports that field to the list.
        scrollList.Source = this;
        if (_startFocusIndex != -1)
            scrollList.JumpToIndex(_startFocusIndex);
        _isInit = true;
    }
}
