namespace Quendra.Scripts.Battle;

public sealed partial class DropItemView2D
{
    const float TileSize = 96, NameWidth = 240, NameHeight = 32;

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
            namePlate = new(new(NameWidth, NameHeight), nameText = Ui.Text(size: Theme.SmallText).With(text =>
            {
                (text.Width, text.Padding) = (Length.Fit, Edges.Of(Theme.Gap, 0));
                text.BackgroundColor = Theme.Night.WithAlpha(0.88f);
            }))
            {
                Position = new(0, -0.15f),
                SortingOrder = BattleLayer.ChestLabel,
                Alpha = 0,
            },
        ];
    }
}
