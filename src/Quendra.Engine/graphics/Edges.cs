namespace Quendra.Engine;

/// <summary>A thickness for each side of a rectangle. A single number stands for all four.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 TopLeft => new(Left, Top);

    /// <summary>What the edges take from the width and from the height.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges Of(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
