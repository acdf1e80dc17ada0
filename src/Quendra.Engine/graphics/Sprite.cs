namespace Quendra.Engine;

/// <summary>A rectangle of a bitmap with the point that it hangs from and its size in the world.</summary>
/// <param name="region">In pixels from the bitmap's top left corner.</param>
/// <param name="pivot">In pixels from the region's top left corner.</param>
public sealed class Sprite(Bitmap texture, Rect region, Vector2 pivot, float pixelsPerUnit = Sprite.DefaultPixelsPerUnit)
{
    public const float DefaultPixelsPerUnit = 100;

    TextureRegion? _placed, _silhouette;

    public string Name { get; init; } = "";

    /// <summary>The edges that keep their size when the sprite is stretched as a frame.</summary>
    public Edges Border { get; init; }

    public Bitmap Texture => texture;
    public Rect Region => region;
    public Vector2 Pivot => pivot;
    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>In pixels.</summary>
    public Vector2 Size => region.Size;

    /// <summary>What the sprite covers round its pivot, in pixels with y upward.</summary>
    public Rect Bounds => new(-pivot.X, pivot.Y - region.Height, region.Width, region.Height);

    internal TextureRegion Placed => _placed ??= Atlas.Current.Place(texture, region, isSilhouette: false);

    /// <summary>The sprite's shape in white, for flashes.</summary>
    internal TextureRegion Silhouette => _silhouette ??= Atlas.Current.Place(texture, region, isSilhouette: true);
}
