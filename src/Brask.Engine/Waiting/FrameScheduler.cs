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

    /// <summary>The sources of the lifespans that have ended, for as long as anything still holds their tokens.</summary>
    readonly List<WeakReference<CancellationTokenSource>> ended = [];

    public static FrameScheduler Active => field ??= new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>A chain that comes back by another way, and then waits on a token that has ended, stops there.</summary>
    public void ResumeNextFrame(Action continuation, CancellationToken token)
    {
        if (!token.IsCancellationRequested || !HasEnded(token))
            waiting.Enqueue((continuation, Clock.Frame, token));
    }

    /// <summary>Forgets the frame waits on the source's token, and with them the chains that await them, now and later.</summary>
    public void End(CancellationTokenSource source)
    {
        ended.RemoveAll(static weak => !weak.TryGetTarget(out _));
        ended.Add(new(source));
        for (int count = waiting.Count; count > 0; count--)
            if (waiting.Dequeue() is var wait && wait.Token != source.Token)
                waiting.Enqueue(wait);
    }

    bool HasEnded(CancellationToken token)
    {
        foreach (var weak in ended)
            if (weak.TryGetTarget(out var source) && source.Token == token)
                return true;
        return false;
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
