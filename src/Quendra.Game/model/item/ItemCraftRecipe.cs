/*
 * Describes one craft, erase or forge step on an effect slot, as ItemCraftDirector lists it. The
 * constructor works out the cost from the item's level and the effect's rarity, picks the name to
 * show, and then tests the cost against the current save, so a current save must exist. The result
 * stays in Reason as it was at that moment.
 */
namespace Quendra.Scripts.Item;

/// <summary>One way to change an effect slot of an item, with its cost and whether it could be done when it was listed.</summary>
public sealed class ItemCraftRecipe
{
    public enum CraftType { Craft, Erase, Forge }

    public enum CraftReason { Ok, GradeMax, MaterialNotEnough }

    public enum CraftMaterialType { Work, PowerSource, UniqueSource }

    // Each of the two materials has four rows, from common to legendary.
    const int FirstWorkMaterial = 0;
    /// <summary>
    /// With the rarity step of 0 to 3 added, a legendary effect costs work row 3 and power source
    /// row 7.
    /// </summary>
    const int FirstPowerSource = 4;
    const int ItemLevelsPerCostStep = 25;

    public ItemCraftRecipe(ItemBase baseItem, CraftType craftType, int slot, int additionalId)
    {
        BaseItemLevel = baseItem.GetItemLevel();
        Slot = slot;
        AdditionalId = additionalId;
        ItemCraftType = craftType;
        // Only forging reads the grade in the slot; crafting, erasing and an empty slot give 1.
        CurrentGrade = craftType == CraftType.Forge && baseItem.GetAdditionalEffect(slot) is { } effect ? effect.Grade : 1;

        var work = GetWorkMaterial(baseItem, craftType, additionalId);
        MaterialItems = craftType == CraftType.Erase ? [work] : [work, GetPowerSourceMaterial(baseItem, craftType, additionalId)];
        RecipeName = craftType switch
        {
            CraftType.Erase => GameUtil.GetLanguage("LB_AD_ERASE"),
            CraftType.Forge => GameUtil.GetLanguage("LB_AD_FORGE"),
            _ => GetRecipeName(additionalId),
        };
        // Comes last because the recipe hands itself over, cost included. It is only a trial, and
        // Reason otherwise keeps its default, Ok.
        if (!GameDirector.Instance.CurrentSaveData.ReduceMaterial(this, isExec: false)) Reason = CraftReason.MaterialNotEnough;
    }

    public ItemCraftRecipe(ItemBase baseItem, CraftType craftType, int slot, AdditionalEffectData additionalEffectData)
        : this(baseItem, craftType, slot, additionalEffectData.AdditionalId)
    {
        // Runs after the chained constructor, so GradeMax replaces MaterialNotEnough when both
        // apply.
        if (craftType == CraftType.Forge && !additionalEffectData.CanForgeGrade()) Reason = CraftReason.GradeMax;
    }

    /// <summary>The cost: the work material and, except for erasing, the power source.</summary>
    public MaterialItem[] MaterialItems { get; set; }

    public int BaseItemLevel { get; set; }
    public string RecipeName { get; set; }
    public int AdditionalId { get; set; }
    public CraftType ItemCraftType { get; set; }
    public int Slot { get; set; }
    public CraftReason Reason { get; set; }
    public int CurrentGrade { get; set; }

    public static MaterialItem GetWorkMaterial(ItemBase baseItem, CraftType craftType, int additionalId) =>
        new(FirstWorkMaterial + GetRarityStep(additionalId), GetRequiredCount(baseItem, craftType, additionalId));

    public static MaterialItem GetPowerSourceMaterial(ItemBase baseItem, CraftType craftType, int additionalId) =>
        new(FirstPowerSource + GetRarityStep(additionalId), GetRequiredCount(baseItem, craftType, additionalId));

    /// <summary>
    /// The count of each material, before rarity picks the row. At item level 80 there are 3 full
    /// steps: crafting costs 4, forging floor(4.5) + 1 = 5, erasing 1. Below level 25 each of them
    /// costs 1.
    /// </summary>
    public static int GetRequiredCount(ItemBase baseItem, CraftType craftType, int additionalId)
    {
        // Integer division: levels short of a full step add nothing.
        int steps = baseItem.GetItemLevel() / ItemLevelsPerCostStep;
        return craftType switch
        {
            CraftType.Craft => steps + 1,
            CraftType.Forge => (int)MathF.Floor(1.5f * steps) + 1,
            _ => 1,
        };
    }

    public static string GetRecipeName(int additionalId)
    {
        var row = SkillMasterZv.AdditionalEffect.Dates[additionalId];
        // A repeat effect is named after the skill that it targets.
        if ((SkillEffectType)row.effect == SkillEffectType.SkillRepeat) return GetRecipeNameSkillRepeat(additionalId);
        return GameUtil.Localize(row.name, row.name_en);
    }

    /// <summary>
    /// Level 1 serves only to build the skill for its name. The row must name a valid target skill.
    /// </summary>
    public static string GetRecipeNameSkillRepeat(int additionalId) =>
        new SkillData(SkillMasterZv.AdditionalEffect.Dates[additionalId].target_skill_id, 1).GetName() + "+";

    /// <summary>Which of a material's four rows an effect costs. A rarity outside the four costs the common row.</summary>
    static int GetRarityStep(int additionalId) => SkillMasterZv.AdditionalEffect.Dates[additionalId].rarity switch
    {
        GameSettings.RarityLegendary => 3,
        GameSettings.RarityEpic => 2,
        GameSettings.RarityRare => 1,
        _ => 0,
    };
}
