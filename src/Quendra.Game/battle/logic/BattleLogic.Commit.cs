using static Quendra.Scripts.Battle.ActionResult;

namespace Quendra.Scripts.Battle;

public static partial class BattleLogic
{
    /// <summary>Grants a fallen enemy's reward and rolls its drop. Outside a real battle there is nothing to earn.</summary>
    public static ItemBase? DropCheck(BattleUnit target)
    {
        if (Scene.Find<BattleScene>() is not { } scene) return null;

        var settings = scene.Stage.GenerateSettings(scene.DropMaxLevel);
        scene.AddDefeatEnemy(target);
        if (!CommonUtility.RandomChallenge(GameSettings.DropRateTreasure)) return null;

        var item = ItemGenerator.GenerateItem(settings);
        scene.AddDropItem(item);
        return item;
    }

    /// <summary>Applies a record and completes it. False when its target is dead already, which no heal undoes.</summary>
    static bool CommitResult(AttackResult attackResult)
    {
        var target = attackResult.Target;
        if (!target.IsAlive()) return false;

        var character = target.CharacterData;
        int leastHp = attackResult.IsSlipDamage ? 1 : 0;
        attackResult.BeforeHp = character.GetHp();
        attackResult.AfterHp = Math.Min(Math.Max(attackResult.BeforeHp - attackResult.Damage, leastHp), character.GetMaxHp());
        attackResult.IsDead = attackResult.AfterHp == 0;
        character.SetHp(attackResult.AfterHp);

        if (attackResult.Buff is { } buff) target.CommitBuff(buff);
        if (attackResult.CooldownDamage != 0) target.CommitCooldownDamage(attackResult.CooldownDamage);
        if (attackResult.IsDead && target.IsEnemy()) attackResult.DropItem = DropCheck(target);
        if (attackResult.IsDivineShield) target.BattleStatus.BuffState.RemoveBuff(BuffState.DivineShield);
        return true;
    }
}
