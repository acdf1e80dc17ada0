namespace Quendra.Scripts.Battle;

/// <summary>What the stage being fought imposes on all of its units.</summary>
public sealed class BattleSettings(StageData stageData)
{
    /// <summary>Only a stage played on Hell has one.</summary>
    public RiftRegulation? RiftRegulation { get; } = stageData.RiftRegulation;
}
