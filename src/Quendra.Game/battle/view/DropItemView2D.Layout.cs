namespace Quendra.Scripts.Battle;

public sealed partial class DropItemView2D
{
    const float TileSize = 96, LineHeight = 1.15f;

    // Slots stand in pairs, a tile apart. A long name therefore runs away from the neighbour: in the front rank toward
    // the party, in the back rank toward the edge of the screen, where it wraps.
    const float FrontNameWidth = 288, BackNameWidth = 176, NameRoom = 96;

    readonly SpriteView chestSprite;
    readonly WorldCanvas tile, namePlate;
    readonly ItemPicture itemSprite;
    readonly Image tileGround, tileFrame;
    readonly Label nameText;

    public DropItemView2D()
    {
        Children =
        [
            chestSprite = new() { Sprite = Content.GetSprite("battle/chest"), SortingOrder = BattleLayer.Chest, Active = false },
            // On its own a small item would be lost among the grass and stones.
            tile = new(new(TileSize),
                tileGround = Ui.Stretched("cell"),
                tileFrame = Ui.Stretched("cell_frame"),
                itemSprite = new ItemPicture { Margin = Box.ArtPixel })
            {
                Position = new(0, 0.48f),
                SortingOrder = BattleLayer.Chest,
                Alpha = 0,
            },
            namePlate = new(new(2 * FrontNameWidth - TileSize, NameRoom), nameText = new Label
            {
                Width = Length.Fit,
                MinWidth = TileSize,
                Padding = Edges.Of(Box.ArtPixel, 0),
                BackgroundColor = Theme.Night,
                FontSize = Theme.SmallText,
                LineHeight = LineHeight,
                Align = TextAlign.Center,
                Wrap = true,
            })
            {
                Position = new(0, -NameRoom / 200),
                SortingOrder = BattleLayer.ChestLabel,
                Alpha = 0,
            },
        ];
    }

    void PlaceName(bool isBackRank)
    {
        const float ToTile = FrontNameWidth - TileSize;
        (nameText.Anchor, nameText.Margin) = isBackRank
            ? (Anchor.TopRight, new Edges(Left: FrontNameWidth - BackNameWidth, Right: ToTile))
            : (Anchor.TopLeft, new Edges(Left: ToTile));
    }
}
