/*
 * Shows a menu whose three buttons each load another scene by name, beside a chest image that
 * moves by a tween. The constructor builds the layout and keeps the image; OnStart then builds the
 * two sequences that move it, and OnDestroy kills the outer one.
 */
namespace Quendra.Scripts.Test;

/// <summary>The developers' entry menu, with an image that tries out nested tween sequences.</summary>
public sealed class TestTopScene : Node
{
    const float MenuWidth = 440, MoveSeconds = 3;

    // A canvas counts downward.
    static readonly Vector2 Fall = new(0, 500), Rise = new(0, -1000);

    readonly Image testImage;
    Sequence? _sequence, _sequence2;

    public TestTopScene() => Add(new SceneFrame(
        header: DevUi.Header("Developer menu"),
        content: new Box
        {
            Children =
            [
                testImage = Ui.Icon("chest").With(image => (image.Anchor, image.Margin) = (Anchor.Right, Theme.Roomy)),
                Ui.Column(Theme.Roomy,
                    new Image { Sprite = Ui.Skin("wordmark_small") },
                    Ui.Panel(
                        DevUi.Tool("Battle test", OnClickBattle, "attack"),
                        DevUi.Tool("UI test", OnClickMenu, "setting"),
                        DevUi.Tool("Play the game", OnClickTop, "dungeon", ButtonStyle.Primary)))
                    .With(menu => menu.Width = MenuWidth),
            ],
        }));

    public void OnClickBattle() => Scene.Load("BattleTestScene");

    public void OnClickMenu() => Scene.Load("UITestScene");

    public void OnClickTop() => Scene.Load("TopScene");

    protected override void OnStart()
    {
        // The rise is built first because it goes into the outer sequence as its second step. The
        // image moves 500 down, then 1000 up, and so ends 500 above where it began.
        _sequence2 = new Sequence().Append(testImage.MoveBy(Rise, MoveSeconds));
        _sequence = new Sequence().Append(testImage.MoveBy(Fall, MoveSeconds)).Append(_sequence2);
    }

    /// <summary>
    /// The null check covers a node that is destroyed before OnStart has built the sequence.
    /// </summary>
    protected override void OnDestroy() => _sequence?.Kill();
}
