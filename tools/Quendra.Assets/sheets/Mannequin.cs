/*
 * Dresses a rig by swapping the sprites in its named layers. Wear looks up each part, adapts its
 * sprites to the layers that LayersOf names and stores them in Figure, which Portrait or a caller
 * then draws. The changes stay in Figure, so each new outfit is started on a new mannequin.
 */
using BaseSystem.AssetsHelper.Master;

namespace Quendra.Assets;

/// <summary>A hero's body that catalogue parts are put on, each in the layers where the game shows it.</summary>
sealed class Mannequin(BakedResources resources, int body, Rgba hairColour)
{
    public const int Bodies = 5;

    public RigCompositor Figure { get; } = new(resources, $"unit/Unit00{body}");

    /// <summary>A later part replaces an earlier one of its kind.</summary>
    public Mannequin Wear(params IEnumerable<int> partIds)
    {
        foreach (var part in partIds.Select(id => PexaResources.PartsData.Dates[id]))
        {
            var type = (PartType)part.type;
            var sprites = resources.Sprites(part.file);
            if (type is PartType.Hair or PartType.FaceHair)
                sprites = sprites.ConvertAll(sprite => sprite with { Picture = sprite.Picture.Tinted(hairColour) });
            // Eye parts bring two sprites for four layers: the first fills eye0 and eye1, the
            // second eye2 and eye3.
            if (type is PartType.Eye)
                sprites = [sprites[0], sprites[0], sprites[1], sprites[1]];
            // A hair part later in the same list would fill this layer again, so the order of the
            // ids matters.
            if (type is PartType.Helmet)
                Figure["hair0"] = null;
            // A part with fewer sprites than layers empties the rest, so nothing of the piece it
            // replaces shows through.
            foreach (var (index, layer) in LayersOf(part).Index())
                Figure[layer] = sprites.ElementAtOrDefault(index);
        }
        return this;
    }

    /// <summary>The first moment of idling, framed like a portrait.</summary>
    public Picture Portrait()
    {
        const int Size = 44, Ground = 40, Zoom = ContactPages.Zoom;
        var portrait = new Picture(Size * Zoom, Size * Zoom);
        // Stands the feet at (22, 40) times 4, which is (88, 160) in a picture of 176 by 176. A
        // rig without this clip is drawn at rest.
        Figure.Draw(portrait, Array.Find(Figure.Rig.Clips, clip => clip.Name == "Idle"), 0, new Vector2(Size / 2, Ground) * Zoom);
        return portrait;
    }

    static string[] LayersOf(PexaResources.PartsData part) => (PartType)part.type switch
    {
        PartType.Hair => ["hair0"],
        PartType.Helmet => ["hair1"],
        PartType.FaceHair => ["hair2"],
        PartType.Cloth => ["cloth0", "cloth1", "cloth2"],
        PartType.Pants => ["pants0", "pants1"],
        PartType.Armor => ["armor0", "armor1", "armor2"],
        PartType.Weapon => [part.is_shield == 1 ? "weapon3" : "weapon0"],
        PartType.Back => ["back0"],
        _ => ["eye0", "eye1", "eye2", "eye3"],
    };
}
