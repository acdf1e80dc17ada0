namespace Quendra.Scripts.Model;

/// <summary>The game-wide limits, rates and ratios. Chances are out of 10000.</summary>
public static partial class GameSettings
{
    public enum GameLevel { Normal, Hard, Hell }

    // Characters
    public const int PartyMax = 4;
    public const int PlayerStockMax = 9;
    public const int LevelMax = 100;
    public const int BreakLevel = 80;
    public const int MasterLevelExp = 1500;

    // Skills
    public const int ActionSkillMax = 2;
    public const int SkillUpgradeLevel = 11;
    public const int SkillMiddleLevel = 20;
    public const int SkillHighLevel = 40;
    public const int SkillMaximumLevel = 60;
    public const int EnemySkillRankStep = 25;

    // Items
    public const int RarityCommon = 1;
    public const int RarityRare = 2;
    public const int RarityEpic = 3;
    public const int RarityLegendary = 4;
    public const int AdditionalEffectGradeMax = 10;
    public const int AdditionalEffectSlotMax = 3;
    public const int ItemQualityMax = 4;
    public const int EquipLevelThreshold = 0;
    public const int EquipInventoryMax = 300;
    public const int FavoriteLimit = 50;
    public static readonly bool IsCraftUnlock = true;

    /// <summary>The factor on an item's stats, by quality.</summary>
    public static readonly float[] ItemQualityValueRate = [1f, 1.05f, 1.1f, 1.3f];

    /// <summary>The highest forge level, by rarity from common.</summary>
    public static readonly int[] ForgeMaxList = [3, 5, 7, 10];

    // Drops and rewards
    public const int DropRateTreasure = 2500;
    public const int DropRateCommon = 8600;
    public const int DropRateRare = 1000;
    public const int DropRateEpic = 300;
    public const int DropRateLegendary = 100;
    public const float RewardGoldRate = 2f;
    public const float RewardExpRate = 2f;

    // The rift
    public const int RiftLevelMax = 10;
    public const int RiftEquipLevelBase = 20;
    public static readonly bool IsRiftUnlock = true;

    // Battle times, in seconds
    public const float EnemyDuration = 5f;
    public const float SkillChargeDuration = 0.5f;
    public const float CooldownTimeUnit = 1f;
    public const float SlipActivateInterval = 2f;

    /// <summary>A hero's chance of a critical hit before bonuses, in percent.</summary>
    public const float CriticalProbability = 2f;

    public const float CriticalDamageRate = 1.5f;
    public const float GuardDamageRate = 0.5f;

    // For every so many levels between two units, a weaker attacker loses damage and a stronger enemy gains some.
    public const int LevelDifferencePenalty = 5;
    public const float LevelDifferencePenaltyValue = 0.11f;
    public const float LevelDifferencePenaltyMinValue = 0.2f;
    public const float LevelDifferencePenaltyEnemyAttackValue = 0.2f;
    public static readonly bool EnableLevelDifferencePenalty = true;

    /// <summary>Whether the item tiers take their HP from the plain curve, as heroes do.</summary>
    public static readonly bool IsFixTier = true;

    // How a level's HP, attack and armor are shared between a character and each kind of equipment.
    public const float StatusRatioHpPlayer = 0.2f;
    public const float StatusRatioHpArmor = 0.3f;
    public const float StatusRatioHpHelm = 0.15f;
    public const float StatusRatioHpShield = 0.2f;
    public const float StatusRatioHpPants = 0.075f;
    public const float StatusRatioHpCloth = 0.075f;
    public const float StatusRatioHpBack = 0f;
    public const float StatusRatioHpAccessory = 0.075f;

    public const float StatusRatioAttackPlayer = 0.38f;
    public const float StatusRatioAttackWeapon = 1f - StatusRatioAttackPlayer;

    public const float StatusRatioArmorPlayer = 0.2f;
    public const float StatusRatioArmorArmor = 0.15f;
    public const float StatusRatioArmorHelm = 0.25f;
    public const float StatusRatioArmorShield = 0.25f;
    public const float StatusRatioArmorPants = 0.075f;
    public const float StatusRatioArmorCloth = 0.075f;
    public const float StatusRatioArmorBack = 0.075f;
    public const float StatusRatioArmorAccessory = 0f;

    public static LevelRegulation GetNormalRegulation() => new();

    public static LevelRegulation GetHardRegulation() => new()
    {
        HpBoost = 2f,
        ArmorBoost = 1.1f,
        AttackBoost = 1.5f,
        AddMaxEnemy = 20,
        AddRaidEnemy = 2,
        CooldownBoost = 0.85f,
        ExpBoost = 5f,
        AddLegendaryDropRate = 100,
        AddEpicDropRate = 300,
    };

    /// <summary>Hard without its crowds, attack and armor: the rift level brings its own.</summary>
    public static LevelRegulation GetHellRegulation() =>
        GetHardRegulation() with { AddMaxEnemy = 0, AddRaidEnemy = 0, AttackBoost = 1f, ArmorBoost = 1f };
}
