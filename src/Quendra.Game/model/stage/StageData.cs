using Difficulty = Quendra.Scripts.Model.GameSettings.GameLevel;

namespace Quendra.Scripts.Stage;

/// <summary>A stage at one difficulty and, on Hell, one rift level: its enemies and its rewards.</summary>
public sealed class StageData
{
    readonly StageMasterZv.Stage _row;

    public StageData(int stageId, Difficulty level, int riftLevel)
    {
        _row = StageMasterZv.Stage.Dates[stageId];
        StageId = stageId;
        GameLevel = level;
        EnemyList = TableQueries.GetColumnIds(_row, "enemy_") is [_, ..] listed ? listed : [0];
        Regulation = ByLevel(
            GameSettings.GetNormalRegulation(), GameSettings.GetHardRegulation(), GameSettings.GetHellRegulation());
        RiftRegulation = level == Difficulty.Hell ? new RiftRegulation(riftLevel) : null;
    }

    public int StageId { get; }
    public int[] EnemyList { get; }
    public Difficulty GameLevel { get; }
    public LevelRegulation Regulation { get; }
    public RiftRegulation? RiftRegulation { get; }

    public string GetName() => GameUtil.Localize(_row.name, _row.name_en);

    public string GetBgFile() => _row.bg;

    public int GetScrollOffset() => _row.scroll_offset;

    public int GetRiftLevel() => RiftRegulation?.RiftLevel ?? 0;

    public int GetLevelMin() => ByLevel(_row.level_min, _row.level_min_hard, _row.level_min_hell);

    public int GetLevelMax() => ByLevel(_row.level_max, _row.level_max_hard, _row.level_max_hell);

    public int GetRecommendedLevel() => GetLevelMin();

    /// <summary>How many enemies must fall for a clear.</summary>
    public int GetEnemyMax() => _row.enemy_max + Regulation.AddMaxEnemy;

    /// <summary>The fewest enemies that join in one group.</summary>
    public int GetEnemyLowerLimit() => _row.enemy_lower_limit;

    /// <summary>The most enemies that join in one group.</summary>
    public int GetEnemyLimit() => _row.enemy_limit;

    public int GetFieldMax() => (_row.level_max < 20 ? 2 : _row.level_max / 10) + Regulation.AddRaidEnemy;

    /// <summary>Seconds until the next group joins; endless on a stage without timed groups.</summary>
    public float GetEngageInterval() => _row.engage_interval == 0 ? float.MaxValue : _row.engage_interval;

    public int GetRandomEnemyId() => CommonUtility.GetRandom(EnemyList);

    /// <summary>An enemy's level. The top of the range rises to the maximum as progress goes from 0 to 1.</summary>
    public int GetRandomLevel(float progress)
    {
        int min = GetLevelMin();
        int top = (int)MathF.Round(min + (GetLevelMax() - min) * progress);
        return Rng.Range(min, top + 1);
    }

    public CharacterData GetRandomEnemy()
    {
        var enemy = new CharacterData();
        enemy.SetEnemy(GetRandomEnemyId(), GetRandomLevel(1));
        return enemy;
    }

    /// <summary>-1 for no boss. On Hell the boss is drawn anew at every call.</summary>
    public int GetBossId() => GameLevel switch
    {
        Difficulty.Hell => CommonUtility.GetRandom(TableQueries.GetColumnIds(_row, "boss_hell_")),
        Difficulty.Hard => _row.boss_hard,
        _ => _row.boss,
    };

    /// <summary>The rarity that one clear reward is sure to have; -1 for none.</summary>
    public int GetAffirmationRarity() =>
        GetBossTier() is >= GameSettings.RarityRare and <= GameSettings.RarityLegendary and int tier ? tier : -1;

    public int GetClearDropCount() => Math.Max((int)MathF.Round(GetEnemyMax() / 15f), 1) + (GetBossTier() - 1 ?? 0);

    /// <summary>The reward row of a first clear; -1 for none.</summary>
    public int GetRewardId() => GameLevel == Difficulty.Hard ? _row.reward_hard : _row.reward_normal;

    public int GetMaterialDropCount() => ByLevel(2, 4, 6);

    /// <summary>The request for the stage's drops. A party level above 0 keeps their level from exceeding it.</summary>
    public ItemGenerator.GenerateSettings GenerateSettings(int partyMaxLevel)
    {
        int levelCap = partyMaxLevel > 0 ? partyMaxLevel : int.MaxValue;
        var settings = new ItemGenerator.GenerateSettings
        {
            LevelMin = Math.Min(GetLevelMin(), levelCap),
            LevelMax = Math.Min(GetLevelMax(), levelCap),
            AdditionalGradeMax = Math.Max(GetLevelMax() / 9, 1),
            AddLegendaryDropRate = Regulation.AddLegendaryDropRate,
            AddEpicDropRate = Regulation.AddEpicDropRate,
            AddRareDropRate = Regulation.AddRareDropRate,
        };
        if (RiftRegulation is { } rift)
        {
            settings.MaxRiftLevel = rift.AddDropLevel;
            settings.MinRiftLevel = Math.Max(rift.AddDropLevel - GameSettings.RiftEquipLevelBase, 0);
            settings.AddLegendaryDropRate += rift.AddLegendaryDropRate;
            settings.AddEpicDropRate += rift.AddEpicDropRate;
            settings.UniqueDropLevel = rift.UniqueDropLevel;
        }
        return settings;
    }

    int? GetBossTier() => GetBossId() is >= 0 and int bossId ? EnemyMasterZv.Enemy.Dates[bossId].tier : null;

    T ByLevel<T>(T normal, T hard, T hell) => GameLevel switch { Difficulty.Hell => hell, Difficulty.Hard => hard, _ => normal };
}
