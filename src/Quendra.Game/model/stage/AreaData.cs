/*
 * Wraps one area row and builds its stages anew at every call, all at the difficulty and rift
 * level asked for.
 */
namespace Quendra.Scripts.Stage;

/// <summary>An area of the world and its stages.</summary>
public sealed class AreaData(int areaId)
{
    readonly StageMasterZv.Area master = StageMasterZv.Area.Dates[areaId];

    public string GetName() => GameUtil.Localize(master.name, master.name_en);

    public string GetBgFile() => master.bg;

    public bool IsRift() => master.is_rift == 1;

    /// <summary>
    /// StageData uses the rift level on Hell alone.
    /// </summary>
    public StageData[] GetStageList(GameSettings.GameLevel level, int riftLevel) =>
        Array.ConvertAll(TableQueries.GetColumnIds(master, "stage_"), stageId => new StageData(stageId, level, riftLevel));
}
