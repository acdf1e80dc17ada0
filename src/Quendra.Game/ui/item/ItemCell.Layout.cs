/*
 * Builds the cell's whole node tree once, inside a single button; SetCell and its helpers later
 * only change what these nodes show and which of them are active. Later children lie over earlier
 * ones, so the order of the lists matters: the frame, stars, badges and equipped mark come after
 * the picture and the plate.
 */
namespace Quendra.Scripts.UI;

public sealed partial class ItemCell
{
    /// <summary>
    /// The picture's box stops Rim + PlateHeight = 44 above the bottom, just where the plate
    /// begins. Picture and badges both start Rim + StarRoom = 28 below the top, which leaves the
    /// stars their strip.
    /// </summary>
    const float Rim = 8, StarRoom = 20, PlateHeight = 36, SymbolPixel = 5;

    public readonly Button cellButton;
    public readonly ItemPicture picture;
    /// <summary>
    /// These are handed to picture as its body, left and right layers. It sets their sprite,
    /// colour, size and visibility, so a change made from outside lasts only until the next item.
    /// </summary>
    public readonly Image iconImage = new(), iconImageLeft = new(), iconImageRight = new();

    readonly Image bgImage, equippedView, iconImageRemove, iconImageBack, iconImageGold, iconImageExp, _frame, _slotImage;
    readonly Image[] rarityStart = Ui.Several(GameSettings.RarityLegendary, () => Ui.Icon("star_small", pixelSize: 3));
    /// <summary>
    /// SetEffects fills these from the front and turns the rest off; effects beyond the length are
    /// not shown.
    /// </summary>
    readonly IconList[] additionalImages = Ui.Several(GameSettings.AdditionalEffectSlotMax, () => new IconList());
    readonly Label paramText, typeText;
    readonly Box additionalView;
    readonly RarityGlow _glow;
    readonly Node[] activeChangeObjects;

    public ItemCell()
    {
        Height = Length.Fill;
        // The click handler reads _item and OnClickAction at the moment of the tap, so it passes
        // on whatever SetCell stored last, null for an empty cell.
        cellButton = Add(new Button
        {
            Name = "item",
            Height = Length.Fill,
            HoverFrame = Ui.Skin("cell_selected"),
            Clicked = () => OnClickAction?.Invoke(_item),
            Children =
            [
                bgImage = Ui.Stretched("cell"),
                new Box
                {
                    Height = Length.Fill,
                    Margin = new Edges(Rim, Rim, Rim, Rim + PlateHeight),
                    Children =
                    [
                        _glow = new RarityGlow(),
                        picture = new ItemPicture(iconImage, iconImageLeft, iconImageRight)
                        {
                            Margin = new Edges(Rim, StarRoom, Rim),
                        },
                        _slotImage = new Image { PixelSize = SymbolPixel },
                        iconImageBack = Ui.Icon("back", SymbolPixel),
                        iconImageRemove = Ui.Icon("remove", SymbolPixel),
                        iconImageExp = Ui.Icon("exp", SymbolPixel),
                        iconImageGold = Ui.Icon("coin", SymbolPixel),
                    ],
                },
                new Box
                {
                    Height = PlateHeight,
                    Anchor = Anchor.Bottom,
                    Margin = Rim,
                    Padding = Edges.Of(ArtPixel, 0),
                    BackgroundColor = Theme.Night.WithAlpha(0.85f),
                    Children =
                    [
                        paramText = Ui.Text(size: Theme.SmallText, align: TextAlign.Center, color: Color.White),
                        typeText = Ui.Text(size: Theme.SmallText, align: TextAlign.Center, color: Theme.TextDim).Short(),
                    ],
                },
                _frame = Ui.Stretched("cell_frame"),
                new Row { Anchor = Anchor.Top, Justify = Justify.Center, Margin = new Edges(Top: Rim), Children = rarityStart },
                additionalView = new Column
                {
                    Width = Length.Fit,
                    Anchor = Anchor.TopRight,
                    Margin = new Edges(Top: Rim + StarRoom, Right: Rim),
                    Children = additionalImages,
                },
                equippedView = Ui.Icon("equipped", pixelSize: 3).With(mark => mark.Anchor = Anchor.TopLeft),
            ],
        });
        activeChangeObjects = [cellButton];
        // Puts the nodes into their empty state, and has to follow the tree above because it
        // writes to those fields.
        SetCell(null);
    }
}
