namespace Quendra.Scripts;

/// <summary>The game as a host sees it: its name, its scenes and how it starts.</summary>
public static class QuendraGame
{
    public const string Title = "Quendra";
    public const string FirstScene = "BootScene";
    public const string IconPath = "ui/window_icon";

    // The sounds are baked with headroom and the volume steps end at 0.6; this takes the top step to full scale.
    const float OutputGain = 2.5f;

    public static IReadOnlyDictionary<string, Func<Node>> SceneTemplates { get; } = new Dictionary<string, Func<Node>>
    {
        [FirstScene] = () => new BootScene(),
        ["TopScene"] = () => new TopSceneDirector(),
        ["LoadingScene"] = () => new LoadingScene(),
        ["BattleScene"] = () => new BattleScene(),
        ["ResultScene"] = () => new ResultScene(),

        // For developers: no screen of the game leads to these.
        ["TestTopScene"] = () => new TestTopScene(),
        ["BattleTestScene"] = () => new BattleTestScene(),
        ["BattleEffectTestScene"] = () => new BattleEffectTestScene(),
        ["FeatureTestScene"] = () => new FeatureTestScene(),
        ["EffectCheckScene"] = () => new EffectCheckScene(),
        ["EnemyCheckScene"] = () => new EnemyCheckScene(),
        ["ItemCheckScene"] = () => new ItemCheckScene(),
        ["UITestScene"] = () => new UITestScene(),
    };

    /// <summary>Refuses settings that the game cannot run on. Hosts call it before they touch any file.</summary>
    public static void CheckSettings(ISettings settings)
    {
        if (settings["EncryptKey"] is not { Length: 16 } key || key.AsSpan().ContainsAnyExceptInRange(' ', '~'))
            throw new FatalException("The setting EncryptKey must be 16 printable ASCII characters.");
    }

    /// <summary>Begins a run in a scene, or in an empty one.</summary>
    public static void Start(IHost host, string? scene) => App.Start(host, () =>
    {
        host.Mixer.Gain = OutputGain;
        foreach (var (name, template) in SceneTemplates)
            Scene.Register(name, template);
        if (scene is not null)
            Scene.Load(scene);
    });
}
