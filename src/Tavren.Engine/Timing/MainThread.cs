/*
 * Holds conditions from WaitUntil and callbacks from Post until Resume runs them, conditions
 * first, so that a callback posted by a completed wait still runs in the same call.
 */
using System.Collections.Concurrent;

namespace Tavren.Engine.Timing;

/// <summary>Brings every awaited task back to the thread of its run, at one fixed point of the frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly List<(Func<bool> IsDue, TaskCompletionSource Source)> waiting = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public Task WaitUntil(Func<bool> isDue)
    {
        var source = new TaskCompletionSource();
        waiting.Add((isDue, source));
        return source.Task;
    }

    public void Resume()
    {
        // Completing a source can run its awaiter at once, and that may add a wait; the fixed
        // count leaves it for the next Resume.
        var (count, kept) = (waiting.Count, 0);
        for (var i = 0; i < count; i++)
        {
            if (waiting[i].IsDue())
                waiting[i].Source.SetResult();
            else
                waiting[kept++] = waiting[i];
        }

        waiting.RemoveRange(kept, count - kept);

        // Callbacks posted by these callbacks wait for the next Resume, so work that keeps posting
        // cannot hold up the frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Error("Task", exception);
            }
        }
    }
}
