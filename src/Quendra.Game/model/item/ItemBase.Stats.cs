namespace Quendra.Scripts.Item;

public abstract partial class ItemBase
{
    /// <summary>The rank in item lists and in the automatic sale, as of the last <see cref="CalculateScore"/>.</summary>
    public int ItemScore { get; set; }

    /// <summary>The rank by stats, as of the last <see cref="CalculateStatusScore"/>.</summary>
    public int StatusScore { get; set; }

    /// <summary>The sum of the item's own effects, as of the last <see cref="CalculateAdditionalStatus"/>.</summary>
    public AdditionalStatus AdditionalStatus { get => field ??= new(); set; }

    /// <summary>Each forging and each rift level is worth one item level of stats.</summary>
    int StatLevel => GetItemLevel() + GetForgeLevel() + GetRiftLevel();

    /// <summary>The share of the attack curve that this kind of item gets; likewise for armour and HP.</summary>
    public abstract float GetAttackStatusRatio();

    public abstract float GetArmorStatusRatio();

    public abstract float GetHpStatusRatio();

    public GameMasterZv.Balance ItemBalance() => GetRarity() switch
    {
        GameSettings.RarityRare => MasterUtil.RareTier,
        GameSettings.RarityEpic => MasterUtil.EpicTier,
        GameSettings.RarityLegendary => MasterUtil.LegendaryTier,
        _ => MasterUtil.PlayerTier,
    };

    public int GetAttack() =>
        GetStat(MasterUtil.GetAttack(ItemBalance(), StatLevel, false), GetAttackStatusRatio(), AdditionalStatus.DamagePlus);

    public int GetArmor() =>
        GetStat(MasterUtil.GetArmor(ItemBalance(), StatLevel, false), GetArmorStatusRatio(), AdditionalStatus.ArmorBonus);

    public int GetHp() =>
        GetStat(MasterUtil.GetHp(ItemBalance(), StatLevel, false), GetHpStatusRatio(), AdditionalStatus.HpBonus);

    public void CalculateAdditionalStatus()
    {
        AdditionalStatus = new();
        CommitAdditionalStatus(AdditionalStatus);
    }

    public void CommitAdditionalStatus(AdditionalStatus status)
    {
        foreach (var effect in GetAdditionalEffects()) status.Commit(effect);
    }

    public void CalculateScore()
    {
        ItemScore = StatLevel * GetRarity() * 1000 + GetEffectScore();
        CalculateStatusScore();
    }

    public void CalculateStatusScore() =>
        StatusScore = GetHp() + (int)(GetAttack() * 1.25f) + (int)(GetArmor() * 1.25f) + GetEffectScore();

    /// <summary>Brings the bonus sum and the scores up to date with the record.</summary>
    internal void Recalculate()
    {
        CalculateAdditionalStatus();
        CalculateScore();
    }

    // Every truncation here is part of the balance.
    int GetStat(int curveValue, float ratio, float flatBonus)
    {
        int share = (int)(ratio * curveValue);
        return (int)flatBonus + (int)(GetQualityRate() * share);
    }

    float GetQualityRate()
    {
        int quality = GetItemQuality();
        return quality is >= 0 and < GameSettings.ItemQualityMax ? GameSettings.ItemQualityValueRate[quality] : 1f;
    }

    int GetEffectScore() => GetAdditionalEffects().Sum(effect => effect.Grade * 100 + (effect.IsUnique() ? 5000 : 0));
}
