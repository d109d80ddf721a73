using Brask.Engine.Mathematics;

namespace Brask.Engine.Particles;

/// <summary>One live particle, in world space unless its style is attached.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float StartLifetime;
    public float RemainingLifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    public Color Color;

    /// <summary>Tells the particle from the others of its emitter.</summary>
    public uint Seed;
}
