namespace Quendra.Scripts.Battle;

// For developers, to try the views outside the rules.
public sealed partial class BattleDirector
{
    /// <summary>A random hero and a random enemy play their attacks, and the enemy takes a scratch.</summary>
    public void TestOnTurn()
    {
        if (BattleUtil.GetAliveRandom(_playerParty) is not { } player || BattleUtil.GetAliveRandom(_enemyParty) is not { } enemy)
            return;

        player.View.RunAttackAnime(0, null);
        enemy.View.RunAttackAnime(0, null).Call(() => enemy.View.RunMoveAnime(isRun: false));
        TestAttack(enemy);
    }

    public void TestAttack(BattleUnit target)
    {
        int damage = Rng.Range(1, 10);
        target.CharacterData.Damage(damage);
        target.UpdateHud();
        TestDamageNumber(target, damage);
    }

    public void TestDamageNumber(BattleUnit target, int damage) =>
        Scene.Get<BattleEffectDirector>().PlayDamageNumber(target, damage, isCritical: false, isResist: false, isWeak: false);

    /// <summary>A random enemy drops a sample item, which nobody gets.</summary>
    public void DropTest()
    {
        if (BattleUtil.GetAliveRandom(_enemyParty) is { } enemy)
            Scene.Get<BattleEffectDirector>().ShowChest(enemy.View, ItemGenerator.GenerateItem(new() { IsTest = true }));
    }
}
