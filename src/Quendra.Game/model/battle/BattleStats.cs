namespace Quendra.Scripts.Battle;

/// <summary>A battle's figures. The save keeps the damage and the time of the latest clear of each rift level.</summary>
public sealed class BattleStats
{
    public long TotalDamage { get; set; }

    /// <summary>In seconds of battle time, which the game speed scales.</summary>
    public float ClearTime { get; set; }

    public int TotalExp { get; set; }
    public int TotalGold { get; set; }
    public StageData? PlayStage { get; set; }
}
