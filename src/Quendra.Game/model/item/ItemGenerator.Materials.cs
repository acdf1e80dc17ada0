namespace Quendra.Scripts.Item;

public static partial class ItemGenerator
{
    static readonly (int Rarity, int Rate)[] MaterialTiers =
    [
        (GameSettings.RarityLegendary, GameSettings.DropRateLegendary),
        (GameSettings.RarityEpic, GameSettings.DropRateEpic),
        (GameSettings.RarityRare, GameSettings.DropRateRare),
    ];

    /// <summary>The ids of the materials that a victory brings home, one for each draw.</summary>
    public static int[] ExecMaterialDrop(StageData stageData)
    {
        int[] candidates = ItemMasterZv.Material.Dates.IdsWhere(row =>
            stageData.GetRecommendedLevel() >= row.drop_level
            && (row.hard_above != 1 || stageData.GameLevel != GameSettings.GameLevel.Normal)
            && (row.rift_only != 1 || stageData.GameLevel == GameSettings.GameLevel.Hell));
        return [.. Enumerable.Range(0, stageData.GetMaterialDropCount()).Select(_ => JudgeMaterialDrop(stageData, candidates))];
    }

    /// <summary>Tries the rarities from the top. -1 when none came up and no common material is among the candidates.</summary>
    public static int JudgeMaterialDrop(StageData stageData, IReadOnlyList<int> candidates)
    {
        foreach (var (rarity, rate) in MaterialTiers)
        {
            int[] tier = OfRarity(rarity);
            if (tier.Length > 0 && CommonUtility.RandomChallenge(rate)) return DrawId(tier);
        }
        return DrawId(OfRarity(GameSettings.RarityCommon));

        int[] OfRarity(int rarity) => [.. candidates.Where(id => ItemMasterZv.Material.Dates[id].rarity == rarity)];
    }
}
