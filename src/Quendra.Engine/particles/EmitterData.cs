namespace Quendra.Engine;

/// <summary>
/// Particles of one kind. Where each one is follows from the time and a seed alone, so a playing effect stores none of
/// them and looks the same at any frame rate. The arrays of numbers are curves, their values spread evenly over a life.
/// </summary>
public sealed class EmitterData
{
    public int[] Frames { get; set; } = [];

    /// <summary>Frames a second in a loop; at 0 the frames play once over a life.</summary>
    public float FrameRate { get; set; }

    /// <summary>Each particle keeps one of the frames instead.</summary>
    public bool PicksFrame { get; set; }

    public bool Additive { get; set; }
    public int Count { get; set; } = 1;

    /// <summary>The first and the last birth.</summary>
    public Interval Born { get; set; }

    public Interval Life { get; set; } = new(0.3f, 0.3f);
    public Interval X { get; set; }
    public Interval Y { get; set; }

    /// <summary>The fan of headings, which the particles share out.</summary>
    public Interval Angle { get; set; } = new(0, 360);

    /// <summary>How far along its heading a particle starts.</summary>
    public Interval Radius { get; set; }

    public Interval Speed { get; set; }
    public float Drag { get; set; }
    public float Gravity { get; set; }

    /// <summary>Degrees a second by which the heading swings round the place of birth.</summary>
    public float Orbit { get; set; }

    /// <summary>Scales the upright part of the way travelled, to lay a ring on the ground.</summary>
    public float Flatten { get; set; } = 1;

    /// <summary>Turns the sprite's right side along the heading.</summary>
    public bool Aimed { get; set; }

    public Interval Turn { get; set; }
    public Interval Spin { get; set; }
    public float[] Width { get; set; } = [1];
    public float[] Height { get; set; } = [1];
    public float[] Alpha { get; set; } = [1];

    public float BirthOf(int index) => Born.At(Count > 1 ? index / (Count - 1f) : 0);

    /// <summary>A particle at a moment of the effect; none before its birth or after its death.</summary>
    public Particle? Sample(int index, float time, int seed)
    {
        float age = time - BirthOf(index);
        if (age < 0 || age >= Life.To)
            return null;
        var dice = new Dice(seed, index);
        float share = age / Life.At(dice.Next());
        if (share >= 1)
            return null;

        // Steps of the golden ratio cover a fan evenly, however many are born and in whatever order.
        float heading = Angle.At((index * 0.618034f + new Dice(seed, -1).Next()) % 1) + Orbit * age;
        float travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        float distance = Radius.At(dice.Next()) + Speed.At(dice.Next()) * travel;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        float turn = Turn.At(dice.Next()) + Spin.At(dice.Next()) * age + (Aimed ? heading : 0);

        var placement = Matrix3x2.CreateScale(Along(Width, share), Along(Height, share))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
        placement.Translation = new Vector2(
            X.At(dice.Next()) + cos * distance,
            Y.At(dice.Next()) + sin * distance * Flatten - Gravity * age * age / 2);
        int frame = PicksFrame ? index : FrameRate > 0 ? index + (int)(age * FrameRate) : (int)(share * Frames.Length);
        return new Particle(Frames[frame % Frames.Length], placement, Along(Alpha, share));
    }

    static float Along(float[] curve, float share)
    {
        float place = share * (curve.Length - 1);
        return float.Lerp(curve[(int)place], curve[(int)MathF.Ceiling(place)], place % 1);
    }
}
