using Brask.Engine.Objects;

namespace Brask.Engine.Animation;

/// <summary>One playing of a clip by a <see cref="TrackPlayer"/>.</summary>
public sealed class TrackEntry
{
    /// <summary>Raised at the end of the clip, and of each loop.</summary>
    public event Action<TrackEntry>? Completed;

    public float TimeScale { get; set; } = 1;

    internal void Complete() => Completed?.Invoke(this);
}

/// <summary>Plays the clip that it is told to, on a cut-out figure. A clip that has ended stays on its last pose.</summary>
public sealed class TrackPlayer : MotionPlayer
{
    public TrackEntry? Current { get; private set; }

    /// <summary>How solid the whole figure is drawn.</summary>
    public float Alpha { get => SceneObject.Opacity; set => SceneObject.Opacity = value; }

    private protected override float ClipSpeed => Current!.TimeScale;

    public TrackEntry Play(string clip, bool loop)
    {
        Begin(Motions[clip], loop);
        return Current = new();
    }

    public float LengthOf(string clip) => Motions[clip].Length;

    private protected override void OnClipEnded() => Current!.Complete();

    protected internal override void OnEnable()
    {
        if (Clip is null && DefaultClip is not null)
            Play(DefaultClip, Motions[DefaultClip].Loops);
    }
}
