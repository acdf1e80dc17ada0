/*
 * Holds callbacks in a concurrent queue until RunPosted runs them, in the order of posting, on the
 * thread that calls it.
 */
using System.Collections.Concurrent;

namespace Quendra.Engine;

/// <summary>The main loop's synchronization context: what any thread posts runs early in the next frame.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Post to the main loop; waiting for it could deadlock.");

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // Counting first leaves work that a callback posts for the next call; one that reposts
        // itself would otherwise keep this loop going.
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            work.Callback(work.State);
    }
}
