/*
 * Shows and changes the rift's challenge level. An arrow runs OnClickRiftLevel, which stores the
 * level in GameDirector and calls SetCell, and that comes back through SetRift to redraw the
 * texts. The card keeps no copy of the level.
 */
using static Quendra.Scripts.Model.GameSettings;

namespace Quendra.Scripts.Scenes.Top.StageList;

// The rift's challenge level, with what it changes and the record at that level.
public sealed partial class StageCell
{
    public void SetRiftLevel()
    {
        int level = Game.CurrentRiftLevel;
        // The arrows go dead at level 1 and at RiftLevelMax, which keeps the steps from
        // OnClickRiftLevel in range.
        riftLevelText.Text = GameUtil.GetLanguage("CHALLENGE_LEVEL");
        (riftLeftButton.Interactable, riftRightButton.Interactable) = (level > 1, level < RiftLevelMax);
        // Level 3 lights the pips with index 0, 1 and 2.
        foreach (var (index, pip) in _riftPips.Index())
            pip.Sprite = Ui.IconSprite(index < level ? "star" : "star_off");
    }

    public void SetRiftInfo(int riftLevel, BattleStats? clearStats)
    {
        // Every element has the same resistance in the rift.
        var rift = new RiftRegulation(riftLevel);
        (string Key, string Value)[] rows =
        [
            ("LB_PLAYER_RESIST", $"{TextUtil.Plain(rift.PlayerResistData.Get(ElementType.Fire))}%"),
            ("LB_ENEMY_RESIST", $"{TextUtil.Plain(rift.EnemyResistData.Get(ElementType.Fire))}%"),
            ("CLEAR_TIME", clearStats is null ? "-" : $"{(int)clearStats.ClearTime} {GameUtil.GetLanguage("WD_SECOND")}"),
            ("CLEAR_TOTAL_DAMAGE", clearStats is null ? "-" : CommonUtility.GetCommaString(clearStats.TotalDamage)),
        ];
        // Labels and values are two texts joined in the same row order, so they line up only while
        // no entry wraps or contains a line break.
        riftInfoText.Text = string.Join('\n', rows.Select(row => GameUtil.GetLanguage(row.Key)));
        riftValueText.Text = string.Join('\n', rows.Select(row => row.Value));
        // The four rows fit into the first pair of columns.
        riftInfo2Text.Active = riftValue2Text.Active = false;
    }

    public void OnClickRiftLevel(int dir)
    {
        Game.SetRiftLevel(Game.CurrentRiftLevel + dir);
        // The whole card is filled again because the stage list and the button labels depend on
        // the level too.
        SetCell(_areaId, GameLevel.Hell);
    }

    void SetRift(int stageId)
    {
        SetRiftLevel();
        SetRiftInfo(Game.CurrentRiftLevel, Game.CurrentSaveData.GetClearStats(stageId, GameLevel.Hell, Game.CurrentRiftLevel));
    }
}
