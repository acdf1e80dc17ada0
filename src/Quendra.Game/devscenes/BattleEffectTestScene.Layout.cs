/*
 * Builds the node tree for trying floating numbers and chests: a world node with one enemy figure,
 * and two rows of tools wired to the OnClick handlers. contentView and enemyView are assigned
 * while the constructor's argument is evaluated, so OnCreate can count on both.
 */
namespace Quendra.Scripts.Test;

public sealed partial class BattleEffectTestScene
{
    readonly FloatingNumberStyle damageNumberTemplate = DamageNumbers.Normal, damageNumberHealTemplate = DamageNumbers.Heal,
        damageNumberCriticalTemplate = DamageNumbers.Critical, damageNumberResistTemplate = DamageNumbers.Resist,
        damageNumberWeakTemplate = DamageNumbers.Weak;

    /// <summary>
    /// A factory, so that each chest click gets a view of its own.
    /// </summary>
    readonly Func<DropItemView2D> dropItemView2D = () => new();
    readonly Node contentView;
    readonly BattleCharacterView enemyView;
    /// <summary>
    /// Has no sprite until OnCreate sets one.
    /// </summary>
    readonly Image testImage = new() { PixelSize = 3 };

    public BattleEffectTestScene() => Add(new SceneFrame(
        header: DevUi.Header("Numbers and chests").With(header => header.Add(testImage)),
        world: contentView = new Node { Children = [enemyView = new() { Position = new(0, -2.5f) }] },
        content: new Box(),
        footer: DevUi.Footer(
            Ui.Row(Theme.Gap,
                DevUi.Tool("Damage", OnClickDamage, "attack"),
                DevUi.Tool("Heal", OnClickDamageHeal, "hp"),
                DevUi.Tool("Critical", OnClickDamageCritical, "star")),
            Ui.Row(Theme.Gap,
                DevUi.Tool("Resist", OnClickDamageResist, "armor"),
                DevUi.Tool("Weak", OnClickDamageWeak, "dps"),
                DevUi.Tool("Chest", OnClickTakara, "chest", ButtonStyle.Primary)))));
}
