namespace Brask.Runtime.Combat.AimStrategy;

/// <summary>Turns a unit to what it aims at.</summary>
public interface IAimTargetor
{
    void RotateToTarget(List<SceneObject> targets);

    /// <summary>Turns to rest, facing right.</summary>
    void AimAhead();
}

/// <summary>Turns a unit to the first of its targets, as long as that one exists.</summary>
public abstract class FirstTargetTargetor : IAimTargetor
{
    public FlipVisualize flip_visualize = null!;

    public void RotateToTarget(List<SceneObject> targets)
    {
        if (targets[0].Exists())
            RotateToDir(Towards(targets[0].Transform.Position), force: false);
    }

    public void AimAhead() => RotateToDir(Vector3.UnitX, force: true);

    /// <summary>With <paramref name="force"/>, the unit faces about even if it has only just done so.</summary>
    public abstract void RotateToDir(Vector3 direction, bool force);

    protected abstract Vector3 Towards(Vector3 target);
}

/// <summary>Only faces left or right.</summary>
public sealed class FirstTargetFlip : FirstTargetTargetor
{
    public required Transform attaker_tranform;

    public override void RotateToDir(Vector3 direction, bool force) => flip_visualize.Check(direction, force);

    protected override Vector3 Towards(Vector3 target) => (target - attaker_tranform.Position) with { Z = 0 };
}
