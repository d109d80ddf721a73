namespace Brask.Runtime;

/// <summary>An effect for an animation event to set off.</summary>
public abstract class VfxCue : Component
{
    public ParticleEmitter? _vfxPrefab;

    protected ParticleEmitter? EffectOrWarn()
    {
        if (_vfxPrefab is null)
            Log.Warning("VFX prefab is null, cannot spawn.");
        return _vfxPrefab;
    }
}

/// <summary>Plays an effect that is part of the unit.</summary>
public sealed class VfxPlayer : VfxCue
{
    public void PlayVfx() => EffectOrWarn()?.Play();
}

/// <summary>Spawns a pooled effect at a point of the unit.</summary>
public sealed class VfxSpawner : VfxCue
{
    public required Transform _spawnPoint;

    public void SpawnVfx() => Cues.Show(EffectOrWarn(), _spawnPoint.Position);
}
