/*
 * Draw clears the chosen bitmap, then walks each batch three indices at a time and hands every
 * triangle to Fill, which tests pixel centres, samples the texture, tints and blends. Colours are
 * packed in 32-bit pixels and unpacked to vectors from 0 to 1 for the arithmetic. Textures are
 * bitmaps too, so a target drawn in one call can be sampled in a later one.
 */
namespace Quendra.Engine;

/// <summary>A render device in memory, for screenshots and contact sheets where there is no display.</summary>
public sealed class SoftwareRenderer(int width, int height) : IRenderDevice
{
    public Bitmap Surface { get; private set; } = new(width, height);

    public Vector2 PixelSize => new(Surface.Width, Surface.Height);

    /// <summary>Turned off, lists are built and counted but no pixel is touched.</summary>
    public bool Rasterizes { get; set; } = true;

    /// <summary>Draw calls since the caller last set this to 0.</summary>
    public int DrawCalls { get; set; }

    public int TextureCount { get; private set; }

    /// <summary>
    /// The new surface starts afresh; the old pixels are not carried over.
    /// </summary>
    public void Resize(int newWidth, int newHeight) => Surface = new Bitmap(newWidth, newHeight);

    public IDeviceTexture CreateTexture(int width, int height, bool isTarget)
    {
        TextureCount++;
        return new MemoryTexture(this, new Bitmap(width, height));
    }

    public void Draw(DrawList list, IDeviceTexture? target, Color background)
    {
        DrawCalls += list.Batches.Length;
        if (!Rasterizes)
            return;
        var surface = (target as MemoryTexture)?.Bitmap ?? Surface;
        Array.Fill(surface.Pixels, Pack(ToVector(background)));
        var vertices = list.Vertices;
        foreach (var batch in list.Batches)
        {
            var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            var texture = ((MemoryTexture)batch.Texture).Bitmap;
            for (int i = 0; i < indices.Length; i += 3)
                Fill(surface, texture, batch.Blend, vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
        }
    }

    static void Fill(Bitmap surface, Bitmap texture, Blend blend, Vertex a, Vertex b, Vertex c)
    {
        // Twice the signed area. Dividing by it cancels the sign, so both windings are filled; a
        // triangle without area would divide by zero and is left out.
        double area = Side(a.Position, b.Position, c.Position.X, c.Position.Y);
        if (area == 0)
            return;
        // The bounding box is cut to the surface, which keeps the pixel indices below in range.
        var min = Vector2.Max(Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position)), new(surface.Width, surface.Height));
        var tint = ToVector(a.Color);
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            for (int x = (int)min.X; x < max.X; x++)
            {
                // Sampling a hair off the centre keeps a shared edge from being drawn by both its triangles.
                double px = x + 0.5003, py = y + 0.5007;
                // Weights of corners a and b; c has the rest. For corners (0,0), (4,0), (0,4) and
                // the point (1,1) they are 8/16 and 4/16.
                double wa = Side(b.Position, c.Position, px, py) / area, wb = Side(c.Position, a.Position, px, py) / area;
                if (wa < 0 || wb < 0 || wa + wb > 1)
                    continue;
                var uv = c.Uv + (a.Uv - c.Uv) * (float)wa + (b.Uv - c.Uv) * (float)wb;
                // Takes the nearest texel. A coordinate of exactly 1 would land one past the end,
                // hence the clamp.
                uint texel = texture[
                    Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1),
                    Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1)];
                surface[x, y] = Pack(Mix(Unpack(texel) * tint, Unpack(surface[x, y]), blend));
            }
        }
    }

    static double Side(Vector2 from, Vector2 to, double x, double y) =>
        ((double)to.X - from.X) * (y - from.Y) - ((double)to.Y - from.Y) * (x - from.X);

    /// <summary>
    /// Additive light leaves the ground's alpha as it was. Alpha blending moves it towards 1: a
    /// source of 0.25 over 0.5 gives 0.625.
    /// </summary>
    static Vector4 Mix(Vector4 source, Vector4 ground, Blend blend) => blend == Blend.Additive
        ? ground + (source with { W = 0 }) * source.W
        : Vector4.Lerp(ground, source with { W = 1 }, source.W);

    static Vector4 ToVector(Color color) => new(color.R, color.G, color.B, color.A);

    static Vector4 Unpack(uint pixel) => new Vector4(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >> 24) / 255;

    static uint Pack(Vector4 color)
    {
        // Clamping keeps a bright sum from spilling into the next channel, and the added half
        // turns the cast's truncation into rounding: 127.5 becomes 128.
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    sealed class MemoryTexture(SoftwareRenderer owner, Bitmap bitmap) : IDeviceTexture
    {
        public Bitmap Bitmap => bitmap;
        public int Width => bitmap.Width;
        public int Height => bitmap.Height;

        public void Upload(int x, int y, Bitmap pixels)
        {
            // Rows are copied whole and without clipping, so the picture must fit inside the
            // texture at that place.
            for (int row = 0; row < pixels.Height; row++)
                Array.Copy(pixels.Pixels, row * pixels.Width, bitmap.Pixels, (y + row) * Width + x, pixels.Width);
        }

        public void Dispose() => owner.TextureCount--;
    }
}
