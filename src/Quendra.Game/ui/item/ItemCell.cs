using static Quendra.Scripts.Item.Entity.SystemItem;
using static Quendra.Scripts.UI.StatusValueView;

namespace Quendra.Scripts.UI;

/// <summary>The tile that shows an item everywhere: its picture, rarity, main value and effects. It fills its room.</summary>
public sealed partial class ItemCell : Box
{
    const float SmallLayoutInset = 15;

    ItemBase? _item;

    /// <summary>Gets the item shown; none for an empty cell.</summary>
    public Action<ItemBase?>? OnClickAction { get; set; }

    /// <summary>Off for a tile that is only there to be looked at: it does not answer the pointer.</summary>
    public bool IsTappable { get => cellButton.ShowsFeedback; set => cellButton.ShowsFeedback = value; }

    public ItemBase? Item => _item;

    static SaveData Save => GameDirector.Instance.CurrentSaveData;

    public static Color GetRarityColor(int rarity) => rarity switch
    {
        GameSettings.RarityCommon => Color.White,
        GameSettings.RarityRare => CommonUtility.GetColor(80, 88, 214),
        GameSettings.RarityEpic => CommonUtility.GetColor(172, 60, 197),
        GameSettings.RarityLegendary => CommonUtility.GetColor(227, 170, 0),
        _ => Color.Black,
    };

    public void SetCell(ItemBase? item, CellOptions? options = null)
    {
        _item = item;
        typeText.Active = item is null or SystemItem { Type: SystemItemType.Back or SystemItemType.Remove };
        if (item is SystemItem)
            typeText.Text = item.GetName();
        SetParamText(item, options);
        equippedView.Active = item is not null && options is { ShowEquipped: true } && Save.IsEquipUses(item);
        SetRarity(item);
        SetImage(item);
        SetEffects(item?.GetAdditionalEffects() ?? []);
    }

    /// <summary>Names the kind of equipment that belongs here, for as long as the cell is empty.</summary>
    public void SetCellType(ItemBase.ItemType itemType)
    {
        typeText.Text = ItemBase.GetTypeName(itemType);
        _slotImage.Sprite = Content.LoadSprite($"ui/icon/slot_{itemType}".ToLowerInvariant());
    }

    public void SetSmallLayout() => picture.Padding = SmallLayoutInset;

    /// <summary>Off, the cell is a gap that keeps its room.</summary>
    public void SetChildrenActive(bool active)
    {
        bgImage.Active = active;
        foreach (var node in activeChangeObjects)
            node.Active = active;
    }

    static string GetParamText(ItemBase item, CellOptions? options)
    {
        float value = item.GetMainValue();
        string valueText = value >= 1000 ? $"{value / 1000:.0}K" : TextUtil.Plain(value);
        if (options is { IsRequiredMaterial: true } && item is MaterialItem)
        {
            bool isShort = Save.GetMaterialCount(item.GetItemId()) < (int)value;
            return CommonUtility.GetColorTagText(valueText, isShort ? Color.Red : Color.White);
        }
        if (item.GetMainStatus() == StatusValue.None)
            return "";

        string name = GetValueName(item.GetMainStatus());
        if (options?.DiffCharacter?.GetEquip(item.GetItemType()) is not { } worn)
            return $"{name} {valueText}";

        int gain = (int)MathF.Floor(value - worn.GetMainValue());
        return gain switch
        {
            > 0 => $"{CommonUtility.GetColorTagText("↑", GameSettings.PositiveStatusColor)} {name} +{gain}",
            < 0 => $"{CommonUtility.GetColorTagText("↓", GameSettings.NegativeStatusColor)} {name} {gain}",
            _ => $"{name} ±0",
        };
    }

    void SetParamText(ItemBase? item, CellOptions? options) => paramText.Text = item is null ? "" : GetParamText(item, options);

    void SetRarity(ItemBase? item)
    {
        int stars = item is null or SystemItem ? 0 : item.GetRarity();
        for (int i = 0; i < rarityStart.Length; i++)
            rarityStart[i].Active = i < stars;

        bgImage.Color = item is null ? Color.Grey : GetRarityColor(item.GetRarity());
        _frame.Color = item is null ? Theme.Line : Theme.RarityLight(item.GetRarity());
        _glow.Active = item is not null;
        if (item is not null)
            _glow.SetRarity(item.GetRarity(), phase: item.GetUid() + item.GetItemId());
    }

    void SetImage(ItemBase? item)
    {
        var system = (item as SystemItem)?.Type;
        iconImageBack.Active = system == SystemItemType.Back;
        iconImageRemove.Active = system == SystemItemType.Remove;
        iconImageExp.Active = system == SystemItemType.Exp;
        iconImageGold.Active = system == SystemItemType.Gold;
        _slotImage.Active = item is null;
        if (item is null or SystemItem)
            picture.Clear();
        else
            picture.SetItem(item);
    }

    void SetEffects(AdditionalEffectData[] effects)
    {
        additionalView.Active = effects.Length > 0;
        for (int i = 0; i < additionalImages.Length; i++)
        {
            if (i < effects.Length)
                additionalImages[i].SetEffect(effects[i]);
            else
                additionalImages[i].SetIconDisable();
        }
    }

    public sealed record CellOptions
    {
        /// <summary>The value line compares the item with what this character wears in its place.</summary>
        public CharacterData? DiffCharacter { get; set; }

        /// <summary>A material shows its count as a cost, in red when too few are owned.</summary>
        public bool IsRequiredMaterial { get; set; }

        /// <summary>Items that someone wears are marked.</summary>
        public bool ShowEquipped { get; set; }
    }
}
