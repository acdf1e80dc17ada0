/*
 * Places a player figure, an enemy figure and the effect list in the world, and wires the buttons
 * to Fire and NextMode. The arrows pass -1 and 1 to Fire, while Play passes 0 to repeat the
 * current entry.
 */
namespace Quendra.Scripts.Test;

public sealed partial class EffectCheckScene
{
    const string KeyHint = "Arrows: step   Enter: play   Space: mode";

    readonly Node contentView;
    readonly BattleCharacterView playerObject, enemyObject;
    readonly EffectList effectList;
    readonly Label debugText;
    /// <summary>
    /// Its first label comes from _checkMode, whose initializer runs before the constructor body;
    /// NextMode updates it.
    /// </summary>
    readonly Button modeButton;

    public EffectCheckScene() => Add(new SceneFrame(
        header: DevUi.Header("Effects"),
        world: contentView = new Node
        {
            Children =
            [
                playerObject = new() { Position = new(1.5f, -1) },
                enemyObject = new() { Position = new(-1.5f, -1) },
                effectList = new(),
            ],
        },
        content: new Box(),
        footer: DevUi.Footer(
            debugText = DevUi.Readout().With(text => text.Text = KeyHint),
            Ui.Row(Theme.Wide,
                modeButton = DevUi.Tool($"{_checkMode}", NextMode, "scroll"),
                DevUi.Stepper("effect", () => Fire(-1),
                    DevUi.Tool("Play", () => Fire(0), style: ButtonStyle.Primary), () => Fire(1))))));
}
