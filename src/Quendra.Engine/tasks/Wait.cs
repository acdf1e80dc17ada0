namespace Quendra.Engine;

/// <summary>What a step-wise task yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal enum Kind { NextFrame, EndOfFrame, Seconds, RealSeconds, Task }

    Wait(Kind until, float time = 0, IEnumerator<Wait>? task = null) => (Until, Time, Task) = (until, time, task);

    public static Wait NextFrame => default;

    /// <summary>After this frame's tweens and layout; from there, the same point of the next frame.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal Kind Until { get; }
    internal float Time { get; }
    internal IEnumerator<Wait>? Task { get; }

    /// <summary>Seconds of scaled time.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Runs another task to its end. One that never waits costs no frame.</summary>
    public static Wait For(IEnumerator<Wait> task) => new(Kind.Task, task: task);
}
