namespace Quendra.Scripts.Battle;

/// <summary>One action skill charging: its progress counts up from 0 to its cooldown, in seconds of battle time.</summary>
public sealed class CooldownSkill
{
    /// <param name="additionalStatus">No bonus shortens a cooldown yet.</param>
    public CooldownSkill(AdditionalStatus additionalStatus, SkillData skill, float cooldown, CharacterData characterData)
    {
        Skill = skill;
        Cooldown = cooldown;
        if (characterData.IsEnemy() && GameDirector.Instance.CurrentStage is { } stage)
            Cooldown *= stage.Regulation.CooldownBoost;
    }

    public SkillData Skill { get; set; }

    public float Cooldown { get; set; }

    /// <summary>A head start may leave it above <see cref="Cooldown"/> until the next tick.</summary>
    public float CurrentCooldown { get; set; }

    public float GetProgress() => Cooldown == 0 ? 0 : CurrentCooldown / Cooldown;

    public bool IsReady() => Cooldown <= CurrentCooldown;

    public void Update(float seconds) => Add(seconds);

    public void Add(float seconds) => CurrentCooldown = Math.Max(Math.Min(CurrentCooldown + seconds, Cooldown), 0);
}
