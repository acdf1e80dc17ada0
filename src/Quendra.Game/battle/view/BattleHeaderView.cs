/*
 * Builds the icon and both labels once; SetStage then rewrites the texts from the stage and a kill
 * count, and must be called again whenever that count changes.
 */
namespace Quendra.Scripts.Battle;

/// <summary>The battle's header line: the stage's name and how many enemies are left.</summary>
public sealed class BattleHeaderView : Row
{
    readonly Label nameText, infoText;

    public BattleHeaderView()
    {
        Spacing = Theme.Space;
        Children =
        [
            Ui.Icon("dungeon", pixelSize: 3),
            nameText = Ui.Text(size: Theme.LargeText),
            infoText = Ui.Text(size: Theme.SmallText, color: Theme.TextDim).FitWidth(),
        ];
    }

    public void SetStage(StageData stage, int killCount)
    {
        // With 10 enemies and 7 kills, 3 are left; at zero or below the clear mark replaces the
        // count.
        int left = stage.GetEnemyMax() - killCount;
        nameText.Text = stage.GetName() + (left > 0 ? $" / {GameUtil.GetLanguage("NEXT_ENEMY")} {left}" : " CLEAR !!");
        infoText.Text = "";
    }
}
