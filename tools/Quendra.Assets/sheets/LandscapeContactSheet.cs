/*
 * Splits the matching backgrounds by width: those as wide as the battle backdrop get a row of
 * three scrolled views, the others follow whole.
 */
namespace Quendra.Assets;

/// <summary>Every battle background as the screen shows it at each scroll offset, then the smaller landscapes.</summary>
sealed class LandscapeContactSheet : IContactSheet
{
    const int Zoom = 2;

    public static bool Shows(string path) => path.StartsWith("bg/");

    public void Draw(SheetRequest request)
    {
        using var pages = new ContactPages(request, "landscapes");
        // The lookup loads each picture once and gives an empty group, not an error, when no
        // picture has the width asked for.
        var landscapes = request.Paths(".png").Where(Shows)
            .Select(path => (Path: path, Picture: request.Resources.Picture(path)))
            .ToLookup(landscape => landscape.Picture.Width == Backdrop.Width);
        foreach (var (path, picture) in landscapes[true])
        {
            for (int offset = 1; offset >= -1; offset--)
                pages.Add($"{path} at {offset}", Backdrop.View(picture, offset), Zoom);
            // Keeps the three offsets of one background in a row of their own.
            pages.NewRow();
        }
        foreach (var (path, picture) in landscapes[false])
            pages.Add(path, picture, Zoom);
    }
}
