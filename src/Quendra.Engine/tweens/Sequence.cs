namespace Quendra.Engine;

/// <summary>
/// A timeline of tweens, pauses and calls. It plays by itself from its creation, unless it is put into another one.
/// A long frame runs every call that it passes, in order.
/// </summary>
public sealed partial class Sequence
{
    // Sums of the same times can differ in the last bit; that must not reorder steps.
    const float SameMoment = 1e-5f;

    readonly Node _owner;
    readonly List<Step> _steps = [];
    Sequence? _parent;
    float _lastStart;
    bool _isOver;

    /// <param name="owner">The sequence ends with this node; without one, with the running scene.</param>
    public Sequence(Node? owner = null)
    {
        _owner = owner ?? Scene.Stage;
        All.Value.Add(this);
    }

    public float Duration { get; private set; }

    /// <summary>From its creation until it completes or is killed.</summary>
    public bool IsActive => _parent?.IsActive ?? (!_isOver && !_owner.IsDestroyed);

    /// <summary>Plays whatever the time scale, as menus must.</summary>
    public bool UsesRealTime { get; init; }

    public Sequence Append(Tween tween) => Place(Duration, tween);

    public Sequence Append(Sequence sequence) => Place(Duration, sequence);

    /// <summary>Plays the tween together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Plays the sequence together with what was appended last.</summary>
    public Sequence Join(Sequence sequence) => Place(_lastStart, sequence);

    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action? action)
    {
        _lastStart = Duration;
        if (action is not null)
            Insert(new Step(Duration, null, action));
        return this;
    }

    /// <summary>Makes everything so far play this many times in all.</summary>
    public Sequence Repeat(int times)
    {
        var once = _steps.ToArray();
        for (int round = 1; round < times; round++)
            InsertAll(once, Duration * round);
        Duration *= times;
        return this;
    }

    /// <summary>Stops where it is: the remaining calls never run.</summary>
    public void Kill() => _isOver = true;

    Sequence Place(float start, Tween tween)
    {
        Insert(new Step(start, tween, null));
        return Extend(start, tween.Duration);
    }

    // Nesting flattens: one sorted list keeps the calls of parallel branches in order through any frame.
    Sequence Place(float start, Sequence nested)
    {
        InsertAll(nested._steps, start);
        nested._parent = this;
        return Extend(start, nested.Duration);
    }

    Sequence Extend(float start, float duration)
    {
        _lastStart = start;
        Duration = Math.Max(Duration, start + duration);
        return this;
    }

    void InsertAll(IEnumerable<Step> steps, float offset)
    {
        foreach (var step in steps)
            Insert(step with { Start = step.Start + offset });
    }

    void Insert(Step step)
    {
        int index = _steps.Count;
        while (index > _begun && _steps[index - 1].Start > step.Start + SameMoment)
            index--;
        _steps.Insert(index, step);
        if (step.Tween is not null)
            _running.EnsureCapacity(_steps.Count);
    }

    readonly record struct Step(float Start, Tween? Tween, Action? Call);
}
