/*
 * Advances the playing sequences by one frame. AdvanceAll hands each its delta; Advance begins the
 * steps whose time has come, in list order, and MoveTweensTo applies progress to the tweens in
 * _running. Steps before _begun have begun, so a call may append more during play.
 */
namespace Quendra.Engine;

public sealed partial class Sequence
{
    static readonly PerRun<List<Sequence>> All = new(() => []);

    readonly List<(float Start, Tween Tween, Action<float> Apply)> _running = [];
    int _begun;
    float _time;

    public static int PlayingCount => All.Value.Count(sequence => sequence.IsPlaying);

    bool IsPlaying => _parent is null && IsActive;

    internal static void AdvanceAll()
    {
        var all = All.Value;
        // A sequence made by a call starts with the next frame.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            float delta = all[i].UsesRealTime ? Clock.RealDelta : Clock.Delta;
            if (delta > 0 && all[i].IsPlaying)
                all[i].Advance(delta);
        }
        all.RemoveAll(static sequence => !sequence.IsPlaying);
    }

    void Advance(float delta)
    {
        _time += delta;
        while (_begun < _steps.Count && (_steps[_begun].Start <= _time || _time >= Duration))
        {
            var step = _steps[_begun++];
            // Earlier tweens move to this step's start first, so its call and Begin read the state
            // of that moment, even in a long frame.
            MoveTweensTo(step.Start);
            step.Call?.Invoke();
            // After a Kill in the call, going on would compute _isOver anew.
            if (!IsActive)
                return;
            if (step.Tween is { Target: null or { IsDestroyed: false } } tween)
                _running.Add((step.Start, tween, tween.Begin()));
        }
        _isOver = _time >= Duration;
        MoveTweensTo(_isOver ? float.PositiveInfinity : _time);
    }

    void MoveTweensTo(float time)
    {
        for (int i = 0; i < _running.Count; i++)
        {
            var (start, tween, apply) = _running[i];
            bool isGone = tween.Target is { IsDestroyed: true };
            // A tween of zero duration is done at its start, so the division below is not reached.
            bool isDone = time >= start + tween.Duration - SameMoment;
            if (!isGone)
                apply(isDone ? 1 : tween.Ease.Apply((time - start) / tween.Duration));
            if (isGone || isDone)
                _running.RemoveAt(i--);
        }
    }
}
