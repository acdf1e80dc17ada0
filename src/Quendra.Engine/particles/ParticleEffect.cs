namespace Quendra.Engine;

/// <summary>Plays an effect once, in scaled time and in its own space: it moves, scales and mirrors with the node.</summary>
public sealed class ParticleEffect(EffectData data, IReadOnlyList<Sprite> frames) : Visual
{
    static readonly PerRun<int> Played = new();

    readonly int _seed = Played.Value++ * data.Emitters.Length;

    /// <summary>Shifts every particle by this share of its own size.</summary>
    public Vector2 Pivot { get; set; }

    public float Speed { get; set; } = 1;

    public bool DestroyWhenDone { get; set; }

    /// <summary>Seconds into the effect.</summary>
    public float Time { get; set; }

    public float Duration { get; } = data.Duration();

    public bool IsDone => Time >= Duration;

    protected override void OnAnimate()
    {
        Time += Clock.Delta * Speed;
        if (IsDone && DestroyWhenDone)
            Destroy();
    }

    protected override void Draw(DrawList list)
    {
        var toUnits = Matrix3x2.CreateScale(1 / data.PixelsPerUnitX, 1 / data.PixelsPerUnitY);
        int seed = _seed;
        foreach (var emitter in data.Emitters)
        {
            for (int i = 0; i < emitter.Count; i++)
            {
                if (emitter.Sample(i, Time, seed) is not { } particle)
                    continue;
                var sprite = frames[particle.Frame];
                list.Sprite(
                    sprite, Matrix3x2.CreateTranslation(Pivot * sprite.Size) * particle.Placement * toUnits,
                    Color.White.WithAlpha(particle.Alpha), emitter.Additive ? Blend.Additive : Blend.Alpha);
            }
            seed++;
        }
    }
}
