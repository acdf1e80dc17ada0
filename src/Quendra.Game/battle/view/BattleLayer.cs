namespace Quendra.Scripts.Battle;

/// <summary>The sorting orders of the field. Heroes and monsters share one, so whoever stands lower is in front.</summary>
public static class BattleLayer
{
    public const int Unit = 10, Pillar = 12, Chest = 30, ChestLabel = 31, Effect = 100;
}
