using Brask.Runtime;

namespace Brask.Runime;

/// <summary>A lasting effect that rides on an anchor of the ship.</summary>
sealed class Aura(ParticleEmitter? template)
{
    Transform? shown;

    public void Show(Transform? anchor)
    {
        if (template is null || anchor is null)
            return;
        shown = PoolUtility.SpawnIngameObject(template.Transform, anchor.Position, Quaternion.Identity);
        shown.SetParent(anchor);
    }

    public void Hide()
    {
        if (shown.Exists())
            PoolUtility.DeSpawnInGameObject(shown);
        shown = null;
    }
}
