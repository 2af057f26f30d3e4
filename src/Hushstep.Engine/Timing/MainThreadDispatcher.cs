using System.Collections.Concurrent;

namespace Hushstep.Engine.Timing;

/// <summary>Hands work from any thread to the main thread, which runs it at the start of its next step.</summary>
public sealed class MainThreadDispatcher
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Post(Action action) => _queue.Enqueue(action);

    /// <summary>Posts an action; the task ends once it has run. A failure is logged, not handed back.</summary>
    public Task InvokeAsync(Action action)
    {
        var done = new TaskCompletionSource();
        Post(() =>
        {
            Callback.Run(action);
            done.SetResult();
        });
        return done.Task;
    }

    internal void RunQueued()
    {
        // Only what is queued now: an action that posts itself again must not hold up the step.
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var action); left--)
            Callback.Run(action);
    }
}
