namespace Quendra.Engine;

/// <summary>Looks straight at the world from its position, for the screen or for a render texture.</summary>
public sealed class Camera : Node
{
    /// <summary>The live camera that draws on the screen.</summary>
    public static Camera? Main => Scene.Root.FindAll<Camera>().Find(camera => camera.Target is null);

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    public RenderTexture? Target { get; set; }

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ViewMatrix(Screen.Size));

    public Vector2 ScreenToWorld(Vector2 point)
    {
        Matrix3x2.Invert(ViewMatrix(Screen.Size), out var inverse);
        return Vector2.Transform(point, inverse);
    }

    internal Matrix3x2 ViewMatrix(Vector2 targetSize)
    {
        float scale = targetSize.Y / (2 * OrthographicSize);
        return Matrix3x2.CreateTranslation(-WorldPosition)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(targetSize / 2);
    }
}
