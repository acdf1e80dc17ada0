namespace Quendra.Engine;

/// <summary>
/// An <c>.effect.json</c>: emitters whose frames are the sprites of the sheet at the same resource path. Lengths are art
/// pixels with y upward, times are seconds and angles are degrees anticlockwise from the right.
/// </summary>
/// <param name="Emitters">Back to front.</param>
public sealed record EffectData(float PixelsPerUnitX, float PixelsPerUnitY, EmitterData[] Emitters)
{
    /// <summary>When the last particle is gone.</summary>
    public float Duration() => Emitters.Max(emitter => emitter.BirthOf(emitter.Count - 1) + emitter.Life.To);
}

/// <summary>The two ends between which each particle gets a value of its own.</summary>
public readonly record struct Interval(float From, float To)
{
    public float At(float share) => float.Lerp(From, To, share);
}

/// <summary>One particle at one moment.</summary>
/// <param name="Frame">Index of its sprite in the effect's sheet.</param>
/// <param name="Placement">From the sprite's pixels to the effect's.</param>
public readonly record struct Particle(int Frame, Matrix3x2 Placement, float Alpha);
