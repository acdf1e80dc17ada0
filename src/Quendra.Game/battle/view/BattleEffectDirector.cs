namespace Quendra.Scripts.Battle;

/// <summary>Shows what the rules decided: numbers, flashes, effects and chests. A scene with units has one.</summary>
public sealed partial class BattleEffectDirector : Node
{
    readonly FloatingNumberStyle damageNumberTemplate = DamageNumbers.Normal;
    readonly FloatingNumberStyle damageNumberHealTemplate = DamageNumbers.Heal;
    readonly FloatingNumberStyle damageNumberCriticalTemplate = DamageNumbers.Critical;
    readonly FloatingNumberStyle damageNumberResistTemplate = DamageNumbers.Resist;
    readonly FloatingNumberStyle damageNumberWeakTemplate = DamageNumbers.Weak;
    readonly EffectList effectList = new();
    readonly Func<DropItemView2D> dropItemViewTemplate = () => new();

    public BattleEffectDirector() => Add(effectList);

    public static Sequence CreateSkillCharge(BattleUnit unit, BattleEffectDirector director) =>
        new Sequence().Call(() => director.PlaySkillChargeEffect(unit)).Wait(GameSettings.SkillChargeDuration);

    public float EffectDuration(int effectId) => EffectList.EffectDuration(effectId);

    public void PlayDamageNumber(BattleUnit unit, ActionResult.AttackResult attackResult) => PlayDamageNumber(
        unit, attackResult.Damage, attackResult.IsCritical, attackResult.IsResist || attackResult.IsGuard, attackResult.IsWeak);

    /// <summary>A floating number and a flash. A negative damage is a heal, and 0 shows nothing.</summary>
    public void PlayDamageNumber(BattleUnit unit, int damage, bool isCritical, bool isResist, bool isWeak)
    {
        if (damage == 0) return;

        var template = damage < 0 ? damageNumberHealTemplate
            : isResist ? damageNumberResistTemplate
            : isCritical ? damageNumberCriticalTemplate
            : isWeak ? damageNumberWeakTemplate
            : damageNumberTemplate;
        template.Spawn(unit.View.WorldPosition, Math.Abs(damage));
        unit.View.RunDamageEffect(damage < 0 ? BattleCharacterView.DamageType.Heal : BattleCharacterView.DamageType.Damage);
    }

    /// <summary>Plays an action's effect from one unit to another.</summary>
    public void TestPlayEffect(BattleUnit actor, BattleUnit target, SkillAction action) =>
        PlayEffect(action.Effect, actor, target);

    public void PlaySkillChargeEffect(BattleUnit unit) =>
        PlayEffect((int)ResourceMasterZv.Effect.EffectIndex.SkillCharge, unit, unit);

    /// <summary>Empties an enemy slot and drops a chest into it.</summary>
    public void RunDropEffect(BattleCharacterView characterView, ItemBase dropItem)
    {
        characterView.Active = true;
        characterView.SetViewActive(false);
        ShowChest(characterView, dropItem);
    }

    /// <summary>A kill's chest, for which nothing waits.</summary>
    public void AddDropSequence(BattleUnit target, ItemBase dropItem, Sequence deadSequence) =>
        deadSequence.Call(() => RunDropEffect(target.View, dropItem));

    /// <summary>A clear's chest, with the time to look at it.</summary>
    public void AddDropSequence(BattleCharacterView target, ItemBase dropItem, Sequence deadSequence) =>
        deadSequence.Call(() => RunDropEffect(target, dropItem)).Wait(DropItemView2D.Duration);

    internal void ShowChest(Node place, ItemBase item) => place.Add(dropItemViewTemplate()).SetItem(item);

    void PlayEffect(int effectId, BattleUnit actor, BattleUnit target) =>
        effectList.PlayEffect(effectId, actor.View.CharacterSpriteObject(), target.View.CharacterSpriteObject());
}
