namespace Brask.Runtime;

/// <summary>A hole in the hull, which leaks until its last plank is in place.</summary>
public sealed class ShipHoleToRepair : Component
{
    /// <summary>The planks, in the order they are nailed on.</summary>
    public required SpriteRenderer[] wood_to_repair;

    public required ParticleEmitter leak;

    public int repair_count { get; private set; }

    public bool Complete => repair_count == wood_to_repair.Length;

    public void Repair()
    {
        if (Complete)
            return;

        var plank = wood_to_repair[repair_count++].Transform;
        plank.SceneObject.SetActive(true);
        plank.LocalScale = Vector3.Zero;
        plank.Pop(shown: true, 0.3f).OnComplete(() => plank.ShakeScale(0.2f, 0.15f));
        if (Complete)
            leak.Stop();
    }

    public void Reset()
    {
        foreach (var plank in wood_to_repair)
            plank.SceneObject.SetActive(false);
        repair_count = 0;
        leak.Play();
    }

    protected override void OnWake() => Reset();
}
