/*
 * Blends from a start value to an end value and writes the result at every step, knowing the value
 * only through its delegates. Begin runs once, before the first Apply.
 */
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;

namespace Brask.Engine.Tweening;

/// <summary>Takes a value from what it is when the tween begins to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    readonly Func<T> read;
    readonly Action<T> write;
    readonly Func<T, T, float, T> blend;
    Func<T, T>? endFromStart;
    T start = default!;
    T end;

    public ValueTween(EngineObject? subject, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
        : base(subject, Ease.OutQuad) =>
        (this.read, this.write, this.end, Duration, this.blend) = (read, write, end, duration, blend);

    internal ValueTween<T> Offset(Func<T, T, T> add)
    {
        // Copied because Begin overwrites end: adding an offset of 3 to a start of 5 ends at 8.
        var offset = end;
        endFromStart = from => add(from, offset);
        return this;
    }

    private protected override void Begin()
    {
        start = read();
        if (endFromStart is not null)
            end = endFromStart(start);
    }

    private protected override void Apply(float progress, bool withCallbacks) => write(blend(start, end, progress));
}
