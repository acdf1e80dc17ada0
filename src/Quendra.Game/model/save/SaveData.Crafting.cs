namespace Quendra.Scripts.Data;

public sealed partial class SaveData
{
    /// <summary>How many there are of something.</summary>
    public sealed record CountValue<T>(T Key, int Count);

    public int GetMaterialCount(int itemId) => CommonUtility.ParseInt(Find(SaveKeys.Materials, SaveKeys.Of(itemId)));

    /// <summary>Every material ever owned, by id, those used up included.</summary>
    public List<CountValue<int>> GetMaterialList() =>
    [
        .. GetEntries(SaveKeys.Materials).Select(entry =>
            new CountValue<int>(CommonUtility.ParseInt(entry.Key), CommonUtility.ParseInt(entry.Value))),
    ];

    public void AddMaterial(MaterialItem material, int addCount) =>
        GetDictionary(SaveKeys.Materials)[SaveKeys.Of(material.GetItemId())] = GetMaterialCount(material.GetItemId()) + addCount;

    /// <summary>False, with nothing taken, when there are too few.</summary>
    public bool ReduceMaterial(MaterialItem material, int reduceCount)
    {
        int id = material.GetItemId();
        if (Find(SaveKeys.Materials, SaveKeys.Of(id)) is null || GetMaterialCount(id) < reduceCount) return false;

        AddMaterial(material, -reduceCount);
        return true;
    }

    /// <summary>Whether all of a recipe's materials are there. With <paramref name="isExec"/> they are then paid.</summary>
    public bool ReduceMaterial(ItemCraftRecipe recipe, bool isExec)
    {
        if (recipe.MaterialItems.Any(cost => GetMaterialCount(cost.GetItemId()) < cost.Count)) return false;

        if (isExec) Array.ForEach(recipe.MaterialItems, cost => ReduceMaterial(cost, cost.Count));
        return true;
    }

    public bool AdditionalEffectErase(ItemBase item, ItemCraftRecipe recipe) =>
        CarryOut(item, recipe, item.EraseAdditionalEffect);

    public bool AdditionalEffectForge(ItemBase item, ItemCraftRecipe recipe) =>
        CarryOut(item, recipe, item.ForgeAdditionalEffect);

    public bool AdditionalEffectCraft(ItemBase item, ItemCraftRecipe recipe) => CarryOut(item, recipe, slot =>
    {
        var record = item.GetProperty;
        ItemGenerator.SetAdditionalProperty(record, slot, recipe.AdditionalId, grade: 1);
        item.SetProperty(record);
        item.Recalculate();
    });

    /// <summary>False, with nothing changed, when the materials are short.</summary>
    bool CarryOut(ItemBase item, ItemCraftRecipe recipe, Action<int> changeSlot)
    {
        if (!ReduceMaterial(recipe, isExec: true)) return false;

        changeSlot(recipe.Slot);
        UpdateInventory(item);
        return true;
    }
}
