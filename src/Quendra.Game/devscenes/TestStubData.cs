using static Quendra.Scripts.Item.ItemBase;

namespace Quendra.Scripts.Test;

public static partial class TestStubData
{
    static readonly ItemType[] CatalogueOrder =
    [
        ItemType.Weapon, ItemType.Armor, ItemType.Helm, ItemType.Cloth,
        ItemType.Pants, ItemType.Shield, ItemType.Back, ItemType.Accessory,
    ];

    /// <summary>Any enemy, at a level between the two, both included.</summary>
    public static CharacterData GetTestEnemy(int minLevel, int maxLevel)
    {
        var enemy = new CharacterData();
        enemy.SetEnemy(Rng.Range(0, EnemyMasterZv.Enemy.Dates.Length), Rng.Range(minLevel, maxLevel + 1));
        return enemy;
    }

    public static CharacterData[] GetTestEnemyParty(int minLevel, int maxLevel) => [GetTestEnemy(minLevel, maxLevel)];

    /// <summary>Rolled as drops are, and so stored in the inventory.</summary>
    public static ItemBase[] GenerateRandomItem(int count) => Ui.Several(count, () => ItemGenerator.GenerateItem(new()));

    public static ItemBase[] GetAllItem() => [.. CatalogueOrder.SelectMany(itemType => GetItems(itemType))];
}
