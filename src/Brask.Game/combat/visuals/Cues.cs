namespace Brask.Runtime;

/// <summary>The effects and sounds of a fight, any of which a template may leave out.</summary>
static class Cues
{
    public static void Show(ParticleEmitter? effect, Vector3 position) => Show(effect, position, Quaternion.Identity);

    public static void Show(ParticleEmitter? effect, Transform at) => Show(effect, at.Position, at.Rotation);

    public static void Sound(string? group)
    {
        if (!string.IsNullOrEmpty(group))
            Audio.Play(group);
    }

    static void Show(ParticleEmitter? effect, Vector3 position, Quaternion rotation)
    {
        if (effect is not null)
            PoolUtility.SpawnVFX(effect, position, rotation);
    }
}
