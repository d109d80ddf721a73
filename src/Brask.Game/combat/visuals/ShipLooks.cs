namespace Brask.Runtime;

/// <summary>Makes one ship of the allies: they flash together, and the wake keeps pace with the sailing.</summary>
public sealed class ShipLooks : Component
{
    /// <summary>The float of the ship's state machine that tells its speed, from 1 at rest to 4 under full sail.</summary>
    public const string Blend = "Blend";

    public required StateAnimator m_animator;
    public ParticleEmitter[] m_wake = [];
    public Material? m_material;

    protected override void OnStart()
    {
        foreach (var piece in SceneObject.GetAllInChildren<SpriteRenderer>())
            piece.Material = m_material;
    }

    protected override void OnFrame()
    {
        foreach (var emitter in m_wake)
            emitter.SimulationSpeed = m_animator.GetFloat(Blend);
    }
}
