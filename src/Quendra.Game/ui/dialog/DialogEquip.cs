/*
 * Shows one item and hands the player's choices to the opener. SetItem fills every part and picks
 * the visible ones by mode: EquipSelect and Management show buttons, Craft shows the effect slots,
 * and ReadOnly shows the properties alone. The equip, sell and forge taps reach the opener's
 * callbacks with the item, while the favourite mark is changed here in the save data. A tapped
 * craft slot replaces this dialog with the recipe list.
 */
using static Quendra.Scripts.UI.StatusValueView;

namespace Quendra.Scripts.UI;

/// <summary>An item in detail. It changes only the favourite mark; its opener equips, sells and forges.</summary>
public sealed partial class DialogEquip : DialogBase
{
    public enum Mode { EquipSelect, ReadOnly, Management, Craft }

    static readonly Color NoFavoriteColor = Color.Grey.WithAlpha(0.5f);

    ItemBase? _currentItem;

    public Action<ItemBase>? OnEquipAction { get; set; }

    public Action<ItemBase>? OnSellAction { get; set; }

    public Action<ItemBase>? OnForgeAction { get; set; }

    /// <summary>Whether the favourite button was pressed, so that the opener has something to save.</summary>
    public bool IsUpdate { get; private set; }

    static SaveData Save => GameDirector.Instance.CurrentSaveData;

    public void SetItem(ItemBase item, Mode mode)
    {
        _currentItem = item;
        itemCell.SetCell(item);
        categoryText.Text = item.GetCategoryName();
        // Lightened, since the blue of a rare item would sink into the dialog's own.
        (nameText.Text, nameText.Color) = (item.GetForgedName(), Color.Lerp(item.GetTextColor(), Color.White, 0.3f));
        reqLevelText.Text = GetRequirement(item);
        (reqLevelText.Active, favoriteButton.Active) = (item is not MaterialItem, item.IsStored);
        ShowFavorite(item);
        ShowEffects(item.GetAdditionalEffects());
        ShowStats(item);
        ShowButtons(item, mode);

        craftView.Active = mode == Mode.Craft;
        // Must come after ShowEffects and ShowStats, which decide whether the two panels are
        // active. With both empty, the whole view is hidden.
        propertyView.Active = !craftView.Active && (_statPanel.Active || _effectPanel.Active);
        if (craftView.Active)
            ShowCraftSlots(item);
    }

    /// <summary>
    /// A negative class id means that no class is named. The level shown is at least 1, so a
    /// requirement of 0 reads as 1.
    /// </summary>
    static string GetRequirement(ItemBase item)
    {
        int classId = item.GetExclusive();
        string classNote = classId < 0 ? "" : $": {new ClassData(classId).GetName()}{GameUtil.GetLanguage("EXCLUSIVE")}";
        return $"{GameUtil.GetLanguage("EQUIP")}LV.{Math.Max(item.GetRequiredLevel(), 1)} {classNote}";
    }

    void ShowEffects(AdditionalEffectData[] effects)
    {
        _effectPanel.Active = effects.Length > 0;
        foreach (var (i, text) in propertyDetailList.Index())
        {
            // Hides the row with its icon, not just the text.
            text.Parent?.Active = i < effects.Length;
            if (i >= effects.Length)
                continue;
            (text.Text, text.Color) = (effects[i].GetDetailText(), effects[i].GetTextColor());
            _effectIcons[i].SetEffect(effects[i]);
        }
    }

    void ShowStats(ItemBase item)
    {
        var bonus = item.AdditionalStatus;
        List<(StatusValue Kind, string Icon, float Value, float Bonus)> stats = item is MaterialItem ? [] :
        [
            (StatusValue.Attack, "attack", item.GetAttack(), bonus.DamagePlus),
            (StatusValue.Hp, "hp", item.GetHp(), bonus.HpBonus),
            (StatusValue.Armor, "armor", item.GetArmor(), bonus.ArmorBonus),
        ];
        stats.RemoveAll(stat => stat.Value <= 0);

        _statPanel.Active = stats.Count > 0;
        foreach (var (i, view) in statusValueViewList.Index())
            view.SetViewEnabled(i < stats.Count);
        foreach (var (stat, view) in stats.Zip(statusValueViewList))
        {
            view.SetStatusView(stat.Kind, stat.Value, stat.Bonus > 0 ? GameSettings.PositiveStatusColor : Color.White);
            view.iconImage.Sprite = Ui.IconSprite(stat.Icon);
        }
    }

    void ShowButtons(ItemBase item, Mode mode)
    {
        _buttonRow.Active = mode is Mode.EquipSelect or Mode.Management;
        if (!_buttonRow.Active)
            return;

        equipButton.Active = mode == Mode.EquipSelect;
        sellButton.Active = mode == Mode.Management;
        sellButton.SetGold(MasterUtil.GetSellGold(item));
        // At the forge limit there is no price to show, so the button gets a dash and can't be
        // pressed.
        if (item.IsForgeMax())
            forgeButton.SetDisableGold();
        else
            forgeButton.SetGold(MasterUtil.GetForgeGold(item));
    }

    void ShowCraftSlots(ItemBase item)
    {
        foreach (var (slot, cell) in craftSlotCellList.Index())
        {
            cell.SetAdditionalEffect(item.GetAdditionalEffect(slot));
            // Each cell's handler captures its own slot, which the recipe list needs to know what
            // to change.
            cell.OnClick = _ =>
            {
                // In this order: it is the closing of this dialog that makes the new one take taps.
                Scene.Get<DialogContainer>().ShowDialog(craftSelectTemplate).SetCraftItem(item, slot);
                Dismiss();
            };
        }
    }

    void ShowFavorite(ItemBase item) =>
        favoriteButton.Find<Image>()?.Color = Save.IsEquipFavorite(item.GetUid()) ? Color.White : NoFavoriteColor;

    void ToggleFavorite(ItemBase item)
    {
        // Set before the outcome is known, so a press refused at the favourite limit counts too.
        IsUpdate = true;
        // True means the mark was accepted, and ShowFavorite reads the new state back from the
        // save data.
        if (Save.CheckEquipFavorite(item.GetUid()))
            ShowFavorite(item);
        else
            DialogUtil.Tell("DIALOG_FAVORITE_LIMIT");
    }

    /// <summary>
    /// Before SetItem there is no item, and a tap does nothing; the same holds when the opener set
    /// no action.
    /// </summary>
    void Report(Action<ItemBase>? action)
    {
        if (_currentItem is { } item)
            action?.Invoke(item);
    }
}
