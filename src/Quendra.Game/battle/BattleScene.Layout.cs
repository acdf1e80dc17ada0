/*
 * Builds the battle's node tree in the constructor and keeps the nodes that the rest of the class
 * drives. The fields are assigned inside the nested initializers, so each node is created and put
 * in its place in one step. The effect director gets no field, since its users look it up through
 * Scene.Get.
 */
namespace Quendra.Scripts.Battle;

public sealed partial class BattleScene
{
    /// <summary>Figures stand up from their slots: a little lower, the field looks centred and bosses clear the header.</summary>
    static readonly Vector2 FieldPlace = new(0, -0.4f);

    readonly BattleField battleField;
    readonly Node contentView;
    readonly BattleHeaderView battleHeaderView;
    readonly Button pauseButton;
    readonly InfoTextFrame infoTextFrame;
    readonly Box effectCanvas, fadeView;
    readonly DialogContainer dialogContainer;
    /// <summary>
    /// A factory, not a dialog: ShowClearDialog hands it to the container, and each call of it
    /// makes a fresh countdown.
    /// </summary>
    readonly Func<DialogCountdown> dialogCountdownTemplate = () => new();

    public BattleScene()
    {
        Children =
        [
            new SceneFrame(
                header: new Row
                {
                    Height = Theme.HeaderHeight,
                    Padding = Edges.Of(Theme.Space, 0),
                    Background = Ui.Skin("bar"),
                    Children = [battleHeaderView = new(), pauseButton = Ui.IconButton("pause")],
                },
                content: effectCanvas = new Box { Children = [infoTextFrame = new()] },
                world: contentView = new Node
                {
                    Children = [battleField = new() { Position = FieldPlace }, new BattleEffectDirector()],
                },
                overlays: [fadeView = new Box { Height = Length.Fill, BackgroundColor = Color.Black }, dialogContainer = new()]),
        ];
    }
}
