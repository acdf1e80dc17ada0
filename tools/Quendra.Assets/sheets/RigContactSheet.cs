/*
 * Draws every matching rig outside the landscapes twice: at rest in a line-up, and as one
 * six-frame strip for each clip.
 */
namespace Quendra.Assets;

/// <summary>All rigs side by side at rest, and each as film strips of its clips.</summary>
sealed class RigContactSheet : IContactSheet
{
    const int Frames = 6;

    public void Draw(SheetRequest request)
    {
        using var lineUp = new ContactPages(request, "rigs");
        using var strips = new ContactPages(request, "clips");
        foreach (string path in request.Paths(".rig.json").Where(path => !LandscapeContactSheet.Shows(path)))
        {
            var figure = new RigCompositor(request.Resources, path);
            string name = Path.GetFileName(path);
            // Strip has already enlarged the figure by its default zoom, so the page adds none.
            lineUp.Add(name, figure.Strip(null, 1), zoom: 1);
            foreach (var clip in figure.Rig.Clips)
                strips.Add($"{name}: {clip.Name} {clip.Length} s", figure.Strip(clip, Frames), zoom: 1);
            // Starts the next rig's strips on a fresh row.
            strips.NewRow();
        }
    }
}
