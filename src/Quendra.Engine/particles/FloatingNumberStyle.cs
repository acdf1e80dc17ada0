namespace Quendra.Engine;

/// <summary>How one kind of floating number looks and moves.</summary>
/// <param name="Digits">The resource path of a sheet of the digits 0 to 9, all of one size and outlined.</param>
public sealed record FloatingNumberStyle(string Digits)
{
    /// <summary>Seconds of scaled time.</summary>
    public float Life { get; init; } = 0.9f;

    /// <summary>The size at which it appears, before it settles to 1.</summary>
    public float Pop { get; init; } = 1.5f;

    /// <summary>How far above the place that it is spawned at it appears, in world units.</summary>
    public float Lift { get; init; } = 0.8f;

    public int SortingOrder { get; init; } = 200;

    /// <summary>Shows a value, without its sign, over a place of the running scene.</summary>
    public FloatingNumber Spawn(Vector2 worldPosition, long value) =>
        FloatingNumberPool.Current.Spawn(this, worldPosition, value);
}
