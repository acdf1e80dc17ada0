namespace Quendra.Engine;

public sealed partial class DrawList
{
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    public void Fill(Rect area, Color color) => Stretch(Atlas.Current.White, area, color);

    /// <summary>Draws a sprite in a space whose y points up, hanging from its pivot.</summary>
    /// <param name="placement">From the sprite's pixels to the node's space.</param>
    /// <param name="flash">Covers the sprite's shape, as strongly as its alpha says.</param>
    public void Sprite(Sprite sprite, Matrix3x2 placement, Color tint, Blend blend = Blend.Alpha, Color flash = default)
    {
        var area = new Rect(-sprite.Pivot, sprite.Size);
        var matrix = FlipY * placement * Transform;
        // Starting on a whole pixel keeps the sprite sharp, above all in a portrait, which is enlarged afterwards.
        var corner = Vector2.Transform(area.Min, matrix);
        matrix.Translation += Snap(corner) - corner;
        Quad(sprite.Placed.Texture, sprite.Placed.Uv, area, matrix, tint, blend);
        if (flash.A > 0)
            Quad(sprite.Silhouette.Texture, sprite.Silhouette.Uv, area, matrix, flash.WithAlpha(flash.A * tint.A));
    }

    /// <summary>
    /// Draws a sprite over a rectangle of a canvas. Its borders stay <paramref name="pixelSize"/> units a pixel.
    /// </summary>
    public void Frame(Sprite sprite, Rect area, Color tint, float pixelSize, bool isSilhouette = false)
    {
        var (border, region) = (sprite.Border, isSilhouette ? sprite.Silhouette : sprite.Placed);
        if (border == default)
        {
            Stretch(region, area, tint);
            return;
        }

        // A frame smaller than its borders squeezes them.
        var scale = Vector2.Min(new(pixelSize), area.Size / Vector2.Max(border.Size, Vector2.One));
        var (texture, uv) = region;
        Vector2 near = border.TopLeft, far = new(border.Right, border.Bottom), texel = uv.Size / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + near * texel, uv.Max - far * texel, uv.Max];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                Stretch(new TextureRegion(texture, Cell(uvs, x, y)), Cell(cuts, x, y), tint);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(lines[x].X, lines[y].Y, lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y);
    }

    /// <summary>Repeats a sprite over a rectangle of a canvas.</summary>
    public void Tile(Sprite sprite, Rect area, Color tint, float pixelSize)
    {
        var (texture, uv) = sprite.Placed;
        var step = sprite.Size * pixelSize;
        for (float y = area.Y; y < area.Max.Y; y += step.Y)
        {
            for (float x = area.X; x < area.Max.X; x += step.X)
            {
                var tile = new Rect(new(x, y), step).Intersect(area);
                Stretch(new TextureRegion(texture, new Rect(uv.Min, uv.Size * tile.Size / step)), tile, tint);
            }
        }
    }

    /// <summary>Draws the part of a sprite that a clock's hand sweeps from twelve in a share of a full turn.</summary>
    public void Sector(Sprite sprite, Rect area, Color tint, float share)
    {
        var (texture, uv) = sprite.Placed;
        tint = tint.WithAlpha(tint.A * Opacity);
        share = Math.Min(share, 1);
        // Eighths of a turn end at the rectangle's corners and at the middles of its sides.
        for (float from = 0; from < share; from += 0.125f)
            Polygon(texture, Blend.Alpha, [At(new(0.5f)), At(Rim(from)), At(Rim(Math.Min(from + 0.125f, share)))]);

        Vertex At(Vector2 unit) => new(Vector2.Transform(area.Min + area.Size * unit, Transform), tint, uv.Min + uv.Size * unit);

        static Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }

    internal void Stretch(TextureRegion region, Rect area, Color tint)
    {
        if (Transform is not { M12: 0, M21: 0 })
        {
            Quad(region.Texture, region.Uv, area, Transform, tint);
            return;
        }

        // On whole pixels the pieces of a frame meet exactly, also where a renderer rounds each rectangle by itself.
        Vector2 from = Snap(Vector2.Transform(area.Min, Transform)), to = Snap(Vector2.Transform(area.Max, Transform));
        if (from.X != to.X && from.Y != to.Y)
            Quad(region.Texture, region.Uv, new Rect(from, to - from), Matrix3x2.Identity, tint);
    }

    // Just off the half, so that an edge which two pieces work out a hair apart still rounds one way.
    static Vector2 Snap(Vector2 pixel) => Vector2.Round(pixel + new Vector2(0.013f));
}
