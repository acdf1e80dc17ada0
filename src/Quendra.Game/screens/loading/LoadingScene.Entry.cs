namespace Quendra.Scripts.Loading;

public sealed partial class LoadingScene
{
    static readonly PerRun<string?> _nextScene = new();

    /// <summary>The coming battle repeats the last one.</summary>
    static readonly PerRun<bool> _isLoop = new();

    /// <summary>The battles loaded since the game started.</summary>
    static readonly PerRun<int> _battleCount = new();

    public static void LoadingBattleScene(bool isLoop)
    {
        _nextScene.Value = "BattleScene";
        _isLoop.Value = isLoop;
        Scene.Load("LoadingScene");
    }

    public static void LoadingTopScene()
    {
        _nextScene.Value = "TopScene";
        Scene.Load("LoadingScene");
        App.KeepAwake = false;
    }
}
