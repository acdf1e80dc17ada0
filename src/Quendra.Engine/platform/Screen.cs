namespace Quendra.Engine;

/// <summary>
/// The portrait surface that the game draws on, in screen units from its top left corner. A window shows it
/// letterboxed at any size, so the game never sees it change.
/// </summary>
public static class Screen
{
    public static readonly Vector2 DesignSize = new(750, 1334);

    static readonly PerRun<Vector2> CurrentSize = new(() => DesignSize);
    static readonly PerRun<Edges> CurrentInsets = new();

    public static Vector2 Size
    {
        get => CurrentSize.Value;
        internal set => CurrentSize.Value = value;
    }

    /// <summary>The strips that something of the device covers. A window has none.</summary>
    public static Edges UnsafeEdges
    {
        get => CurrentInsets.Value;
        internal set => CurrentInsets.Value = value;
    }

    /// <summary>The whole pixels that the surface takes in the middle of a window.</summary>
    public static Rect Letterbox(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / DesignSize.X, windowHeight / DesignSize.Y);
        var size = Vector2.Max(Vector2.Round(DesignSize * scale), Vector2.One);
        return new Rect(MathF.Floor((windowWidth - size.X) / 2), MathF.Floor((windowHeight - size.Y) / 2), size.X, size.Y);
    }
}
