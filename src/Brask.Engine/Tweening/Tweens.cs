/*
 * Holds the list of running tweens, which every tween joins from its base constructor, and drives
 * them from Update. The factories only build a tween; its first value is written by a later
 * Update, or by completing it early. Kill and Complete look tweens up by target and only change
 * their state, leaving it to Update to take finished ones off the list.
 */
using Brask.Engine.Diagnostics;
using Brask.Engine.Objects;
using Brask.Engine.Time;

namespace Brask.Engine.Tweening;

/// <summary>Makes tweens of plain values, and finds running ones by their target.</summary>
public static class Tweens
{
    static List<Tween> Running => field ??= [];

    /// <param name="owner">The tween's target; the tween ends when it is gone.</param>
    public static ValueTween<float> To(EngineObject? owner, Func<float> read, Action<float> write, float end, float duration) =>
        new(owner, read, write, end, duration, static (a, b, t) => float.Lerp(a, b, t));

    /// <summary>
    /// A read that returns a constant fixes the start, whatever the real value is when the tween
    /// begins.
    /// </summary>
    public static ValueTween<float> Between(EngineObject? owner, float start, float end, float duration, Action<float> write) =>
        To(owner, () => start, write, end, duration);

    public static ValueTween<Vector2> To(
        EngineObject? owner, Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        new(owner, read, write, end, duration, static (a, b, t) => Vector2.Lerp(a, b, t));

    public static ValueTween<Vector3> To(
        EngineObject? owner, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        new(owner, read, write, end, duration, static (a, b, t) => Vector3.Lerp(a, b, t));

    /// <summary>Types a text out letter by letter, and writes it whenever it has grown or shrunk.</summary>
    public static Tween Typing(EngineObject? owner, string text, float duration, Action<string> write)
    {
        // No length equals -1, so the first step writes even an empty text and clears what stood
        // there.
        int shown = -1;
        return Between(owner, 0, text.Length, duration, count =>
        {
            // A count of 4.6 shows 5 letters. The clamp keeps the slice valid when a curve
            // overshoots.
            int length = Math.Clamp((int)MathF.Round(count), 0, text.Length);
            if (length != shown)
                write(text[..(shown = length)]);
        });
    }

    public static Sequence After(float seconds, Action callback) =>
        new Sequence().AppendInterval(seconds).AppendCallback(callback);

    /// <summary>Stops the tweens of a target, where they stand or at their ends.</summary>
    public static void Kill(object target, bool complete = false)
    {
        // Without callbacks, a tween outside a sequence still runs its own Completed. The loop
        // below also stops tweens of this target which that started.
        if (complete)
            Complete(target, withCallbacks: false);
        foreach (var tween in Running)
            if (Matches(tween, target))
                tween.Kill();
    }

    public static void Complete(object target, bool withCallbacks = true)
    {
        // Tweens that the callbacks start are left to run.
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Matches(Running[i], target))
                Running[i].Complete(withCallbacks);
    }

    /// <summary>
    /// Runs before the derived constructor has stored its fields, so it must not use the tween yet.
    /// </summary>
    internal static void Add(Tween tween) => Running.Add(tween);

    internal static void Update(bool fixedStep)
    {
        var running = Running;
        // The count is taken once, so tweens added during the pass wait for the next one; indexing
        // allows the list to grow meanwhile.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (!tween.IsActive || tween.Nested || fixedStep != (tween.Clock == TweenClock.FixedStep))
                continue;

            try
            {
                tween.Advance(tween.Clock == TweenClock.Unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
            }
            catch (Exception fault)
            {
                // Killed so that it does not throw again each frame, while the remaining tweens
                // still advance.
                tween.Kill();
                Log.Exception(fault);
            }
        }

        running.RemoveAll(static tween => !tween.IsActive || tween.Nested);
    }

    /// <summary>
    /// Targets are compared by reference, so an equal but separate object does not match.
    /// </summary>
    static bool Matches(Tween tween, object target) => tween is { IsActive: true, Nested: false } && tween.Target == target;
}
