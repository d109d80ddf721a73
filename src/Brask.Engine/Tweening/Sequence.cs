using Brask.Engine.Mathematics;

namespace Brask.Engine.Tweening;

/// <summary>
/// Tweens and callbacks on one timeline. Set a tween's options before adding it; the sequence's clock drives them all.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween? Tween, Action? Callback)> items = [];
    float lastStart;
    float position = -1;

    /// <param name="target">What <see cref="Tweens.Kill"/> finds the sequence by; it ends when that is gone.</param>
    public Sequence(object? target = null) : base(null, Ease.Linear) => Target = target;

    internal override bool Orphaned
    {
        get
        {
            foreach (var item in items)
                if (item.Tween is { Orphaned: true })
                    return true;
            return base.Orphaned;
        }
    }

    /// <summary>Starts when everything before it has ended.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Loops == Forever)
            throw new ArgumentException(
                "An endless tween cannot be part of a sequence; loop the sequence instead.", nameof(tween));

        tween.Nested = true;
        items.Add((time, tween, null));
        Duration = Math.Max(Duration, time + tween.Length);
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        items.Add((lastStart = Duration, null, callback));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    private protected override void Apply(float progress, bool withCallbacks)
    {
        float from = position;
        float to = position = Maths.Clamp01(progress) * Duration;
        if (to < from)
        {
            Rewind(to);
            return;
        }

        for (int i = 0; i < items.Count && !Killed; i++)
        {
            var (start, tween, callback) = items[i];
            if (start > to)
                continue;
            if (withCallbacks && start > from)
                callback?.Invoke();
            tween?.Seek(to >= start + tween.Length ? tween.Length : to - start, withCallbacks);
        }
    }

    void Rewind(float to)
    {
        for (int i = items.Count - 1; i >= 0; i--)
            items[i].Tween?.Seek(to - items[i].Start, withCallbacks: false);
        if (to == 0)
            position = -1;
    }
}
