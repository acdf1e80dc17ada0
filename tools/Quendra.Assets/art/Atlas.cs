/*
 * Paints a sheet's sprites into one picture of equal cells and writes it with a slice for each
 * sprite. A sprite without a cell, outside the grid or in a taken cell is reported at its own
 * line.
 */
using System.Drawing;

namespace Quendra.Assets;

/// <summary>A sheet of equal cells that the game cuts up by column and row, counting rows from the bottom.</summary>
static class Atlas
{
    public static void WriteAtlas(this BakeJob job, SheetSource sheet, Size cells)
    {
        var size = sheet.Framing.Size ?? throw sheet.Line.Error("an atlas needs the 'size' or 'centre' of its cells");
        var picture = new Picture(cells.Width * size.Width, cells.Height * size.Height);
        List<SliceData> slices = [];
        // Paired by position, so Paint must give one picture per sprite, in the order of Sprites.
        foreach (var (source, sprite) in sheet.Sprites.Zip(sheet.Paint()))
        {
            if (source.Framing.Cell is not { } cell || !new Rectangle(Point.Empty, cells).Contains(cell))
                throw source.Line.Error("a sprite of an atlas needs a 'cell' inside it");
            // Cell rows count up but y runs down: with 3 rows of 16 pixels, row 0 starts at y = 48
            // - 16 = 32.
            int x = cell.X * size.Width, y = picture.Height - (cell.Y + 1) * size.Height;
            if (slices.Find(other => (other.X, other.Y) == (x, y)) is { } taken)
                throw source.Line.Error($"'{taken.Name}' is already in that cell");
            picture.Draw(sprite.Picture, x, y);
            slices.Add(new SliceData(sprite.Name, x, y, size.Width, size.Height, sprite.Pivot.X, sprite.Pivot.Y));
        }
        job.WriteSheet(sheet.Path, picture, new SheetData(sheet.Density, [.. slices]));
    }
}
