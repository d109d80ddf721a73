namespace Brask.Runtime.Combat.AimStrategy;

/// <summary>Holds a handle out towards the target, at arm's length from a joint, for a limb to reach after.</summary>
public sealed class IKFirstTargetRotator : FirstTargetTargetor
{
    const float RisePerStep = 0.5f;

    public float offset_angle;
    public required Transform ik_root_join;
    public required Transform ik_bone;
    public float joint_distance = 4;

    public override void RotateToDir(Vector3 direction, bool force)
    {
        flip_visualize.Check(direction, force);
        var lifted = Vector3.Transform(direction, Rotations.AboutZ(offset_angle * direction.Normalized().X));
        var wanted = ik_root_join.Position + lifted.Normalized() * joint_distance;
        ik_bone.Position = wanted with { Y = Maths.MoveTowards(ik_bone.Position.Y, wanted.Y, RisePerStep) };
    }

    protected override Vector3 Towards(Vector3 target) => target - ik_root_join.Position;
}
