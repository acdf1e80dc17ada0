namespace Quendra.Scripts.Battle;

/// <summary>Lets step-wise tasks wait for sequences.</summary>
public static class TweenUtil
{
    public static IEnumerator<Wait> WaitSequence(params Sequence?[] sequences) => WaitSequence("", sequences);

    /// <summary>Ends when none of the sequences is active; at once when none is to begin with.</summary>
    /// <param name="tag">Only names the wait.</param>
    public static IEnumerator<Wait> WaitSequence(string tag, params Sequence?[] sequences)
    {
        while (Array.Exists(sequences, static sequence => sequence is { IsActive: true })) yield return Wait.EndOfFrame;
    }

    public static Sequence CreateIntervalSequence(float interval, Action? callback) =>
        new Sequence().Wait(interval).Call(callback);
}
