namespace Brask.Runtime;

/// <summary>A hole of the mallet game, with room for one figure at a time.</summary>
public sealed class HoleForJerry : Component
{
    public required Transform spawnPoint;

    /// <summary>The sorting order of its figure: between the hole's back and its front.</summary>
    public int order_layer;

    Transform? currentJerry;

    public bool HasJerry => currentJerry is not null;

    public void SpawnJerry(Transform mousePrefab, bool isWhite)
    {
        if (HasJerry)
            return;
        currentJerry = PoolUtility.SpawnIngameObject(mousePrefab, spawnPoint.Position, Quaternion.Identity);
        currentJerry.Require<JerryInTheHole>().Init(this, isWhite, order_layer);
    }

    public void RemoveJerry()
    {
        if (currentJerry is not null)
            PoolUtility.DeSpawnInGameObject(currentJerry);
        currentJerry = null;
    }
}
