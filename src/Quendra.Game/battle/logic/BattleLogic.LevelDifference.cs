namespace Quendra.Scripts.Battle;

public static partial class BattleLogic
{
    /// <summary>The share of its damage that a hero keeps against an enemy of a higher level.</summary>
    public static float CalculateLevelPenaltyRate(int level, int enemyLevel) => Math.Max(
        1 - GameSettings.LevelDifferencePenaltyValue * GetLevelSteps(level, enemyLevel),
        GameSettings.LevelDifferencePenaltyMinValue);

    /// <summary>The factor on the damage that an enemy deals to a hero of a lower level.</summary>
    public static float CalculateLevelPenaltyEnemyAttackRate(int level, int enemyLevel) =>
        1 + GameSettings.LevelDifferencePenaltyEnemyAttackValue * GetLevelSteps(level, enemyLevel);

    public static float CalculateLevelPenalty(float actionValue, BattleUnit unit, BattleUnit target) =>
        actionValue * CalculateLevelPenaltyRate(unit.CharacterData.GetLevel(), target.CharacterData.GetLevel());

    public static float CalculateLevelPenaltyEnemy(float actionValue, BattleUnit unit, BattleUnit target) =>
        actionValue * CalculateLevelPenaltyEnemyAttackRate(target.CharacterData.GetLevel(), unit.CharacterData.GetLevel());

    static int GetLevelSteps(int level, int enemyLevel) => Math.Max(enemyLevel - level, 0) / GameSettings.LevelDifferencePenalty;
}
