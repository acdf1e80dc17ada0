namespace Quendra.Assets;

/// <summary>Every sprite of every sheet that is not a rig's.</summary>
sealed class SpriteContactSheet : IContactSheet
{
    public void Draw(SheetRequest request)
    {
        using var pages = new ContactPages(request, "sprites");
        foreach (string path in request.Paths(".png").Except(request.Paths(".rig.json")))
        {
            var sprites = request.Resources.Sprites(path);
            string name = Path.GetFileName(path);
            foreach (var (index, sprite) in sprites.Index())
                pages.Add(sprites.Count == 1 ? name : index == 0 ? $"{name}: {sprite.Name}" : sprite.Name, sprite.Picture);
        }
    }
}
