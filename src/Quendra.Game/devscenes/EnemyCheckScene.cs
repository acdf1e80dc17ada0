/*
 * Shows the enemies of one stage, or of two special lists, in pages of four with a card for each.
 * A stage arrow goes through ShowStage, where SetPageIndex builds the list and page count before
 * SetPage draws page 0; the page arrows call SetPage alone. SetPage replaces the monsters and card
 * texts and ends with SetLandscape, which relies on the page and stage already being stored.
 */
namespace Quendra.Scripts.Test;

/// <summary>The enemies four to a page, at their battle size on the landscape where they are met.</summary>
public sealed partial class EnemyCheckScene : Node
{
    /// <summary>
    /// The special lists continue the stage ids downwards: left from stage 0 leads to -1, then -2,
    /// then the last stage, and right runs the same ring the other way.
    /// </summary>
    const int AllEnemies = -1, UnusedEnemies = -2, PageSize = 4;

    static readonly Vector2[] Places = [new(-1, -0.5f), new(1, -0.5f), new(-1, -2.5f), new(1, -2.5f)];

    readonly List<Rig> _enemys = [];
    List<int> _enemyList = [];
    int _currentPage, _maxPage, _currentStage;
    Node? _landscape;

    static StageMasterZv.Stage[] Stages => StageMasterZv.Stage.Dates;

    public void OnClickLeft() => SetPage(DevUi.Wrap(_currentPage - 1, _maxPage));

    public void OnClickRight() => SetPage(DevUi.Wrap(_currentPage + 1, _maxPage));

    public void OnClickStageLeft() => ShowStage(_currentStage == UnusedEnemies ? Stages.Length - 1 : _currentStage - 1);

    public void OnClickStageRight() => ShowStage(_currentStage == Stages.Length - 1 ? UnusedEnemies : _currentStage + 1);

    protected override void OnCreate() => ShowStage(0);

    /// <summary>
    /// A boss id of -1 means no boss; otherwise the boss is added at the end.
    /// </summary>
    static IEnumerable<int> GetStageEnemies(int stageId)
    {
        var stage = DevUi.NormalStage(stageId);
        return stage.GetBossId() == -1 ? stage.EnemyList : [.. stage.EnemyList, stage.GetBossId()];
    }

    void ShowStage(int stage)
    {
        SetPageIndex(stage);
        SetPage(0);
    }

    /// <summary>
    /// The page count rounds up: 9 enemies give (9 + 3) / 4 = 3 pages, and an empty list gives 0.
    /// </summary>
    void SetPageIndex(int stage)
    {
        var all = Enumerable.Range(0, EnemyMasterZv.Enemy.Dates.Length);
        _enemyList = stage switch
        {
            AllEnemies => [.. all],
            UnusedEnemies => [.. all.Except(Enumerable.Range(0, Stages.Length).SelectMany(GetStageEnemies))],
            _ => [.. GetStageEnemies(stage)],
        };
        (_maxPage, _currentPage, _currentStage) = ((_enemyList.Count + PageSize - 1) / PageSize, 0, stage);
    }

    void SetPage(int page)
    {
        _currentPage = page;
        _enemys.ForEach(monster => monster.Destroy());
        _enemys.Clear();
        // Page index 2 covers entries 8 to 11; those past the end of the list blank their cards.
        for (int position = 0; position < PageSize; position++) SetEnemy(page * PageSize + position, position);

        stageText.Text = _currentStage switch { AllEnemies => "全ステージ", UnusedEnemies => "未使用敵", _ => $"Stage {_currentStage}" };
        // An empty list reads "1 / 1", not "1 / 0".
        pageText.Text = $"{page + 1} / {Math.Max(_maxPage, 1)}";
        SetLandscape();
    }

    void SetEnemy(int entry, int position)
    {
        bool isListed = entry < _enemyList.Count;
        infoList[position].Alpha = isListed ? 1 : 0;
        infoList[position].Find<Label>()?.Text = isListed ? SetInfo(_enemyList[entry]) : "";
        if (!isListed) return;

        var monster = fieldView.Add(BattleCharacterView.CreateMonster(_enemyList[entry]));
        monster.Position = Places[position];
        _enemys.Add(monster);
    }

    /// <summary>Without a chosen stage, that of the page's first enemy that has one; else the last stage's.</summary>
    void SetLandscape()
    {
        // Evaluated lazily, so the stage lookup runs only when no stage is chosen, and stops at
        // the first hit.
        var homes = _enemyList.Skip(_currentPage * PageSize).Take(PageSize).SelectMany(GetStagesOf);
        _landscape?.Destroy();
        _landscape = BattleScene.AddLandscape(
            DevUi.NormalStage(_currentStage >= 0 ? _currentStage : homes.FirstOrDefault(Stages.Length - 1)), contentView);
    }
}
