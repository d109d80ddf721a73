namespace Brask.Runtime.Combat.AimStrategy;

/// <summary>Points a limb, drawn pointing right, at the handle that an <see cref="IKFirstTargetRotator"/> moves.</summary>
public sealed class ReachingLimb : Component
{
    public required Transform handle;

    protected override void OnLateFrame()
    {
        var reach = (Transform.Parent!.ToLocal(handle.Position) - Transform.LocalPosition).XY();
        Transform.LocalRotation = Rotations.AboutZ(Rotations.AngleOf(reach with { X = MathF.Abs(reach.X) }));
    }
}
