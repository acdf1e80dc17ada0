/*
 * Lays out the item dialog: a header, then either the property panels or the craft slots, then a
 * row of buttons. All parts are created once, and SetItem later chooses by mode and item which of
 * them show. The button handlers go through Report, which passes on the current item.
 */
namespace Quendra.Scripts.UI;

public sealed partial class DialogEquip
{
    /// <summary>
    /// ShowStats offers at most this many stats and pairs them with the lines by position, so a
    /// stat beyond the count would not be shown.
    /// </summary>
    const int StatCount = 3;
    const float TileWidth = 176, TileHeight = 200;

    readonly ItemCell itemCell;
    readonly Label categoryText, nameText, reqLevelText;
    readonly Button equipButton, favoriteButton;
    readonly SellButton sellButton, forgeButton;
    /// <summary>
    /// Shares its index with _effectIcons: entry i of both belongs to the item's effect i.
    /// </summary>
    readonly Label[] propertyDetailList = Ui.Several(GameSettings.AdditionalEffectSlotMax, () => Ui.Paragraph());
    readonly IconList[] _effectIcons = Ui.Several(GameSettings.AdditionalEffectSlotMax, () => new IconList(pixelSize: 4));
    readonly StatusValueView[] statusValueViewList = Ui.Several(StatCount, StatLine);
    readonly CraftSlotCell[] craftSlotCellList = Ui.Several(GameSettings.AdditionalEffectSlotMax, () => new CraftSlotCell());
    readonly Box propertyView, craftView, _statPanel, _effectPanel, _buttonRow;
    readonly Func<DialogCraftSelect> craftSelectTemplate = () => new DialogCraftSelect();

    public DialogEquip()
    {
        // Zip is lazy, so the rows are made when the effect panel below spreads them. Enumerate it
        // only once, or new rows would be made around the same icons and labels. ShowEffects hides
        // a whole line through the label's parent.
        var effectLines = propertyDetailList.Zip(_effectIcons, (text, icon) => Ui.Row(Theme.Space, icon, text));
        Children =
        [
            Ui.Row(Theme.Wide,
                itemCell = new ItemCell { Width = TileWidth, Height = TileHeight, IsTappable = false },
                Ui.Column(Theme.Space,
                    Ui.Row(Theme.Gap,
                        categoryText = Ui.Text(color: Theme.TextDim),
                        favoriteButton = Ui.IconButton("star"),
                        Ui.IconButton("close").With(close => close.Clicked = Dismiss)),
                    nameText = Ui.Text(size: Theme.TitleText),
                    reqLevelText = Ui.Text(size: Theme.SmallText)).With(column => column.Anchor = Anchor.Top)),
            propertyView = Ui.Column(Theme.Space,
                _statPanel = Ui.Well(statusValueViewList).With(well => well.Spacing = 0),
                _effectPanel = Ui.Well([Ui.Subheading("LB_SPECIAL_EFFECTS"), .. effectLines])),
            craftView = Ui.Column(Theme.Gap, [Ui.Subheading("LB_SPECIAL_EFFECTS"), .. craftSlotCellList]),
            _buttonRow = Ui.Row(Theme.Space,
                sellButton = new SellButton("BUTTON_SALE", "sell", ButtonStyle.Danger),
                forgeButton = new SellButton("BUTTON_FORGE", "forge", ButtonStyle.Plain),
                equipButton = Ui.Button(style: ButtonStyle.Primary).Localized("BUTTON_EQUIP")),
        ];
        // The plain button takes the height of the two-line price buttons beside it.
        equipButton.Height = SellButton.PriceButtonHeight;
        // The lambda reads the property at the tap, so the opener may set its action after the
        // dialog is built. The next two work the same way.
        equipButton.Clicked = () => Report(OnEquipAction);
        sellButton.OnClick = () => Report(OnSellAction);
        forgeButton.OnClick = () => Report(OnForgeAction);
        favoriteButton.Clicked = () => Report(ToggleFavorite);
    }

    /// <summary>
    /// Static, because a field initializer uses it and can't reach instance methods.
    /// </summary>
    static StatusValueView StatLine() => new()
    {
        Spacing = Theme.Space,
        iconImage = { PixelSize = 3, Margin = Edges.Of(0, ArtPixel) },
        valueText = { FontSize = Theme.LargeText, Margin = new Edges(Right: Theme.Gap) },
    };
}
