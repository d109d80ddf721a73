using System.Collections.Concurrent;
using Brask.Engine.Diagnostics;
using Brask.Engine.Time;

namespace Brask.Engine.Waiting;

/// <summary>
/// Resumes every continuation from the frame loop, in a fixed order, so that a seed and its taps replay exactly. A frame wait
/// keeps its token, and when that token's <see cref="Lifespan"/> ends, the wait is dropped unresumed.
/// </summary>
sealed class FrameScheduler : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    readonly Queue<(Action Continuation, long Frame, CancellationToken Token)> waiting = new();

    public static FrameScheduler Active => field ??= new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void ResumeNextFrame(Action continuation, CancellationToken token) =>
        waiting.Enqueue((continuation, Clock.Frame, token));

    /// <summary>Forgets the frame waits on the token, and with them the chains that await them.</summary>
    public void Drop(CancellationToken token)
    {
        for (int count = waiting.Count; count > 0; count--)
            if (waiting.Dequeue() is var wait && wait.Token != token)
                waiting.Enqueue(wait);
    }

    public void Run()
    {
        while (waiting.TryPeek(out var next) && next.Frame < Clock.Frame)
            waiting.Dequeue().Continuation();

        while (posted.TryDequeue(out var work))
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception fault)
            {
                if (fault is not OperationCanceledException)
                    Log.Exception(fault);
            }
        }
    }
}
