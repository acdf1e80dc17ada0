namespace Quendra.Engine;

/// <summary>The time of the current frame.</summary>
public static class Clock
{
    /// <summary>No frame counts for longer, so that a stall never skips a fight.</summary>
    public const float LongestFrame = 0.1f;

    static readonly PerRun<State> Current = new(() => new State());

    /// <summary>The speed of scaled time; 0 stops it. A change counts from the next frame.</summary>
    public static float TimeScale
    {
        get => Current.Value.TimeScale;
        set => Current.Value.TimeScale = value;
    }

    /// <summary>The frame's length in seconds of scaled time.</summary>
    public static float Delta => Current.Value.Delta;

    /// <summary>The frame's length whatever the time scale.</summary>
    public static float RealDelta => Current.Value.RealDelta;

    /// <summary>Frames since the game started.</summary>
    public static int Frame => Current.Value.Frame;

    internal static void Tick(float seconds)
    {
        var state = Current.Value;
        state.Frame++;
        state.RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        state.Delta = state.RealDelta * state.TimeScale;
    }

    sealed class State
    {
        public float TimeScale = 1, Delta, RealDelta;
        public int Frame;
    }
}
