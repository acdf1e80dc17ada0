namespace Quendra.Scripts.Battle;

public sealed partial class DropItemView2D
{
    const float TileSize = 96, LineHeight = 1.15f;

    // Slots stand in pairs, a tile apart. A long name therefore runs away from the neighbour: in the front rank toward
    // the party, in the back rank toward the edge of the screen, where it shrinks and then wraps.
    const float FrontNameWidth = 288, BackNameWidth = 176, NameRoom = 96;

    // What the name keeps clear of the screen's edges.
    const float EdgeMargin = 12;

    readonly SpriteView chestSprite;
    readonly WorldCanvas tile, namePlate;
    readonly ItemPicture itemSprite;
    readonly Image tileGround, tileFrame;
    readonly Box nameFrame;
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
            // Rimmed like the tile, the name reads as lying over whatever it crosses, a hero's plate as well.
            namePlate = new(new(2 * FrontNameWidth - TileSize, NameRoom), nameFrame = new Box
            {
                Width = Length.Fit,
                MinWidth = TileSize,
                Padding = Box.ArtPixel,
                Background = Ui.Skin("badge_frame"),
                Children =
                [
                    nameText = new Label
                    {
                        Padding = Edges.Of(Box.ArtPixel, 0),
                        BackgroundColor = Theme.Night,
                        FontSize = Theme.SmallText,
                        LineHeight = LineHeight,
                        Align = TextAlign.Center,
                    }.Short(),
                ],
            })
            {
                Position = new(0, -NameRoom / 200),
                SortingOrder = BattleLayer.ChestLabel,
                Alpha = 0,
            },
        ];
    }

    /// <summary>Lets the name run from the tile's edge away from its neighbour, but never off the field.</summary>
    void PlaceName(bool isBackRank)
    {
        const float Half = FrontNameWidth - TileSize / 2;
        float left = isBackRank ? TileSize / 2 - BackNameWidth : -TileSize / 2;
        float right = isBackRank ? TileSize / 2 : Half;
        if (Camera.Main is { } camera)
        {
            // The plate counts canvas units from its middle, which the camera shows larger or smaller than the screen's.
            float FieldX(float screenX) => namePlate.ToLocal(camera.ScreenToWorld(new(screenX, 0))).X;
            left = Math.Max(left, FieldX(EdgeMargin));
            right = Math.Min(right, FieldX(Screen.Size.X - EdgeMargin));
        }
        nameFrame.Anchor = isBackRank ? Anchor.TopRight : Anchor.TopLeft;
        nameFrame.Margin = new Edges(Left: Half + left, Right: Half - right);
    }
}
