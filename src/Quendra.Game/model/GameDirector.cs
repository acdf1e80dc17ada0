namespace Quendra.Scripts;

/// <summary>The game-wide state: the save, the party, the battle in hand and the player's settings.</summary>
public sealed partial class GameDirector
{
    static readonly PerRun<GameDirector> _instance = new(() => new GameDirector());

    GameDirector()
    {
        if (!App.IsRunning) return;

        BaseSoundManager.SetBgmVolume(GameSettings.BgmVolumes[GetSoundVolume()]);
        BaseSoundManager.SetSeVolume(GameSettings.SoundVolumes[GetSoundVolume()]);
    }

    /// <summary>The first use after the boot scene loads the save, or starts a new game when there is none.</summary>
    public static GameDirector Instance
    {
        get
        {
            var director = _instance.Value;
            if (!director._hasBegun && Scene.ActiveName != "BootScene") director.Begin();
            return director;
        }
    }

    public SaveData CurrentSaveData { get; private set; } = new();
    public PartyList CurrentParty { get; private set; } = new();

    /// <summary>The stage of the battle started last.</summary>
    public StageData? CurrentStage { get; set; }

    /// <summary>What the last battle earned, for the result screen.</summary>
    public BattleReward? BattleReward { get; set; }

    /// <summary>The rift level chosen in the stage list.</summary>
    public int CurrentRiftLevel { get; private set; } = 1;

    public void SetRiftLevel(int lv)
    {
        if (lv is >= 1 and <= GameSettings.RiftLevelMax) CurrentRiftLevel = lv;
    }

    public void StartBattle(StageData stageData)
    {
        CurrentStage = stageData;
        CurrentParty.FullRecovery();
        CurrentSaveData.SetLastSelectStage(stageData.StageId, stageData.GameLevel, stageData.GetRiftLevel());
        LoadingScene.LoadingBattleScene(isLoop: false);
    }
}
