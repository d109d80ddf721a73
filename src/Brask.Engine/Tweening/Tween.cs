using Brask.Engine.Mathematics;
using Brask.Engine.Objects;

namespace Brask.Engine.Tweening;

/// <summary>Which time a tween counts.</summary>
public enum TweenClock { Game, Unscaled, FixedStep }

/// <summary>
/// A change over time. It starts by itself on the next tween update and reads its start value then; it ends quietly when
/// its subject or its target is gone. Awaiting it waits until it has completed or been killed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    float elapsed;
    int loop;
    bool begun;
    bool finished;
    bool killed;

    private protected Tween(EngineObject? subject, Ease ease)
    {
        (Subject, Target, Ease) = (subject, subject, ease);
        Tweens.Add(this);
    }

    public bool IsActive => !finished && !killed;

    /// <summary>Seconds for one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    internal EngineObject? Subject { get; }

    internal object? Target { get; set; }

    internal Ease Ease { get; set; }

    internal Curve? Curve { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool Yoyo { get; set; }

    internal TweenClock Clock { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>Driven by a sequence and no longer by the frame.</summary>
    internal bool Nested { get; set; }

    internal float Length => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    internal virtual bool Orphaned => Subject is { Gone: true } || Target is EngineObject { Gone: true };

    /// <summary>Stops the tween where it stands.</summary>
    public void Kill() => killed = true;

    /// <summary>Jumps to the end. An endless tween has none and is killed.</summary>
    /// <param name="withCallbacks">Whether the callbacks that a sequence has not reached yet run on the way.</param>
    public void Complete(bool withCallbacks = true)
    {
        if (IsActive && Loops != Forever && !Orphaned)
            Seek(Length, withCallbacks);
        Kill();
    }

    internal void Advance(float seconds)
    {
        if (Orphaned)
            Kill();
        else
            Seek(elapsed + seconds, withCallbacks: true);
    }

    internal void Seek(float time, bool withCallbacks)
    {
        bool forwards = time >= elapsed;
        elapsed = time;
        if (killed || (finished && forwards) || (!begun && time < Delay))
            return;

        if (!begun)
            Begin();
        begun = true;

        bool ending = time >= Length || Duration <= 0;
        float position = ending ? Math.Max(Loops, 1) : Math.Max(time - Delay, 0) / Duration;
        int reached = ending ? Math.Max(Loops, 1) - 1 : (int)position;
        if (reached > loop && !Yoyo)
        {
            Apply(1, withCallbacks);
            Apply(0, withCallbacks: false);
        }

        loop = reached;
        finished = ending;
        float share = Yoyo && loop % 2 == 1 ? 1 - (position - loop) : position - loop;
        Apply(Curve?.Evaluate(share) ?? Ease.At(share), withCallbacks);
        Updated?.Invoke();
        if (ending && !killed && (withCallbacks || !Nested))
            Completed?.Invoke();
    }

    private protected bool Killed => killed;

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress, bool withCallbacks);
}
