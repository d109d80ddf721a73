namespace Brask.Runtime;

/// <summary>The mark that a tap leaves for half a second.</summary>
public sealed class Hammer : Component
{
    protected override void OnEnable() => StartRoutine(Vanish());

    IEnumerable<Pause> Vanish()
    {
        yield return Pause.Seconds(0.5f);
        PoolUtility.DeSpawnInGameObject(Transform);
    }
}
