using Brask.Runtime;

namespace Brask.Content;

/// <summary>A kind of ammunition: what flies, and the flash and sound that it leaves with.</summary>
public sealed record Shot(E_Projectile Projectile, ParticleEmitter Muzzle, string Sound);
