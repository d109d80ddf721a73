namespace Brask.Content;

/// <summary>Tells a state machine whether its unit is on the move.</summary>
public sealed class Underway : Component
{
    public const string Flag = "Underway";

    public required StateAnimator animator;

    Vector3 last;

    protected override void OnFixedStep()
    {
        animator.SetBool(Flag, Transform.Position != last);
        last = Transform.Position;
    }
}
