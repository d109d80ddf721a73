using System.Runtime.CompilerServices;
using Brask.Engine.Time;

namespace Brask.Engine.Waiting;

/// <summary>Waits for tasks. An awaited wait knows nothing of objects: only its token stops it.</summary>
public static class Wait
{
    /// <summary>Allocates nothing.</summary>
    public static FrameWait NextFrame(CancellationToken token = default) => new(token);

    /// <summary>Counts game time, from the next frame on.</summary>
    public static async Task Seconds(float seconds, CancellationToken token = default)
    {
        for (; seconds > 0; seconds -= Clock.DeltaTime)
            await NextFrame(token);
    }

    /// <summary>Counts the time that the player has waited, stalls included.</summary>
    public static async Task RealSeconds(float seconds, CancellationToken token = default)
    {
        for (double end = Clock.RealTime + seconds; Clock.RealTime < end;)
            await NextFrame(token);
    }

    public static async Task Until(Func<bool> condition, CancellationToken token = default)
    {
        while (!condition())
            await NextFrame(token);
    }
}

/// <summary>The awaitable of <see cref="Wait.NextFrame"/>.</summary>
public readonly struct FrameWait(CancellationToken token) : ICriticalNotifyCompletion
{
    public bool IsCompleted => token.IsCancellationRequested;

    public FrameWait GetAwaiter() => this;

    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => FrameScheduler.Active.ResumeNextFrame(continuation);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
}
