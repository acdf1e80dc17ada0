using static Quendra.Scripts.Model.GameSettings;

namespace Quendra.Scripts.Data;

public sealed partial class SaveData
{
    /// <summary>The table ends with the rift, which comes after this stage.</summary>
    static int LastRegularStage => StageMasterZv.Stage.Dates.Length - 2;

    public void SetLastSelectStage(int stageId, GameLevel gameLevel, int riftLevel)
    {
        _data.SetInt(SaveKeys.LastStageId, stageId);
        _data.SetInt(SaveKeys.LastStageLevel, (int)gameLevel);
        _data.SetInt(SaveKeys.LastStageRift, riftLevel);
    }

    /// <summary>All three are -1 before the first battle.</summary>
    public (int StageId, int GameLevel, int RiftLevel) GetLastSelectStage() => (
        _data.GetInt(SaveKeys.LastStageId, -1),
        _data.GetInt(SaveKeys.LastStageLevel, -1),
        _data.GetInt(SaveKeys.LastStageRift, -1));

    /// <summary>Never true on Hell, whose clears are kept by rift level: every victory there counts as a first clear.</summary>
    public bool IsStageClear(int stageId, GameLevel gameLevel) =>
        CommonUtility.ParseInt(Find(SaveKeys.Clears, GetStageKey(stageId, gameLevel))) == 1;

    public bool IsUnlockStage(int stageId, GameLevel gameLevel) => (stageId, gameLevel) switch
    {
        (_, GameLevel.Hell) or (0, GameLevel.Normal) => true,
        (0, _) => IsStageClear(LastRegularStage, gameLevel - 1),
        _ => IsStageClear(stageId - 1, gameLevel),
    };

    /// <summary>The highest difficulty that is open.</summary>
    public GameLevel GetUnlockLevel() =>
        IsStageClear(LastRegularStage, GameLevel.Hard) ? GameLevel.Hell
        : IsStageClear(LastRegularStage, GameLevel.Normal) ? GameLevel.Hard
        : GameLevel.Normal;

    /// <summary>On Hell the time and damage are kept too, in place of the last clear's, better or worse.</summary>
    public void SetStageClear(int stageId, GameLevel gameLevel, int riftLevel, BattleStats stats)
    {
        string key = GetClearKey(stageId, gameLevel, riftLevel);
        GetDictionary(SaveKeys.Clears)[key] = 1;
        if (gameLevel != GameLevel.Hell) return;

        var records = GetDictionary(SaveKeys.ClearStats);
        records[key + SaveKeys.TimeSuffix] = stats.ClearTime;
        records[key + SaveKeys.DamageSuffix] = stats.TotalDamage;
    }

    public BattleStats? GetClearStats(int stageId, GameLevel gameLevel, int riftLevel)
    {
        string key = GetClearKey(stageId, gameLevel, riftLevel);
        long damage = BoxedValue.ToLong(Find(SaveKeys.ClearStats, key + SaveKeys.DamageSuffix), 0);
        float time = BoxedValue.ToFloat(Find(SaveKeys.ClearStats, key + SaveKeys.TimeSuffix), 0);
        return damage >= 1 && time > 0 ? new BattleStats { TotalDamage = damage, ClearTime = time } : null;
    }

    static string GetStageKey(int stageId, GameLevel gameLevel) => $"{stageId}_{(int)gameLevel}";

    static string GetClearKey(int stageId, GameLevel gameLevel, int riftLevel) =>
        gameLevel == GameLevel.Hell ? $"{GetStageKey(stageId, gameLevel)}_{riftLevel}" : GetStageKey(stageId, gameLevel);
}
