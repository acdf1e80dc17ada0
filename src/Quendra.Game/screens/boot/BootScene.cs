namespace Quendra.Scripts.Scenes.Boot;

/// <summary>The first screen: the wordmark.</summary>
public sealed class BootScene : Node
{
    public BootScene() => Add(new SceneFrame(new Box { Children = [new Image { Sprite = Ui.Skin("wordmark") }] }));
}
