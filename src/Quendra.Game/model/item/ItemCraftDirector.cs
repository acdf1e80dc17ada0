using static Quendra.Scripts.Item.ItemCraftRecipe;

namespace Quendra.Scripts.Item;

/// <summary>Lists what can be crafted in a slot of an item.</summary>
public static class ItemCraftDirector
{
    /// <summary>Forge and erase for a filled slot; for an empty one, every effect that may go into it.</summary>
    public static ItemCraftRecipe[] GetAllCraftRecipes(ItemBase item, int slot) => item.GetAdditionalEffect(slot) is { } effect
        ? [new(item, CraftType.Forge, slot, effect), new(item, CraftType.Erase, slot, effect.AdditionalId)]
        : GetCraftRecipeCandidate(item, item.GetAdditionalEffects(), slot);

    /// <summary>Unlike a roll, crafting may add a second effect of a kind, as long as it is of another row and group.</summary>
    public static ItemCraftRecipe[] GetCraftRecipeCandidate(
        ItemBase item, IReadOnlyList<AdditionalEffectData> otherAdditionalEffectDatas, int slot)
    {
        int[] offered = SkillMasterZv.AdditionalEffect.Dates.IdsWhere(row =>
            row.is_unique != 1 && row.is_hide != 1 && row.rarity <= item.GetRarity()
            && !otherAdditionalEffectDatas.Any(other =>
                other.Master == row || (row.group != -1 && other.GetGroup() == row.group)));
        return Array.ConvertAll(offered, id => new ItemCraftRecipe(item, CraftType.Craft, slot, id));
    }
}
