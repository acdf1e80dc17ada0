namespace Quendra.Engine;

/// <summary>How an image's sprite meets a box of another size.</summary>
public enum ImageMode
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Keeping its shape, over the whole box; what sticks out is cut off.</summary>
    Cover,

    /// <summary>Over the whole box; a sprite with borders keeps their size.</summary>
    Stretch,

    Tile,
}

/// <summary>A sprite or a render texture on a canvas. By default it is as large as its pixels.</summary>
public class Image : Box
{
    public Image() => Width = Length.Fit;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Shown over the whole box in place of a sprite.</summary>
    public RenderTexture? Texture { get; set; }

    public Color Color { get; set; } = Color.White;

    public ImageMode Mode { get; set; }

    /// <summary>Canvas units per pixel, for the natural size, borders and tiles.</summary>
    public float PixelSize { get; set => Change(ref field, value); } = ArtPixel;

    /// <summary>Below 1, only that share of a turn is shown, clockwise from the top.</summary>
    public float RadialFill { get; set; } = 1;

    // An image that fills its room asks for none.
    protected override float MeasureContentWidth() => Width.Weight > 0 ? 0 : (Sprite?.Size.X ?? 0) * PixelSize;

    protected override float MeasureContentHeight(float width) => Height.Weight > 0 ? 0 : (Sprite?.Size.Y ?? 0) * PixelSize;

    protected override void Draw(DrawList list)
    {
        base.Draw(list);
        var area = ContentArea;
        if (Texture is { IsReleased: false } texture)
        {
            texture.IsWanted = true;
            list.Stretch(new TextureRegion(texture.Texture, new Rect(0, 0, 1, 1)), area, Color);
        }
        else if (Sprite is { } sprite)
        {
            DrawSprite(list, sprite, area);
        }
    }

    void DrawSprite(DrawList list, Sprite sprite, Rect area)
    {
        var ratio = area.Size / sprite.Size;
        if (Mode == ImageMode.Cover)
        {
            var (texture, uv) = sprite.Placed;
            var shown = uv.Size * ratio / Math.Max(ratio.X, ratio.Y);
            list.Stretch(new TextureRegion(texture, new Rect(uv.Center - shown / 2, shown)), area, Color);
            return;
        }

        if (Mode == ImageMode.Contain)
        {
            var size = sprite.Size * Math.Min(ratio.X, ratio.Y);
            area = new Rect(area.Center - size / 2, size);
        }
        if (RadialFill < 1)
            list.Sector(sprite, area, Color, RadialFill);
        else if (Mode == ImageMode.Tile)
            list.Tile(sprite, area, Color, PixelSize);
        else
            list.Frame(sprite, area, Color, PixelSize);
    }
}
