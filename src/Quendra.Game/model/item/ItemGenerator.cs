using System.Collections;
using static Quendra.Scripts.Item.ItemBase;

namespace Quendra.Scripts.Item;

/// <summary>Rolls every piece of equipment and every material drop. The order of the draws is part of the balance.</summary>
public static partial class ItemGenerator
{
    /// <summary>A weapon is twice as likely as any other kind.</summary>
    static readonly ItemType[] KindDraws = [.. ItemTypes, ItemType.Weapon];

    /// <summary>Makes an item and, unless it is a sample, stores it, however full the inventory is.</summary>
    public static ItemBase GenerateItem(GenerateSettings settings)
    {
        int rarity = GenerateItemRarity(settings);
        var itemType = GenerateItemType(settings);
        var item = GenerateItemBase(settings, itemType, rarity);

        var record = new Dictionary<string, object?> { [ItemKeys.Type] = (int)itemType, [ItemKeys.Id] = item.GetItemId() };
        GenerateAdditionalProperty(settings, item, record);
        item.SetProperty(record);
        item.Recalculate();

        if (!settings.IsTest) AddInventory(item);
        return item;
    }

    public static ItemBase GenerateItemTest(ItemType itemType, int itemId) =>
        GenerateItem(new GenerateSettings { GenerateType = itemType, ItemId = itemId, IsTest = true });

    static int GenerateItemRarity(GenerateSettings settings)
    {
        if (settings.Rarity >= GameSettings.RarityCommon) return settings.Rarity;
        if (Wins(GameSettings.DropRateLegendary + settings.AddLegendaryDropRate)) return GameSettings.RarityLegendary;

        int rarity = Wins(GameSettings.DropRateEpic + settings.AddEpicDropRate) ? GameSettings.RarityEpic
            : Wins(GameSettings.DropRateRare + settings.AddRareDropRate) ? GameSettings.RarityRare
            : GameSettings.RarityCommon;
        return settings.RaiseRarity == 1 ? rarity + 1 : rarity;

        static bool Wins(int rate) => CommonUtility.RandomChallenge(rate);
    }

    static ItemType GenerateItemType(GenerateSettings settings) =>
        settings.GenerateType == ItemType.Unknown ? CommonUtility.GetRandom(KindDraws) : settings.GenerateType;

    static EquipmentItem GenerateItemBase(GenerateSettings settings, ItemType itemType, int rarity)
    {
        // A kind that has no item of the rarity falls back on its first row.
        int itemId = settings.ItemId >= 0 ? settings.ItemId : CommonUtility.GetRandom(ItemUtil.GetRarityItemId(itemType, rarity));
        return EquipmentItem.Create(itemType, itemId);
    }

    static void GenerateAdditionalProperty(GenerateSettings settings, EquipmentItem item, IDictionary record)
    {
        bool hasRange = settings.LevelMin >= 1 && settings.LevelMax >= 1;
        int level = hasRange ? Rng.Range(settings.LevelMin, settings.LevelMax + 1) : settings.BaseLevel;
        record[ItemKeys.Level] = level;
        record[ItemKeys.Quality] = settings.Quality >= 0 ? settings.Quality : Rng.Range(0, GameSettings.ItemQualityMax);
        record[ItemKeys.RequiredLevel] = level;
        if (settings.IsRift) record[ItemKeys.RiftLevel] = Rng.Range(Math.Max(1, settings.MinRiftLevel), settings.MaxRiftLevel);

        GenerateAdditionalEffects(settings, item, record);
    }

    /// <summary>The item's new uid; -1 outside a running game, where there is no inventory.</summary>
    static int AddInventory(ItemBase item) => App.IsRunning ? GameDirector.Instance.CurrentSaveData.AddInventory(item) : -1;
}
