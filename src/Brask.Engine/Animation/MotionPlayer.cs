using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Storage;
using Brask.Engine.Time;

namespace Brask.Engine.Animation;

/// <summary>What to call whenever a clip reaches the named event.</summary>
public sealed record EventBinding(string Event, Action Callback);

/// <summary>Plays one clip at a time on the parts under its object, fading briefly from each into the next.</summary>
public abstract class MotionPlayer : Component
{
    const float FadeSeconds = 0.08f;

    public MotionSet Motions = null!;

    /// <summary>The clip that plays when nothing else does, or null to stand still.</summary>
    public string? DefaultClip = "Idle";

    public float Speed = 1;
    public List<EventBinding> Bindings = [];

    Rig? rig;
    float fade;
    int nextEvent;
    int plays;

    /// <summary>Raised with the name of each event that the clip reaches.</summary>
    [field: Stored]
    public event Action<string>? EventReached;

    public Clip? Clip { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    private protected bool Looping { get; private set; }

    private protected bool HasEventsAhead => Clip is not null && nextEvent < Clip.Events.Length;

    private protected abstract float ClipSpeed { get; }

    /// <summary>Calls back whenever a clip reaches the named event.</summary>
    public void On(string eventName, Action callback) => Bindings.Add(new(eventName, callback));

    internal override void OnAnimate()
    {
        float seconds = Clock.DeltaTime * Speed;
        if (Clip is not { } clip || (!Looping && Time >= clip.Length && fade >= 1))
            return;

        int play = plays;
        bool wasPlaying = Time < clip.Length;
        fade += seconds * Math.Max(ClipSpeed, 1) / FadeSeconds;
        Time += seconds * ClipSpeed;
        while (play == plays && HasEventsAhead && clip.Events[nextEvent].Time <= Time)
            RaiseNextEvent(clip);
        if (play != plays)
            return;

        bool ended = Time >= clip.Length;
        if (ended)
            (Time, nextEvent) = Looping ? (Time % clip.Length, 0) : (clip.Length, nextEvent);
        rig!.Pose(clip, Time, fade);
        if (ended && wasPlaying)
            OnClipEnded();
    }

    private protected void Begin(Clip clip, bool loop)
    {
        rig ??= new(Motions, SceneObject);
        rig.BeginFade();
        bool first = Clip is null;
        (Clip, Looping, nextEvent, fade) = (clip, loop, 0, first ? 1 : 0);
        plays++;

        // Figures that appear together would otherwise sway in step.
        Time = first && loop && clip.Events.Length == 0 ? Rng.Cosmetic.NextSingle() * clip.Length : 0;
        if (first)
            rig.Pose(clip, Time, fade);
    }

    private protected abstract void OnClipEnded();

    protected internal override void OnDisable()
    {
        Clip = null;
        plays++;
    }

    void RaiseNextEvent(Clip clip)
    {
        string name = clip.Events[nextEvent++].Name;
        EventReached?.Invoke(name);
        for (int i = 0; i < Bindings.Count; i++)
            if (Bindings[i].Event == name)
                Bindings[i].Callback();
    }
}
