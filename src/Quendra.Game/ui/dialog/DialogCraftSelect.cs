/*
 * Lists what can be done to one effect slot and carries it out on the save. SetCraftItem fills the
 * list; a tapped recipe passes through OnClickCraftRecipe, which either tells why it is refused or
 * asks for confirmation, and Yes leads to CarryOut. Closing and carrying out both end by opening
 * the item dialog again, on the item looked up afresh in the save.
 */
using static Quendra.Scripts.Item.ItemCraftRecipe;

namespace Quendra.Scripts.UI;

/// <summary>The recipes for one effect slot of an item. It carries out the one that is confirmed, and saves.</summary>
public sealed partial class DialogCraftSelect : DialogBase, ISectionListViewDelegate
{
    const int NoForge = -1;

    ItemBase? _craftItem;
    List<ItemCraftRecipe> _craftRecipes = [];
    /// <summary>
    /// False until OnActive runs, which DialogContainer calls on the earliest dialog left when
    /// another has closed. Until then taps on recipes do nothing.
    /// </summary>
    bool _isActiveDialog;

    static SaveData Save => GameDirector.Instance.CurrentSaveData;

    /// <summary>What an effect does at a grade and, unless <paramref name="forgeGrade"/> is -1, at that one too.</summary>
    public static string GetAdditionalValueText(int additionalId, int baseLevel, int grade, int forgeGrade)
    {
        return forgeGrade == NoForge ? At(grade) : $"{At(grade)}\n↓\n{At(forgeGrade)}";

        // The grade gives the raw value, which the item's base level then turns into the bonus
        // that is shown.
        string At(int grade)
        {
            var kind = (SkillEffectType)SkillMasterZv.AdditionalEffect.Dates[additionalId].effect;
            float value = ItemGenerator.GetAdditionalEffectValue(additionalId, grade);
            float bonus = AdditionalEffectData.GetStatusBonusValue(kind, baseLevel, value);
            return TextUtil.GetAdditionalEffectText(additionalId, bonus);
        }
    }

    public void SetCraftItem(ItemBase item, int slot)
    {
        _craftItem = item;
        _craftRecipes = [.. ItemCraftDirector.GetAllCraftRecipes(item, slot)];
        // An empty slot gets the general title. An effect of grade 3 reads "Lv.3", or "Lv.3(Max)"
        // when it can't be forged further, and a fixed grade shows a dash.
        titleText.Text = item.GetAdditionalEffect(slot) switch
        {
            null => GameUtil.GetLanguage("LB_CRAFT_SELECT"),
            var effect when effect.IsFixedGrade() => $"{effect.GetCraftSlotName()} Lv.-",
            var effect => $"{effect.GetCraftSlotName()} Lv.{effect.Grade}{(effect.CanForgeGrade() ? "" : "(Max)")}",
        };
        FitListToRecipes();
    }

    public override void OnInactive() => _isActiveDialog = false;

    public override void OnActive() => _isActiveDialog = true;

    /// <summary>Opens the item dialog on the item as the save now holds it.</summary>
    public void ReopenDialogEquip()
    {
        // The item is looked up by its id and replaces the old reference. When the save no longer
        // holds it, _craftItem becomes null and no dialog opens.
        if (_craftItem is not null && (_craftItem = Save.GetInventory(_craftItem.GetUid())) is { } item)
            Scene.Find<TopItemListView>()?.ReopenDialogEquip(item);
    }

    /// <summary>
    /// A new effect is described at grade 1 alone; forging from grade 3 shows the values of 3 and
    /// 4. Null, for any other type, means that no confirmation opens.
    /// </summary>
    static string? GetQuestion(ItemBase item, ItemCraftRecipe recipe)
    {
        return recipe.ItemCraftType switch
        {
            CraftType.Craft => Ask("TEXT_CRAFT_EFFECT", 1, NoForge),
            CraftType.Forge => Ask("TEXT_CRAFT_FORGE", recipe.CurrentGrade, recipe.CurrentGrade + 1),
            CraftType.Erase => GameUtil.GetLanguage("TEXT_CRAFT_ERASE"),
            _ => null,
        };

        string Ask(string key, int grade, int forgeGrade)
        {
            string values = GetAdditionalValueText(recipe.AdditionalId, recipe.BaseItemLevel, grade, forgeGrade);
            // The table's row does not say which skill or element was rolled for this item.
            return $"{GameUtil.GetLanguage(key)}\n\n{item.GetAdditionalEffect(recipe.Slot)?.FillTargets(values) ?? values}";
        }
    }

    void OnClickClose()
    {
        Dismiss();
        ReopenDialogEquip();
    }

    void OnClickCraftRecipe(ItemCraftRecipe recipe)
    {
        if (!_isActiveDialog || _craftItem is not { } item)
            return;

        // Only the highest grade has a message of its own; every other refusal is told as missing
        // material.
        if (recipe.Reason != CraftReason.Ok)
        {
            DialogUtil.Tell(recipe.Reason == CraftReason.GradeMax ? "DIALOG_GRADE_MAX" : "DIALOG_MATERIAL_NOT");
        }
        else if (GetQuestion(item, recipe) is { } question)
        {
            var confirmation = Scene.Get<DialogContainer>().ShowYesNoDialog(question);
            confirmation.SetAlign(TextAlign.Center);
            confirmation.OnYes(() => CarryOut(item, recipe));
        }
    }

    /// <summary>
    /// Runs inside the confirmation's Yes callback, before that dialog dismisses itself. The save
    /// data is edited first, because the party's status, the list and the reopened item dialog are
    /// refreshed after it, and writing the save comes last.
    /// </summary>
    void CarryOut(ItemBase item, ItemCraftRecipe recipe)
    {
        if (recipe.ItemCraftType == CraftType.Craft)
            Save.AdditionalEffectCraft(item, recipe);
        else if (recipe.ItemCraftType == CraftType.Forge)
            Save.AdditionalEffectForge(item, recipe);
        else
            Save.AdditionalEffectErase(item, recipe);

        Dismiss();
        GameDirector.Instance.CurrentParty.UpdateStatus(isFullRecovery: true);
        Scene.Find<TopSceneDirector>()?.ReloadListView();
        ReopenDialogEquip();
        GameDirector.Instance.Save();
    }
}
