namespace Quendra.Scripts.Battle;

public sealed partial class BattleScene
{
    readonly BattleField battleField;
    readonly Node contentView;
    readonly BattleHeaderView battleHeaderView;
    readonly Button pauseButton;
    readonly InfoTextFrame infoTextFrame;
    readonly Box effectCanvas, fadeView;
    readonly DialogContainer dialogContainer;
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
                world: contentView = new Node { Children = [battleField = new(), new BattleEffectDirector()] },
                overlays: [fadeView = new Box { Height = Length.Fill, BackgroundColor = Color.Black }, dialogContainer = new()]),
        ];
    }
}
