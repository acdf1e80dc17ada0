/*
 * Lists the cut-out sprites of plain sheets, leaving out each path that also has a rig or effect
 * file. Frames with border widths are first stretched to a fixed size by Shown, which asks
 * Unstretch for the source column and row of each pixel.
 */
namespace Quendra.Assets;

/// <summary>Every sprite of every sheet that is not a rig's or an effect's.</summary>
sealed class SpriteContactSheet : IContactSheet
{
    public void Draw(SheetRequest request)
    {
        using var pages = new ContactPages(request, "sprites");
        foreach (string path in request.Paths(".png").Except([.. request.Paths(".rig.json"), .. request.Paths(".effect.json")]))
        {
            var sprites = request.Resources.Sprites(path);
            string name = Path.GetFileName(path);
            foreach (var (index, sprite) in sprites.Index())
                pages.Add(sprites.Count == 1 ? name : index == 0 ? $"{name}: {sprite.Name}" : sprite.Name, Shown(sprite));
        }
    }

    /// <summary>A nine-slice frame is judged stretched.</summary>
    static Picture Shown(Cutout sprite)
    {
        const int Width = 44, Height = 22;
        var picture = sprite.Picture;
        // Only a border of exactly four widths counts; anything else shows the picture as it is.
        if (sprite.Border is not [var left, var top, var right, var bottom])
            return picture;
        return Picture.Generate(Width, Height, (x, y) =>
            picture[Unstretch(x, Width, picture.Width, left, right), Unstretch(y, Height, picture.Height, top, bottom)]);
    }

    /// <summary>
    /// Maps a stretched position back to the original: both ends keep their size and the middle is
    /// scaled. With length 44, original 16 and ends of 4, position 2 stays 2, 42 gives 14, and 22
    /// gives 4 + 18 * 8 / 36 = 8. When the ends fill the whole length the last case is not reached,
    /// so it does not divide by zero.
    /// </summary>
    static int Unstretch(int at, int length, int original, int head, int tail) =>
        at < head ? at
        : at >= length - tail ? at - length + original
        : head + (at - head) * (original - head - tail) / (length - head - tail);
}
