using BaseSystem.AssetsHelper.Master;
using Quendra.Scripts.UI;
using static Quendra.MasterData.ItemMasterZv;
using ItemType = Quendra.Scripts.Item.ItemBase.ItemType;

namespace Quendra.Assets;

/// <summary>
/// Everything that heroes are seen wearing, alone under its name, from common to legendary within each kind. Each piece
/// is put together and enlarged as the item lists show it.
/// </summary>
sealed class ItemContactSheet : IContactSheet
{
    /// <summary>The room that a tile of the item lists leaves its picture, in canvas units at the design size.</summary>
    public static readonly Vector2 Room = new(137.5f, 120);

    static readonly int TileWidth = (int)MathF.Ceiling(Room.X), TileHeight = (int)MathF.Ceiling(Room.Y);
    static readonly Rgba Ground = Rgba.Hex(0x283665);

    public static readonly (ItemType Type, Equipment[] Rows)[] WornKinds =
    [
        (ItemType.Weapon, Weapon.Dates), (ItemType.Shield, Shield.Dates), (ItemType.Helm, Helm.Dates),
        (ItemType.Armor, Armor.Dates), (ItemType.Cloth, Cloth.Dates), (ItemType.Pants, Pants.Dates),
        (ItemType.Back, Back.Dates),
    ];

    public void Draw(SheetRequest request)
    {
        using var pages = new ContactPages(request, "items");
        foreach (var (type, rows) in WornKinds)
        {
            foreach (var item in rows.OrderBy(item => item.rarity))
            {
                string path = PexaResources.PartsData.Dates[item.pexa_id].file;
                if (request.Matches(path))
                {
                    var tile = Tile(Compose(type, item, request.Resources.Sprites(path)), Tint(item));
                    pages.Add($"{item.name_en} {new string('*', item.rarity)}", tile, zoom: 1);
                }
            }
            pages.NewRow();
        }
    }

    /// <summary>Where a piece's sprites go in its tile, back to front, and the tile's pixels that one art pixel takes.</summary>
    public static Piece Compose(ItemType type, Equipment item, List<Cutout> sprites)
    {
        var layers = new ItemLayout.Layer[ItemLayout.MostLayers];
        int count = ItemLayout.Lay(type, item.scale, sprites.ToArray(), Extent, layers);
        if (count == 0)
            return new([], 0);

        var laid = layers.AsSpan(0, count);
        var whole = ItemLayout.Bounds(laid);
        int pixel = (int)ItemLayout.PixelSize(whole, Room);
        // Centred in the room; a corner half way between two pixels takes the later one, as the screen fills it.
        var centred = (Room - whole.Size * pixel) / 2;
        var corner = new Vector2(MathF.Floor(centred.X + 0.5f), MathF.Floor(centred.Y + 0.5f));
        List<(Cutout, Rect)> placed = [];
        foreach (var layer in laid)
            placed.Add((sprites[layer.Sprite], new Rect(corner + (layer.Area.Min - whole.Min) * pixel, layer.Area.Size * pixel)));
        return new(placed, pixel);

        static Rect Extent(Cutout sprite) => new(-sprite.Pivot, new(sprite.Picture.Width, sprite.Picture.Height));
    }

    static Rgba Tint(Equipment item) => new((byte)item.r, (byte)item.g, (byte)item.b);

    static Picture Tile(Piece piece, Rgba tint)
    {
        var tile = new Picture(TileWidth, TileHeight).Fill(Ground);
        foreach (var (sprite, area) in piece.Layers)
            tile.Draw(sprite.Picture.Tinted(tint).Enlarged(piece.Pixel), (int)area.X, (int)area.Y);
        return tile;
    }

    /// <param name="Layers">Each sprite with what it covers of the tile, in the tile's pixels.</param>
    public sealed record Piece(List<(Cutout Sprite, Rect Area)> Layers, int Pixel);
}
