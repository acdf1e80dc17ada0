namespace Quendra.Engine;

/// <summary>
/// The width or height that a box asks for: a number of canvas units, what its content needs, or the room there is.
/// </summary>
public readonly record struct Length
{
    /// <summary>As large as the content.</summary>
    public static Length Fit => default;

    /// <summary>All the room, shared evenly with the other filling boxes along a row or column.</summary>
    public static Length Fill => Share(1);

    internal float? Units { get; private init; }

    internal float Weight { get; private init; }

    public static implicit operator Length(float units) => new() { Units = units };

    /// <summary>Like <see cref="Fill"/>, with a larger or smaller share.</summary>
    public static Length Share(float weight) => new() { Weight = weight };
}

/// <summary>Where a box sits in the room that its parent gives it.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public enum Axis { Horizontal, Vertical }
