/*
 * Queues continuations posted from any thread until RunPosted calls them on its caller's thread,
 * where one that throws is logged and the rest still run.
 */
using System.Collections.Concurrent;

namespace Engine;

/// <summary>Brings awaits back to the game's thread, at the start of a frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // Work posted by these callbacks waits for the next call, because the count is taken once.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
