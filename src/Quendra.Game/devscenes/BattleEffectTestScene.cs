/*
 * Spawns floating damage numbers over one enemy and drops treasure chests at random places.
 * OnCreate puts a landscape in the world and gives the enemy view its data. After that each number
 * handler passes its type code, 0 to 4, through PlayRandomDamage to PlayDamage, which picks the
 * style.
 */
namespace Quendra.Scripts.Test;

/// <summary>One enemy on which to try the five kinds of floating number, and a treasure chest.</summary>
public sealed partial class BattleEffectTestScene : Node
{
    const int EnemyId = 4, EnemyLevel = 10, TreasureAccessory = 2;

    public void OnClickDamage() => PlayRandomDamage(0);

    public void OnClickDamageHeal() => PlayRandomDamage(1);

    public void OnClickDamageCritical() => PlayRandomDamage(2);

    public void OnClickDamageResist() => PlayRandomDamage(3);

    public void OnClickDamageWeak() => PlayRandomDamage(4);

    /// <summary>
    /// A type outside 0 to 4 gives no template, and the call then spawns nothing.
    /// </summary>
    public void PlayDamage(int damage, int type)
    {
        var template = type switch
        {
            0 => damageNumberTemplate,
            1 => damageNumberHealTemplate,
            2 => damageNumberCriticalTemplate,
            3 => damageNumberResistTemplate,
            4 => damageNumberWeakTemplate,
            _ => null,
        };
        template?.Spawn(enemyView.CharacterSpriteObject().WorldPosition, damage);
    }

    public void OnClickTakara()
    {
        // Each click adds another chest, and this class keeps no reference to it.
        var chest = Add(dropItemView2D());
        chest.SetItem(new AccessoryItem(TreasureAccessory));
        chest.Position = new(Rng.Range(-2, 1), Rng.Range(0, 4));
    }

    protected override void OnCreate()
    {
        BattleScene.AddLandscape(DevUi.NormalStage(0), contentView);
        var enemy = new CharacterData();
        enemy.SetEnemy(EnemyId, EnemyLevel);
        enemyView.SetEnemyView(enemy);
        testImage.Sprite = SpriteUtility.CreateSpriteFromResources("image/icon-3_1", 24, 0, 24, 24);
    }

    void PlayRandomDamage(int type) => PlayDamage(Rng.Range(1, 999), type);
}
