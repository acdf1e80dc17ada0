namespace Quendra.Engine;

/// <summary>A picture that a camera draws, in every frame in which an image shows it and in no other.</summary>
public sealed class RenderTexture(int width, int height)
{
    IDeviceTexture? _texture;

    public Vector2 Size => new(width, height);

    public bool IsReleased { get; private set; }

    /// <summary>Whether the frame being drawn shows it.</summary>
    internal bool IsWanted { get; set; }

    internal IDeviceTexture Texture => _texture ??= App.Host.Renderer.CreateTexture(width, height, isTarget: true);

    /// <summary>Frees the storage for good. An image that still holds the texture shows nothing.</summary>
    public void Release()
    {
        _texture?.Dispose();
        (_texture, IsReleased) = (null, true);
    }
}
