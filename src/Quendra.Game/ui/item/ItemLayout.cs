using ItemType = Quendra.Scripts.Item.ItemBase.ItemType;

namespace Quendra.Scripts.UI;

/// <summary>
/// How an item's sprites are put together when it is shown alone: which sprite goes where, in art pixels from the hips, and
/// how large one art pixel may be drawn. Pants hang as two legs from the hips, a body wears its sleeves at the shoulders,
/// and anything else is its first sprite whole.
/// </summary>
public static class ItemLayout
{
    /// <summary>No item has more layers than this.</summary>
    public const int MostLayers = 3;

    const float BodyScale = 0.5f, SleeveScale = 0.3f, LargestPixel = 8;

    // Where limbs hang, in art pixels from the hips. Sleeves are tucked in, as on a folded shirt.
    static readonly Vector2 LeftShoulder = new(-5, -7), RightShoulder = new(5, -7), LeftHip = new(-3, 0), RightHip = new(2, 0);

    /// <summary>The places that layers take, from back to front.</summary>
    public enum Place { Left, Right, Body }

    /// <param name="Sprite">The index of the item's sprite that is drawn here.</param>
    /// <param name="Scale">The scale that the layer is drawn at; its size on the pixel grid does not depend on it.</param>
    /// <param name="Area">What the sprite covers, in art pixels from the hips with y downward.</param>
    public readonly record struct Layer(Place Place, int Sprite, float Scale, Rect Area);

    /// <summary>Lays an item's sprites out, from back to front.</summary>
    /// <param name="sprites">The item's sprites, null where one is missing.</param>
    /// <param name="extent">What a sprite covers round its pivot: its pivot's negative and its size, in pixels.</param>
    /// <param name="layers">Room for <see cref="MostLayers"/>.</param>
    /// <returns>How many layers were written; none when the item has nothing to show.</returns>
    public static int Lay<T>(
        ItemType type, float itemScale, ReadOnlySpan<T?> sprites, Func<T, Rect> extent, Span<Layer> layers) where T : class
    {
        switch (sprites)
        {
            case [{ } leftLeg, { } rightLeg] when type == ItemType.Pants:
                layers[0] = Hang(Place.Left, 0, itemScale, extent(leftLeg), LeftHip);
                layers[1] = Hang(Place.Right, 1, itemScale, extent(rightLeg), RightHip);
                return 2;
            case [{ } body, { } left, .. var others] when others.Length <= 1:
                int count = 0;
                layers[count++] = Hang(Place.Left, 1, SleeveScale, extent(left), LeftShoulder);
                if (others is [{ } right])
                    layers[count++] = Hang(Place.Right, 2, SleeveScale, extent(right), RightShoulder);
                layers[count++] = Hang(Place.Body, 0, BodyScale, extent(body));
                return count;
            case [{ } whole, ..]:
                layers[0] = Hang(Place.Body, 0, itemScale, extent(whole));
                return 1;
            default:
                return 0;
        }
    }

    /// <summary>What all the layers cover together, in art pixels.</summary>
    public static Rect Bounds(ReadOnlySpan<Layer> layers)
    {
        var whole = layers[0].Area;
        foreach (var layer in layers)
            whole = whole.Union(layer.Area);
        return whole;
    }

    /// <summary>The largest whole size of an art pixel at which the layers fit their room, within bounds.</summary>
    public static float PixelSize(Rect whole, Vector2 room) =>
        Math.Clamp(MathF.Floor(Math.Min(room.X / whole.Width, room.Y / whole.Height)), 1, LargestPixel);

    // The sprite's top left corner lands on a whole art pixel, so that all layers share one grid.
    static Layer Hang(Place place, int sprite, float scale, Rect extent, Vector2 joint = default) =>
        new(place, sprite, scale, new Rect(Vector2.Round(joint + extent.Min), extent.Size));
}
