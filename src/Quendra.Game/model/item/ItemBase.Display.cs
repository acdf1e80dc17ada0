namespace Quendra.Scripts.Item;

public abstract partial class ItemBase
{
    /// <summary>The name of a kind of equipment; empty for the other kinds.</summary>
    public static string GetTypeName(ItemType itemType) => itemType switch
    {
        ItemType.Weapon => GameUtil.GetLanguage("ITEM_TYPE_WEAPON"),
        ItemType.Armor => GameUtil.GetLanguage("ITEM_TYPE_ARMOR"),
        ItemType.Helm => GameUtil.GetLanguage("ITEM_TYPE_HELM"),
        ItemType.Cloth => GameUtil.GetLanguage("ITEM_TYPE_CLOTH"),
        ItemType.Accessory => GameUtil.GetLanguage("ITEM_TYPE_ACCESSORY"),
        ItemType.Pants => GameUtil.GetLanguage("ITEM_TYPE_PANTS"),
        ItemType.Shield => GameUtil.GetLanguage("ITEM_TYPE_SHIELD"),
        ItemType.Back => GameUtil.GetLanguage("ITEM_TYPE_BACK"),
        _ => "",
    };

    public virtual string GetTypeName() => GetTypeName(GetItemType());

    public virtual string GetName() => GameUtil.Localize(GetNameJa(), GetNameEn());

    public abstract string GetNameJa();

    public abstract string GetNameEn();

    public string GetForgedName() => GetForgeLevel() == 0 ? GetName() : $"{GetName()} +{GetForgeLevel()}";

    public abstract string GetCategoryName();

    /// <summary>Which number the item's cell shows.</summary>
    public abstract StatusValueView.StatusValue GetMainStatus();

    public abstract float GetMainValue();

    /// <summary>The row of the parts catalogue that draws the item; -1 when it has an icon file instead.</summary>
    public abstract int GetPexaId();

    public virtual string? GetFileName() => null;

    /// <summary>The tint of the item's sprites.</summary>
    public abstract Color GetColor();

    public virtual float GetScale() => 1f;

    public Color GetTextColor() => GetRarity() switch
    {
        GameSettings.RarityLegendary => GameSettings.RarityColorLegendary,
        GameSettings.RarityEpic => GameSettings.RarityColorEpic,
        GameSettings.RarityRare => GameSettings.RarityColorRare,
        _ => GameSettings.RarityColorCommon,
    };

    /// <summary>The layers of the item's part, or its one icon (null when there is none).</summary>
    public Sprite?[] GetSprites()
    {
        if (GetPexaId() != -1) return [.. Content.LoadSprites(PexaResources.PartsData.Dates[GetPexaId()].file)];

        string folder = GetItemType() == ItemType.Accessory ? "icons/Ring/" : "icons/";
        return [Content.LoadSprite(folder + GetFileName())];
    }
}
