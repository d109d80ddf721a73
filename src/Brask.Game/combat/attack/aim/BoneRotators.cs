namespace Brask.Runtime.Combat.AimStrategy;

/// <summary>Swings a bone to the target a few degrees at a time, aiming high to allow for the shot's arc.</summary>
public class FirstTargetRotator : FirstTargetTargetor
{
    const float DegreesPerStep = 3;

    static readonly Quaternion forward_to_right = Rotations.Euler(0, -90, 0);

    /// <summary>How high to aim at a level target; less the steeper the shot.</summary>
    public float offset_angle = 30;
    public required Transform rotate_bone;

    public override void RotateToDir(Vector3 direction, bool force) => Turn(direction, forceFlip: false);

    protected override Vector3 Towards(Vector3 target) => (target - rotate_bone.Position) with { Z = 0 };

    protected void Turn(Vector3 direction, bool forceFlip)
    {
        flip_visualize.Check(direction, forceFlip);
        if (direction.LengthSquared() <= 0.001f)
            return;
        var lift = Rotations.AboutZ(offset_angle * MathF.Abs(direction.Normalized().X));
        var wanted = Rotations.Look(direction) * forward_to_right * lift;
        // Until the unit may face about, the bone keeps to the side it faces: drawn flat, it would thin out on the way round.
        if (direction.X < 0 != flip_visualize.FacesLeft)
            wanted = AnimatorConstant.invert_original_rotation * wanted;
        rotate_bone.Rotation = Rotations.TurnTowards(rotate_bone.Rotation, wanted, DegreesPerStep);
    }
}

/// <summary>A barrel that cannot dip: a target below it is aimed at as if it were as far above.</summary>
public sealed class FirstTargetCanonRotator : FirstTargetRotator
{
    public override void RotateToDir(Vector3 direction, bool force) => Turn(direction, force);

    protected override Vector3 Towards(Vector3 target)
    {
        var direction = base.Towards(target);
        return direction with { Y = MathF.Abs(direction.Y) };
    }
}
