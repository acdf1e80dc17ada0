/*
 * Drives iterators that yield waits, each tied to a host node. Start runs a task to its first wait
 * and then lists it; from there ResumeTimed and ResumeAtEndOfFrame go through the shared list and
 * resume what is due. Stop or the end of the host only turns IsRunning off, and the end-of-frame
 * pass drops the entry.
 */
namespace Quendra.Engine;

/// <summary>A running step-wise task.</summary>
public sealed class Routine
{
    static readonly PerRun<List<Routine>> All = new(() => []);

    readonly Node _host;
    /// <summary>
    /// The innermost nested task is on top; those below go on when it ends.
    /// </summary>
    readonly Stack<IEnumerator<Wait>> _stack = new();
    Wait.Kind _until;
    float _secondsLeft;
    int _waitingSince;
    bool _isOver;

    Routine(Node host) => _host = host;

    public static int RunningCount => All.Value.Count(routine => routine.IsRunning);

    public bool IsRunning => !_isOver && !_host.IsDestroyed;

    public void Stop() => _isOver = true;

    internal static Routine Start(Node host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host);
        routine._stack.Push(steps);
        routine.Resume();
        All.Value.Add(routine);
        return routine;
    }

    internal static void ResumeTimed()
    {
        var all = All.Value;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].IsDue())
                all[i].Resume();
        }
    }

    internal static void ResumeAtEndOfFrame()
    {
        var all = All.Value;
        // A task started here has had its step; counting first leaves it for the next frame.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i]._until == Wait.Kind.EndOfFrame)
                all[i].Resume();
        }
        all.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// Asking takes this frame's time off the wait, so ask once a frame. The frame in which the
    /// wait began is not counted: at 0.2 s a frame, 0.5 s leaves 0.3, 0.1, then -0.1, due on the
    /// third frame after.
    /// </summary>
    bool IsDue() => _waitingSince != Clock.Frame && _until switch
    {
        Wait.Kind.NextFrame => true,
        Wait.Kind.Seconds => (_secondsLeft -= Clock.Delta) <= 0,
        Wait.Kind.RealSeconds => (_secondsLeft -= Clock.RealDelta) <= 0,
        _ => false,
    };

    void Resume()
    {
        while (IsRunning)
        {
            var steps = _stack.Peek();
            if (!steps.MoveNext())
            {
                _stack.Pop();
                // Or-ing keeps a Stop made by the step itself, which plain assignment would undo
                // while an outer task remains.
                _isOver |= _stack.Count == 0;
            }
            else if (steps.Current.Task is { } nested)
            {
                _stack.Push(nested);
            }
            else
            {
                (_until, _secondsLeft, _waitingSince) = (steps.Current.Until, steps.Current.Time, Clock.Frame);
                return;
            }
        }
    }
}
