using Brask.Runtime;

namespace Brask.Content;

/// <summary>A callback that marks one of the numbered hit frames of an attack.</summary>
public sealed record NumberedMark(IDAnimatorMarker Marker, int Id)
{
    public void Mark() => Marker.Mark(Id);
}

/// <summary>A callback that sets a trigger.</summary>
public sealed record TriggerCall(StateAnimator Animator, string Trigger)
{
    public void Set() => Animator.SetTrigger(Trigger);
}
