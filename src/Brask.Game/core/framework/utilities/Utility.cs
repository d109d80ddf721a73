using System.Runtime.CompilerServices;

namespace Brask.Runtime;

/// <summary>Ways of running and awaiting tasks.</summary>
public static class Utility
{
    /// <summary>Lets a task run unawaited. A fault is logged, as met where the task was let go; a cancellation is not.</summary>
    public static void Forget(this Task task, [CallerFilePath] string place = "", [CallerLineNumber] int line = 0) =>
        _ = Try(task, place, line);

    /// <summary>Ends normally when the task has ended in any way, after logging its fault as met where it is awaited.</summary>
    public static async Task Try(this Task task, [CallerFilePath] string place = "", [CallerLineNumber] int line = 0)
    {
        // Every unawaited task of the game comes through here, so this waits as cheaply as can be: it allocates nothing, throws
        // nothing of the task's, and resumes on the frame loop like any other await.
#pragma warning disable RS0030
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
#pragma warning restore RS0030
        HandleException(task, place, line);
    }

    public static void HandleException(Task task, string place, int line)
    {
        // A task that faulted once is one fault, so that a fault which tells all of itself in a line keeps to one.
        if (task.Exception is { } fault)
            Log.Exception(fault.InnerExceptions is [var only] ? only : fault, place, line);
    }

    /// <summary>
    /// Waits for a tween: true when it has ended, false when the token was cancelled first. A token that is cancelled already
    /// completes or kills the tween; one that is cancelled during the wait leaves it running.
    /// </summary>
    public static async Task<bool> AsyncWaitForCompletion(this Tween tween, CancellationToken token, bool complete = false)
    {
        while (tween.IsActive)
        {
            if (token.IsCancellationRequested && complete)
                tween.Complete();
            else if (token.IsCancellationRequested)
                tween.Kill();
            if (!await Wait.NextFrame(token))
                return false;
        }
        return true;
    }

    /// <summary>Chases a target, ever faster, until it is in range. A target that is gone stays where it was last.</summary>
    public static Task<bool> Move(
        this Transform mover, CancellationToken token, Transform target, float speed, float accelerator, float range) =>
        Chase(mover, () => target.Position, speed, accelerator, range, token);

    public static Task<bool> Move(
        this Transform mover, CancellationToken token, Vector3 target, float speed, float accelerator, float range) =>
        Chase(mover, () => target, speed, accelerator, range, token);

    public static long Sum(long a, long b) => a + b;

    public static float Sum(float a, float b) => a + b;

    /// <summary>False when the token was cancelled before the mover was in range or gone.</summary>
    static async Task<bool> Chase(
        Transform mover, Func<Vector3> target, float speed, float accelerator, float range, CancellationToken token)
    {
        while (!token.IsCancellationRequested && mover.Exists() && Vector3.Distance(mover.Position, target()) > range)
        {
            speed += accelerator * Clock.DeltaTime;
            mover.Position = Maths.MoveTowards(mover.Position, target(), Math.Max(speed * Clock.DeltaTime, 0));
            if (!await Wait.NextFrame(token))
                return false;
        }

        return !token.IsCancellationRequested;
    }
}
