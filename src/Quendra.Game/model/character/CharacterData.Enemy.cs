namespace Quendra.Scripts.Character;

public sealed partial class CharacterData
{
    static readonly PerRun<int> _enemyUidCount = new();

    bool _isEnemy;
    int _enemyId;
    int _enemyUid;

    EnemyMasterZv.Enemy EnemyRow => EnemyMasterZv.Enemy.Dates[_enemyId];

    public bool IsEnemy() => _isEnemy;

    public int GetEnemyId() => _enemyId;

    /// <summary>Turns a new character into an enemy at full HP. Without regulations it is that of a Normal stage.</summary>
    public void SetEnemy(int enemyId, int level, LevelRegulation? regulation = null, RiftRegulation? riftRegulation = null)
    {
        _isEnemy = true;
        _enemyId = enemyId;
        _enemyUid = _enemyUidCount.Value++;
        _data.SetInt(CharacterKeys.Level, level);
        UpdateStatusEnemy(regulation ?? GameSettings.GetNormalRegulation(), riftRegulation ?? new RiftRegulation(0));
    }

    public void UpdateStatusEnemy(LevelRegulation regulation, RiftRegulation riftRegulation)
    {
        UpdateAdditionalStatus();
        SetStats(
            Scale(MasterUtil.GetHp, regulation.HpBoost, riftRegulation.AddEnemyHpRate),
            Scale(MasterUtil.GetAttack, regulation.AttackBoost, riftRegulation.AddEnemyAttackRate),
            Scale(MasterUtil.GetArmor, regulation.ArmorBoost, riftRegulation.AddEnemyArmorRate));
        FullRecovery();

        int Scale(Func<GameMasterZv.Balance, int, bool, int> curve, float boost, float riftRate) =>
            (int)MathF.Round(boost * curve(GameMasterZv.Balance.Dates[EnemyRow.tier], GetLevel(), EnemyRow.boss == 1) * riftRate);
    }

    public int GetEnemySkillRank() => GetLevel() / GameSettings.EnemySkillRankStep + 1;

    /// <summary>The ids of an enemy's skills up to a rank: its own where it has one, else its tribe's.</summary>
    public int[] GetEnemySkillList(int unlockRank)
    {
        if (!_isEnemy) return [];

        var enemy = EnemyRow;
        var tribe = EnemyMasterZv.Tribe.Dates[enemy.tribe];
        (int Own, int Tribe)[] ranks =
        [
            (enemy.skill_rank_1, tribe.skill_rank_1), (enemy.skill_rank_2, tribe.skill_rank_2),
            (enemy.skill_rank_3, tribe.skill_rank_3), (enemy.skill_rank_4, tribe.skill_rank_4),
        ];
        var unlocked = ranks.Take(Math.Max(unlockRank, 1));
        return [.. unlocked.Select(rank => rank.Own != -1 ? rank.Own : rank.Tribe).Where(id => id != -1)];
    }

    /// <summary>An enemy fights with one of its skills, drawn anew at every call.</summary>
    SkillData[] DrawEnemySkill() => GetEnemySkillList(GetEnemySkillRank()) switch
    {
        [] => [],
        [int only] => [new(only, 1)],
        var ids => [new(CommonUtility.GetRandom(ids), 1)],
    };
}
