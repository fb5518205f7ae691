using System.Collections.Concurrent;

namespace Gigglewick.Engine;

/// <summary>Brings awaited tasks back to their world, to continue at one fixed point of its frame.</summary>
sealed class TaskQueue : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> pending = new();

    public override void Post(SendOrPostCallback callback, object? state) => pending.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was queued before the call; what that queues in turn waits for the next frame.</summary>
    public void RunPending()
    {
        for (int left = pending.Count; left > 0 && pending.TryDequeue(out var work); left--)
            Guard.Run(static work => work.Callback(work.State), work);
    }
}
