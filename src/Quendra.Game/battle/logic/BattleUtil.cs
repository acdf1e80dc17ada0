namespace Quendra.Scripts.Battle;

/// <summary>Choices among the living, and a stage's line-up and materials.</summary>
public static partial class BattleUtil
{
    public static IEnumerable<BattleUnit> GetAliveList(IEnumerable<BattleUnit> units) => units.Where(unit => unit.IsAlive());

    public static BattleUnit? GetAliveRandom(IEnumerable<BattleUnit> units) => CommonUtility.GetRandom([.. GetAliveList(units)]);

    /// <summary>The living unit with the lowest share of its HP left; the first among equals.</summary>
    public static BattleUnit? GetHealTarget1(IEnumerable<BattleUnit> units) =>
        GetAliveList(units).MinBy(unit => unit.CharacterData.GetHpAmount());

    /// <summary>The ids of all the enemies of one run of a stage, in the order in which they come. The boss is last.</summary>
    public static List<int> CreateReservationEnemies(StageData stage)
    {
        int count = stage.GetEnemyMax();
        List<int> ids = [];
        for (int place = 1; place <= count; place++)
            ids.Add(place == count && stage.GetBossId() != -1 ? stage.GetBossId() : stage.GetRandomEnemyId());
        return ids;
    }

    /// <summary>Draws the materials of a clear, for the reward's record and the save alike.</summary>
    public static void GrantMaterials(StageData stage, BattleReward reward)
    {
        int[] ids = ItemGenerator.ExecMaterialDrop(stage);
        reward.AddMaterial(ids);
        foreach (int id in ids) GameDirector.Instance.CurrentSaveData.AddMaterial(new MaterialItem(id, 1), 1);
    }
}
