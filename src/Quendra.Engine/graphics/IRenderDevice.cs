namespace Quendra.Engine;

/// <summary>What draws triangles: a graphics card, or a rasteriser in memory.</summary>
public interface IRenderDevice
{
    /// <summary>The true pixels that show the screen.</summary>
    Vector2 PixelSize { get; }

    IDeviceTexture CreateTexture(int width, int height, bool isTarget);

    /// <summary>Clears a target, or the screen when there is none, and draws the list on it.</summary>
    void Draw(DrawList list, IDeviceTexture? target, Color background);
}

/// <summary>A texture that a render device holds.</summary>
public interface IDeviceTexture : IDisposable
{
    int Width { get; }
    int Height { get; }

    void Upload(int x, int y, Bitmap pixels);
}

/// <summary>
/// One corner of a triangle: its place in the target's pixels, its tint and its place in the texture from 0 to 1.
/// </summary>
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

public enum Blend { Alpha, Additive }

/// <summary>A run of triangles that takes one draw call.</summary>
public readonly record struct Batch(IDeviceTexture Texture, Blend Blend, int FirstIndex, int IndexCount);

/// <summary>Where a picture lies on the device.</summary>
readonly record struct TextureRegion(IDeviceTexture Texture, Rect Uv)
{
    public static TextureRegion Of(IDeviceTexture texture, int x, int y, int width, int height)
    {
        var size = new Vector2(texture.Width, texture.Height);
        return new TextureRegion(texture, new Rect(new Vector2(x, y) / size, new Vector2(width, height) / size));
    }
}
