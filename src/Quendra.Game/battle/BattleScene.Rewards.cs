/*
 * Gathers what the battle earns and pays it out on leaving. Kills and chests add to one
 * BattleReward, while damage goes to the director's BattleStats. ChangeResultScene calls
 * CommitReward, and its _hasLeft check keeps the payout from happening twice.
 */
namespace Quendra.Scripts.Battle;

public sealed partial class BattleScene
{
    readonly BattleReward _battleReward = new();

    /// <summary>Earns the gold and experience of a kill. The bonuses of fallen members count too.</summary>
    public void AddDefeatEnemy(BattleUnit enemyUnit)
    {
        var bonuses = Array.ConvertAll(Party.GetParty(), member => member.AdditionalStatus);
        float goldRate = 1 + bonuses.Sum(bonus => bonus.GoldBonus) / 100;
        float expRate = 1 + bonuses.Sum(bonus => bonus.ExpBonus) / 100;
        int level = enemyUnit.CharacterData.GetLevel();

        // The stage's boost is added to the party's rate, not multiplied: bonuses totalling 100
        // make expRate 2, so with an ExpBoost of 1 a 10-point enemy earns 30. The cast drops
        // fractions.
        _battleReward.AddExp((int)((expRate + Stage.Regulation.ExpBoost) * MasterUtil.GetEnemyExp(level)));
        _battleReward.AddGold((int)(goldRate * MasterUtil.GetEnemyGold(level)));
        if (Stage.GameLevel == GameSettings.GameLevel.Hell) _battleReward.AddMasterExp(1);
    }

    public void AddDropItem(ItemBase item) => _battleReward.AddItem(item);

    public void AddDamageStats(IEnumerable<ActionResult> results) => Director.BattleStats.TotalDamage += results
        .Where(result => result.Action?.IsAttackEffect() == true)
        .SelectMany(result => result.AttackResults)
        .Where(record => record.Target.IsEnemy())
        .Sum(record => (long)record.Damage);

    /// <summary>The items are in the inventory already; this save makes them last too.</summary>
    void CommitReward()
    {
        var game = GameDirector.Instance;
        Party.AddExp(_battleReward.Exp);
        Party.AddMasterExp(_battleReward.MasterExp);
        _battleReward.IsSkillAutoSet = Party.SetAutoSkillSet();
        Party.UpdateStatus(isFullRecovery: false);

        // Materials need a win, but gold and experience are kept after a defeat or an exit from
        // the pause dialog. Save comes last to include them all.
        if (_battleReward.BattleResult == BattleDirector.BattleResult.Win) BattleUtil.GrantMaterials(Stage, _battleReward);
        game.CurrentSaveData.AddCoin(_battleReward.Gold);
        game.BattleReward = _battleReward;
        game.Save();
    }
}
