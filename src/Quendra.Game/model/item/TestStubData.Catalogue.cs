namespace Quendra.Scripts.Test;

/// <summary>Made-up items and enemies, for the item catalogue and the developer scenes.</summary>
public static partial class TestStubData
{
    /// <summary>One level 1 sample of every named item of a kind. None of them is stored.</summary>
    public static ItemBase[] GetItems(ItemBase.ItemType itemType, int level = 1) =>
    [
        .. ItemUtil.GetRows(itemType).IdsWhere(row => row.name != "").Select(id => ItemGenerator.GenerateItemTest(itemType, id)),
    ];
}
