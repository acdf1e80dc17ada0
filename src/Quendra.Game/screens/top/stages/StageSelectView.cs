/*
 * Puts difficulty tabs over one list of areas. OnCreate restores the last choice and wires the
 * tabs; a press moves the focus and reloads the list at that level.
 */
using static Quendra.Scripts.Model.GameSettings;

namespace Quendra.Scripts.Scenes.Top.StageList;

/// <summary>The list of areas, under a tab for each difficulty once there is more than one.</summary>
public sealed class StageSelectView : Column
{
    /// <summary>
    /// A tab's index is cast to GameLevel, so this order has to match the enum.
    /// </summary>
    readonly StageTab[] levelTabList = [new("LEVEL_NORMAL"), new("LEVEL_HARD"), new("LEVEL_HELL")];
    readonly StageListView stageListView;
    readonly Box tabView;

    public StageSelectView() => Children =
    [
        tabView = Ui.Column(0,
            Ui.Row(Theme.Gap, levelTabList).With(tabs => tabs.Padding = new Edges(Theme.Wide, Theme.Space, Theme.Wide, 0)),
            Ui.Rule()),
        stageListView = new StageListView(),
    ];

    public void OnTabFocus(int index)
    {
        // A press on the tab already in focus does nothing, which saves a reload.
        if (levelTabList[index].IsFocus)
            return;
        Focus(index);
        stageListView.ReloadList((GameLevel)index);
    }

    /// <summary>Takes up a change of the party or the language, and stays where it was left.</summary>
    public void Refresh() => stageListView.Refresh();

    public void ShowComingSoonDialog() => DialogUtil.Tell("DIALOG_COMING_SOON");

    protected override void OnCreate()
    {
        var save = GameDirector.Instance.CurrentSaveData;
        var unlocked = save.GetUnlockLevel();
        tabView.Active = unlocked != GameLevel.Normal;
        // With Normal alone there is nothing to choose, so the tabs stay unwired.
        if (!tabView.Active)
            return;

        var last = save.GetLastSelectStage();
        GameDirector.Instance.SetRiftLevel(last.RiftLevel);
        // The last level is -1 when none is stored, and Max turns that into Normal.
        Focus(Math.Max(last.GameLevel, (int)GameLevel.Normal));
        foreach (var (index, tab) in levelTabList.Index())
        {
            // If the unlocked level is 1, tabs 0 and 1 show and tab 2 is hidden.
            tab.Active = index <= (int)unlocked;
            tab.OnTabFocus = () => OnTabFocus(index);
        }
    }

    void Focus(int focused)
    {
        foreach (var (index, tab) in levelTabList.Index())
            tab.IsFocus = index == focused;
    }
}
