namespace Quendra.Scripts.Model;

/// <summary>How a difficulty changes a stage. A new one changes nothing.</summary>
public sealed record LevelRegulation
{
    public float HpBoost { get; set; } = 1f;
    public float ArmorBoost { get; set; } = 1f;
    public float AttackBoost { get; set; } = 1f;
    public ResistData ResistData { get; set; } = new();

    /// <summary>Added to the number of enemies that must fall.</summary>
    public int AddMaxEnemy { get; set; }

    /// <summary>Added to the largest group that enters together.</summary>
    public int AddRaidEnemy { get; set; }

    /// <summary>The factor on the cooldowns of enemies.</summary>
    public float CooldownBoost { get; set; } = 1f;

    /// <summary>Added to the party's experience factor, not multiplied into it.</summary>
    public float ExpBoost { get; set; } = 1f;

    public int AddLegendaryDropRate { get; set; }
    public int AddEpicDropRate { get; set; }
    public int AddRareDropRate { get; set; }
}
