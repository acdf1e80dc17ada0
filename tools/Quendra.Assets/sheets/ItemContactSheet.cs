using BaseSystem.AssetsHelper.Master;
using static Quendra.MasterData.ItemMasterZv;

namespace Quendra.Assets;

/// <summary>Everything that heroes are seen wearing, alone under its name, from common to legendary within each kind.</summary>
sealed class ItemContactSheet : IContactSheet
{
    const int CellSize = 38;

    public static readonly Equipment[][] WornTables =
        [Weapon.Dates, Shield.Dates, Helm.Dates, Armor.Dates, Cloth.Dates, Pants.Dates, Back.Dates];

    public void Draw(SheetRequest request)
    {
        using var pages = new ContactPages(request, "items");
        foreach (var table in WornTables)
        {
            foreach (var item in table.OrderBy(item => item.rarity))
            {
                string path = PexaResources.PartsData.Dates[item.pexa_id].file;
                if (request.Matches(path))
                    pages.Add($"{item.name_en} {new string('*', item.rarity)}", Tile(request.Resources.Sprites(path)));
            }
            pages.NewRow();
        }
    }

    /// <summary>A sheet's sprites side by side, a body between its two sleeves.</summary>
    static Picture Tile(List<Cutout> sprites)
    {
        if (sprites is [var body, var left, var right])
            sprites = [left, body, right];
        var tile = new Picture(CellSize, CellSize).Fill(Rgba.Hex(0x283665));
        int x = (CellSize - sprites.Sum(sprite => sprite.Picture.Width)) / 2;
        int y = (CellSize - sprites.Max(sprite => sprite.Picture.Height)) / 2;
        foreach (var sprite in sprites)
        {
            tile.Draw(sprite.Picture, x, y);
            x += sprite.Picture.Width;
        }
        return tile;
    }
}
