namespace Quendra.Scripts.Battle;

/// <summary>The record of one performed action. All of it has been applied already; playback only shows it.</summary>
public sealed class ActionResult
{
    /// <summary>One effect on one unit.</summary>
    public sealed class AttackResult
    {
        /// <summary>The place in the action's list. Only the first is shown with an attack motion.</summary>
        public int Order { get; set; }

        public required BattleUnit Target { get; init; }

        /// <summary>Negative for a heal, and not limited by the HP that the target has or lacks.</summary>
        public int Damage { get; set; }

        public bool IsDead { get; set; }
        public int BeforeHp { get; set; }
        public int AfterHp { get; set; }
        public bool IsCritical { get; set; }
        public bool IsGuard { get; set; }
        public bool IsAvoid { get; set; }
        public bool IsResist { get; set; }
        public bool IsWeak { get; set; }

        /// <summary>A tick of a slip effect, which never takes the last hit point.</summary>
        public bool IsSlipDamage { get; set; }

        /// <summary>The target's divine shield took the hit, and is spent.</summary>
        public bool IsDivineShield { get; set; }

        /// <summary>False for drains, stuns and buffs, which are shown without the action's effect.</summary>
        public bool IsActionEffect { get; set; } = true;

        public ItemBase? DropItem { get; set; }
        public BuffData? Buff { get; set; }

        /// <summary>The seconds of charge that a stun takes from each of the target's skills.</summary>
        public float CooldownDamage { get; set; }
    }

    public List<AttackResult> AttackResults { get; } = [];

    /// <summary>Missing only in the empty result of ticking a buff that is no slip effect.</summary>
    public SkillAction? Action { get; init; }

    public void SetOrder()
    {
        foreach (var (order, result) in AttackResults.Index()) result.Order = order;
    }
}
