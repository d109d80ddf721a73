using System.Runtime.CompilerServices;
using Brask.Engine.Time;

namespace Brask.Engine.Waiting;

/// <summary>
/// Waits for tasks. An awaited wait knows nothing of objects: only its token stops it. A cancelled wait throws nothing: it
/// gives false, and the task that awaited it stops by returning. A wait on the token of a <see cref="Lifespan"/> that has
/// ended never resumes.
/// </summary>
public static class Wait
{
    /// <summary>
    /// Resumes in the next frame, cancelled or not, so that a loop which forgets to look at the answer cannot hold the frame up:
    /// true, or false when the token has been cancelled by then. Allocates nothing.
    /// </summary>
    public static FrameWait NextFrame(CancellationToken token = default) => new(token);

    /// <summary>Counts the time that the player has waited, stalls included. False when the token was cancelled.</summary>
    public static async Task<bool> RealSeconds(float seconds, CancellationToken token = default)
    {
        for (double end = Clock.RealTime + seconds; Clock.RealTime < end;)
            if (!await NextFrame(token))
                return false;
        return true;
    }

    /// <summary>True once the condition holds; false when the token was cancelled first.</summary>
    public static async Task<bool> Until(Func<bool> condition, CancellationToken token = default)
    {
        while (!condition())
            if (!await NextFrame(token))
                return false;
        return true;
    }
}

/// <summary>The awaitable of <see cref="Wait.NextFrame"/>: whether the frame came before the token was cancelled.</summary>
public readonly struct FrameWait(CancellationToken token) : ICriticalNotifyCompletion
{
    public bool IsCompleted => false;

    public FrameWait GetAwaiter() => this;

    public bool GetResult() => !token.IsCancellationRequested;

    public void OnCompleted(Action continuation) => FrameScheduler.Active.ResumeNextFrame(continuation, token);

    public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
}
