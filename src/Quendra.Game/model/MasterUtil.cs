using Balance = Quendra.MasterData.GameMasterZv.Balance;
using Exp = Quendra.MasterData.GameMasterZv.Exp;

namespace Quendra.Scripts.Model;

/// <summary>The curves that turn the balance tables into stats, experience and prices.</summary>
/// <remarks>Each step's precision, order and truncation is part of the balance: stats in double, the rest in float.</remarks>
public static class MasterUtil
{
    public static Balance PlayerTier => Balance.Dates[(int)Balance.BalanceIndex.HERO];
    public static Balance RareTier => Balance.Dates[(int)Balance.BalanceIndex.ItemRare];
    public static Balance EpicTier => Balance.Dates[(int)Balance.BalanceIndex.ItemEpic];
    public static Balance LegendaryTier => Balance.Dates[(int)Balance.BalanceIndex.ItemLegendary];
    public static Exp GoldMaster => Exp.Dates[(int)Exp.ExpIndex.GOLD];
    static Exp ExpMaster => Exp.Dates[(int)Exp.ExpIndex.EXP];

    public static int GetAttack(Balance tier, int level, bool isBoss = false) =>
        (int)((isBoss ? tier.boss_at_rate : 1) * (tier.atup * level));

    public static int GetArmor(Balance tier, int level, bool isBoss = false) =>
        (int)((isBoss ? tier.boss_def_rate : 1) * (tier.dfup * level));

    public static int GetHp(Balance tier, int level, bool isBoss = false)
    {
        bool isItemTier = tier == RareTier || tier == EpicTier || tier == LegendaryTier;
        if (tier == PlayerTier || (GameSettings.IsFixTier && isItemTier)) return (int)(tier.hpup * level);

        // An enemy's HP is measured in hits from a hero of its own level.
        int hit = DQLogic.GetDamage(GetAttack(PlayerTier, level), GetArmor(tier, level), false);
        return (int)((isBoss ? tier.boss_rate : 1) * (tier.dc * hit));
    }

    /// <summary>The flat stat of <paramref name="rate"/> percent of a level, worth at least one level.</summary>
    public static int GetBonus(ParameterType parameterType, int level, float rate, Balance tier)
    {
        int levels = Math.Max(1, (int)MathF.Floor(rate / 100f * level));
        return parameterType switch
        {
            ParameterType.Hp => GetHp(tier, levels),
            ParameterType.Attack => GetAttack(tier, levels),
            ParameterType.Armor => GetArmor(tier, levels),
            _ => 0,
        };
    }

    /// <summary>The experience from <paramref name="level"/> to the next: that of so many enemies of the same level.</summary>
    public static int GetNextExp(int level)
    {
        level = Math.Max(1, level);
        float enemies = Slope(ExpMaster, level) + MathF.Pow(Steps(ExpMaster, level), ExpMaster.EXP_POWER_YAMA);
        return (int)enemies * GetEnemyExp(level);
    }

    public static int GetEnemyExp(int lv) => (int)PerEnemy(ExpMaster, lv);

    public static int GetEnemyGold(int lv) => (int)PerEnemy(GoldMaster, lv);

    public static int GetLevelGold(int lv) => (int)(PerEnemy(GoldMaster, lv) * (Slope(GoldMaster, lv) + Steps(GoldMaster, lv)));

    public static int GetSellGold(ItemBase item) => item.GetItemLevel() * 100;

    public static int GetForgeGold(ItemBase item) => GetLevelGold(item.GetItemLevel() + item.GetForgeLevel());

    /// <summary>A skill's or buff's value at level 1, grown to <paramref name="level"/>.</summary>
    public static float GetValue(float baseValue, int growthType, int level) =>
        baseValue + SkillMasterZv.Grow.Dates[growthType].lv_bonus * baseValue * (level - 1);

    public static string GetCategoryName(int categoryId)
    {
        var category = ItemMasterZv.Category.Dates[categoryId];
        return GameUtil.Localize(category.name, category.name_en);
    }

    static float PerEnemy(Exp curve, int level) => curve.EXP_BASE_START + curve.EXP_ADD_BASE * (level - 1);

    static float Slope(Exp curve, int level) => curve.EXP_KP_A + curve.EXP_KP_B * (level - 1);

    static float Steps(Exp curve, int level) => curve.EXP_LEVEL_YAMA_ADD * MathF.Floor(level / curve.EXP_LEVEL_YAMA_INTER);
}
