namespace Brask.Engine.Animation;

/// <summary>
/// A state machine whose states are clips. A trigger plays the clip of its own name, unless <see cref="Triggers"/> names
/// another; a clip that does not loop then gives way to the resting one. A trigger stays set until the running clip has
/// passed its last event, so that no blow is lost to an interruption.
/// </summary>
public sealed class StateAnimator : MotionPlayer
{
    /// <summary>The clip of each trigger that is not named after one. A null clip goes back to rest.</summary>
    public Dictionary<string, string?> Triggers = [];

    /// <summary>The clip that is the resting one while a boolean is true.</summary>
    public Dictionary<string, string> Booleans = [];

    /// <summary>The float that multiplies a clip's speed, by clip. Floats are 1 until set.</summary>
    public Dictionary<string, string> SpeedFloats = [];

    /// <summary>Clips that stay on their last pose until the next trigger.</summary>
    public string[] HeldClips = [];

    readonly List<string> setTriggers = [];
    Dictionary<string, float>? values;
    bool resting;

    private protected override float ClipSpeed =>
        SpeedFloats.Count > 0 && SpeedFloats.TryGetValue(Clip!.Name, out string? name) ? GetFloat(name) : 1;

    public void SetTrigger(string name)
    {
        if (!setTriggers.Contains(name))
            setTriggers.Add(name);
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => values?.GetValueOrDefault(name) > 0;

    public void SetFloat(string name, float value) => (values ??= [])[name] = value;

    public float GetFloat(string name) => values?.GetValueOrDefault(name, 1) ?? 1;

    internal override void OnAnimate()
    {
        if (setTriggers.Count > 0 && (Looping || !HasEventsAhead))
        {
            string trigger = setTriggers[0];
            setTriggers.RemoveAt(0);
            Enter(Triggers.GetValueOrDefault(trigger, trigger));
        }
        else if (resting && RestingClip() != Clip?.Name)
        {
            Enter(null);
        }

        base.OnAnimate();
    }

    private protected override void OnClipEnded()
    {
        if (!Looping && !resting && !HeldClips.Contains(Clip!.Name))
            Enter(null);
    }

    protected internal override void OnEnable() => Enter(null);

    protected internal override void OnDisable()
    {
        base.OnDisable();
        setTriggers.Clear();
    }

    void Enter(string? clip)
    {
        resting = clip is null;
        if ((clip ?? RestingClip()) is { } name)
            Begin(Motions[name], Motions[name].Loops);
    }

    string? RestingClip()
    {
        foreach (var (name, clip) in Booleans)
            if (GetBool(name))
                return clip;
        return DefaultClip;
    }
}
