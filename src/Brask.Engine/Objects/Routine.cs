/*
 * Runs iterator methods step by step across frames. Start takes the first step at once and lists
 * the routine; RunAll then advances those whose pause is over and drops the finished ones. A
 * routine also ends when its owner's RoutineGeneration moves on from the number it noted at the
 * start.
 */
using Brask.Engine.Diagnostics;
using Brask.Engine.Time;

namespace Brask.Engine.Objects;

/// <summary>What a routine yields: how long to stand still before its next step.</summary>
public readonly record struct Pause(float Duration, Func<bool>? Condition)
{
    /// <summary>
    /// Zero duration and no condition, so the routine goes on in the next frame.
    /// </summary>
    public static Pause Frame => default;

    /// <summary>Game time; at least one frame.</summary>
    public static Pause Seconds(float seconds) => new(seconds, null);

    /// <summary>
    /// First asked in a later frame than the yield, even if it already holds.
    /// </summary>
    public static Pause Until(Func<bool> condition) => new(0, condition);
}

/// <summary>Steps spread over frames, which stop when their component's object is deactivated or destroyed.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Pause> steps;
    readonly int generation;
    float remaining;
    long pausedInFrame;
    bool ended;

    /// <summary>
    /// On an inactive object the routine is born ended: it is never listed and takes no step.
    /// </summary>
    Routine(Component owner, IEnumerator<Pause> steps) =>
        (this.owner, this.steps, generation, ended) = (owner, steps, owner.RoutineGeneration, !owner.SceneObject.IsActive);

    public bool IsRunning => !ended && generation == owner.RoutineGeneration;

    static List<Routine> All => field ??= [];

    public void Stop() => ended = true;

    internal static Routine Start(Component owner, IEnumerable<Pause> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (routine.IsRunning)
        {
            All.Add(routine);
            routine.Advance(first: true);
        }

        return routine;
    }

    internal static void RunAll()
    {
        var all = All;
        // Steps may start routines, which join the end of the list during this walk; having paused
        // in the current frame, they are passed over until the next.
        for (int i = 0; i < all.Count; i++)
            if (all[i] is { IsRunning: true } routine && routine.pausedInFrame < Clock.Frame)
                routine.Advance(first: false);
        all.RemoveAll(static routine => !routine.IsRunning);
    }

    void Advance(bool first)
    {
        try
        {
            // There is no current pause before the first step. With frames of 0.02, a pause of
            // 0.05 leaves 0.03, then 0.01, and ends in the third frame; the overshoot is not
            // carried over.
            if (!first && ((remaining -= Clock.DeltaTime) > 0 || steps.Current.Condition?.Invoke() == false))
                return;

            ended |= !steps.MoveNext();
            (remaining, pausedInFrame) = (steps.Current.Duration, Clock.Frame);
        }
        catch (Exception fault)
        {
            ended = true;
            Log.Exception(fault);
        }
    }
}
