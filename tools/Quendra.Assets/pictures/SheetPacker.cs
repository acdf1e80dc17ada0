/*
 * Packs sprites into one sheet and passes it to the job with a slice for each. The first pass sets
 * them on shelves from left to right, and the second draws them once the size is known. Slices
 * keep the order of the sprites.
 */
namespace Quendra.Assets;

/// <summary>Lays sprites out on one picture, in order, a pixel apart.</summary>
static class SheetPacker
{
    const int ShelfWidth = 256;

    public static void WriteSheet(this BakeJob job, string path, float density, IReadOnlyList<Cutout> sprites)
    {
        List<SliceData> slices = [];
        int x = 0, y = 0, bottom = 0;
        foreach (var (name, picture, pivot, border) in sprites)
        {
            // A sprite wider than the shelf stays if it comes first, so a 592 pixel backdrop
            // simply widens the sheet.
            if (x > 0 && x + picture.Width > ShelfWidth)
                (x, y) = (0, bottom + 1);
            slices.Add(new SliceData(name, x, y, picture.Width, picture.Height, pivot.X, pivot.Y, border));
            x += picture.Width + 1;
            bottom = Math.Max(bottom, y + picture.Height);
        }

        // Without sprites the sheet is still one pixel by one.
        var sheet = new Picture(slices.Select(slice => slice.X + slice.Width).DefaultIfEmpty(1).Max(), Math.Max(bottom, 1));
        foreach (var (sprite, slice) in sprites.Zip(slices))
            sheet.Draw(sprite.Picture, slice.X, slice.Y);
        job.WriteSheet(path, sheet, new SheetData(density, [.. slices]));
    }
}
