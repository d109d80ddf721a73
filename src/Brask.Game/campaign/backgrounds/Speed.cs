namespace Brask.Runtime;

/// <summary>A speed that can be set relative to the one that it woke with.</summary>
public abstract class Speed : Component
{
    public float speed_base = 1;

    public virtual float value { get => speed / speed_base; set => speed = speed_base * value; }

    public virtual float speed { get; set; } = 1;

    protected override void OnWake() => speed_base = speed;
}

/// <summary>Passes its value on to other speeds.</summary>
public class SpeedManager : Speed
{
    public Speed[] m_speeds = [];

    public override float value
    {
        get => speed_base;
        set
        {
            if (Maths.Approximately(speed_base, value))
                return;
            speed_base = value;
            foreach (var child in m_speeds)
                child.value = value;
        }
    }
}

/// <summary>The speed of a particle emitter.</summary>
public sealed class ParticleSpeed : Speed
{
    public required ParticleEmitter m_particle_system;

    public override float speed { get => m_particle_system.SimulationSpeed; set => m_particle_system.SimulationSpeed = value; }
}

/// <summary>The speed of a scrolling layer.</summary>
public sealed class UVSpeed : Speed
{
    public required UVScroller m_uv_scroller;

    public override float speed { get => m_uv_scroller.speed; set => m_uv_scroller.speed = value; }
}
