/*
 * Lets commands and rewards stand in a list of ItemBase without a table row behind them. Type
 * decides the name and the main status, and the number given at construction is the main value. A
 * Gold item made with 250 thus reports the status Gold and the value 250.
 */
namespace Quendra.Scripts.Item.Entity;

/// <summary>Fills a cell of an item list with a command or a reward instead of a real item.</summary>
public sealed class SystemItem(SystemItem.SystemItemType type, int mainValue) : ItemBase
{
    public enum SystemItemType { Back, Remove, Exp, Gold }

    readonly int _mainValue = mainValue;

    /// <summary>The command that takes off the worn item of a kind.</summary>
    public SystemItem(ItemType itemType) : this(SystemItemType.Remove, 0) => SelectSlotType = itemType;

    public SystemItemType Type { get; set; } = type;
    /// <summary>
    /// Only the constructor for Remove sets this; otherwise it holds the enum's default, which says
    /// nothing about the item.
    /// </summary>
    public ItemType SelectSlotType { get; set; }

    public override ItemType GetItemType() => ItemType.System;
    /// <summary>
    /// No table row has this id, so it must not be used for a lookup.
    /// </summary>
    public override int GetItemId() => -1;
    public override int GetRarity() => GameSettings.RarityCommon;
    /// <summary>
    /// Null here, where a material returns an empty array, so callers must allow for both.
    /// </summary>
    public override int[]? GetSlotRule() => null;

    /// <summary>
    /// The names for both languages come back to this method, so it must not call either of them.
    /// </summary>
    public override string GetName() => Type switch
    {
        SystemItemType.Back => GameUtil.GetLanguage("BUTTON_BACK"),
        SystemItemType.Remove => GameUtil.GetLanguage("BUTTON_REMOVE"),
        SystemItemType.Exp => GameUtil.GetLanguage("EXP"),
        SystemItemType.Gold => GameUtil.GetLanguage("GOLD"),
        _ => "",
    };

    public override string GetNameJa() => GetName();
    public override string GetNameEn() => GetName();
    public override string GetCategoryName() => "";
    public override int GetPexaId() => -1;
    public override Color GetColor() => Color.Black;

    public override float GetAttackStatusRatio() => 0f;
    public override float GetArmorStatusRatio() => 0f;
    public override float GetHpStatusRatio() => 0f;
    public override float GetMainValue() => _mainValue;

    /// <summary>
    /// The two commands have no amount to show and report None.
    /// </summary>
    public override StatusValueView.StatusValue GetMainStatus() => Type switch
    {
        SystemItemType.Exp => StatusValueView.StatusValue.Exp,
        SystemItemType.Gold => StatusValueView.StatusValue.Gold,
        _ => StatusValueView.StatusValue.None,
    };
}
