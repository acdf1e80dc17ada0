namespace Quendra.Scripts.Model;

/// <summary>How a rift level changes a stage, on top of its difficulty. Level 0 changes nothing.</summary>
public sealed class RiftRegulation
{
    public RiftRegulation(int riftLevel)
    {
        RiftLevel = riftLevel;
        if (riftLevel == 0) return;

        // The first level eases the player in, and the last is a wall.
        bool isLast = riftLevel >= GameSettings.RiftLevelMax;
        (AddEnemyHpRate, AddEnemyAttackRate, AddEnemyArmorRate) =
            riftLevel == 1 ? (3f, 3f, 1f)
            : isLast ? (5f * riftLevel, 3f * riftLevel, 5f * riftLevel)
            : (5f * riftLevel, 2.5f * riftLevel, 3f * riftLevel);
        PlayerResistData.Add(ElementType.All, -(isLast ? 5 : 4) * riftLevel);
        EnemyResistData.Add(ElementType.All, (isLast ? 4 : 3) * riftLevel);

        AddDropLevel = GameSettings.RiftEquipLevelBase * riftLevel;
        AddLegendaryDropRate = 150 * riftLevel + 750;
        AddEpicDropRate = 500;
        UniqueDropLevel = riftLevel / 4;
    }

    public int RiftLevel { get; }

    /// <summary>The most extra levels that a dropped item may have.</summary>
    public int AddDropLevel { get; }

    public float AddEnemyHpRate { get; } = 1f;
    public float AddEnemyAttackRate { get; } = 1f;
    public float AddEnemyArmorRate { get; } = 1f;
    public ResistData PlayerResistData { get; } = new();
    public ResistData EnemyResistData { get; } = new();
    public int AddLegendaryDropRate { get; }
    public int AddEpicDropRate { get; }

    /// <summary>Extra chances at an item's unique effect.</summary>
    public int UniqueDropLevel { get; }
}
