using Quendra.MasterData;

namespace Quendra.Assets;

/// <summary>Rings, materials and skills under the names that the tables give them, on the navy of the menus.</summary>
sealed class IconContactSheet : IContactSheet
{
    public const string SkillAtlas = "image/icon-3_1";
    const int CellSize = 24, Zoom = 6;

    /// <summary>The items that are drawn from an icon file.</summary>
    public static IEnumerable<(string Name, string Path)> Items =>
    [
        .. ItemMasterZv.Accessory.Dates.Select(ring => (ring.name_en, "icons/Ring/" + ring.file)),
        .. ItemMasterZv.Material.Dates.Select(material => (material.name_en, "icons/" + material.file)),
    ];

    /// <summary>Each cell that the skill table names, with the name of a skill that shows it.</summary>
    public static IEnumerable<(string Name, Picture Icon)> Skills(Picture atlas) => SkillMasterZv.Skill.Dates
        .OrderBy(skill => skill.name_en == "")
        .DistinctBy(skill => (skill.icon_x, skill.icon_y))
        .Select(skill => (
            skill.name_en == "" ? skill.name : skill.name_en,
            atlas.Crop(skill.icon_x * CellSize, atlas.Height - (skill.icon_y + 1) * CellSize, CellSize, CellSize)));

    public void Draw(SheetRequest request)
    {
        using var pages = new ContactPages(request, "icons");
        foreach (var (name, path) in Items.Where(item => request.Matches(item.Path)))
            pages.Add(name, OnNavy(request.Resources.Picture(path)), Zoom);
        pages.NewRow();
        if (request.Matches(SkillAtlas))
            foreach (var (name, icon) in Skills(request.Resources.Picture(SkillAtlas)))
                pages.Add(name, OnNavy(icon), Zoom);
    }

    static Picture OnNavy(Picture icon)
    {
        var tile = new Picture(CellSize, CellSize).Fill(Rgba.Hex(0x283665));
        tile.Draw(icon, (CellSize - icon.Width) / 2, (CellSize - icon.Height) / 2);
        return tile;
    }
}
