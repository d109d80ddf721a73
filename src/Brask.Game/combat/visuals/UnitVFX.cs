namespace Brask.Runtime;

/// <summary>Where status effects show on a unit: under its feet, or in a centred row over its head.</summary>
public sealed class UnitVFX : Component
{
    public required Transform head_vfx;
    public required Transform bottom_vfx;
    public float head_slot_distance = 0.2f;

    /// <summary>How many effects the row holds.</summary>
    public int head_slot = 4;

    readonly List<ParticleEmitter> activeParticles = [];

    /// <summary>Puts an effect at the end of the row, without moving the others.</summary>
    public void AddHeadVFX(ParticleEmitter effect)
    {
        if (activeParticles.Count >= head_slot)
        {
            Log.Warning("No available VFX slots.");
            return;
        }
        activeParticles.Add(effect);
        effect.Transform.SetParent(head_vfx);
        Place(activeParticles.Count - 1);
    }

    /// <summary>Closes the row up. The effect itself is left to the caller.</summary>
    public void RemoveHeadVFX(ParticleEmitter effect)
    {
        if (!activeParticles.Remove(effect))
            return;
        for (int i = 0; i < activeParticles.Count; i++)
            Place(i);
    }

    protected override void OnDestroy()
    {
        foreach (var effect in activeParticles)
        {
            effect.Transform.SetParent(null);
            PoolUtility.DespawnVFX(effect);
        }
    }

    void Place(int index) =>
        activeParticles[index].Transform.LocalPosition =
            new(head_slot_distance * (index - (activeParticles.Count - 1) / 2f), 0, 0);
}
