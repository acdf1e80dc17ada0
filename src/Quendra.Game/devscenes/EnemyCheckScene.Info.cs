/*
 * Writes the text of an enemy's card: id, tier and tribe, its skills at level 99, its weaknesses
 * and the stages where it appears. SetInfo collects the lines and joins them, with GetSkillName
 * and GetStagesOf supplying the names and stage ids.
 */
namespace Quendra.Scripts.Test;

public sealed partial class EnemyCheckScene
{
    const int InfoLevel = 99, WeakResistance = -50;

    static string SetInfo(int enemyId)
    {
        var row = EnemyMasterZv.Enemy.Dates[enemyId];
        var enemy = new CharacterData();
        enemy.SetEnemy(enemyId, InfoLevel);
        var resist = new ResistData();
        resist.AddEnemyResist(enemyId);

        List<string> lines = [$"EnemyID {enemyId} Tier {row.tier} Tribe {row.tribe}"];
        foreach (var (index, skillId) in enemy.GetEnemySkillList(enemy.GetEnemySkillRank()).Index())
            lines.Add($"スキル{index + 1} {GetSkillName(skillId)}");
        // Without weaknesses the line is left out.
        if (resist.GetLess(WeakResistance) is [_, ..] weaknesses) lines.Add("弱点=" + string.Join(",", weaknesses));
        lines.Add($"出現ステージ [{string.Join(",", GetStagesOf(enemyId))}]");
        return string.Join("\n", lines);
    }

    // Players never read the enemies' skills, so most have no English name.
    static string GetSkillName(int skillId) =>
        new SkillData(skillId, 1).GetName() is [_, ..] name ? name : SkillMasterZv.Skill.Dates[skillId].name;

    /// <summary>
    /// The boss has its own column, so it is checked apart from the enemy_ columns.
    /// </summary>
    static int[] GetStagesOf(int enemyId) =>
        Stages.IdsWhere(stage => stage.boss == enemyId || TableQueries.GetColumnIds(stage, "enemy_").Contains(enemyId));
}
