namespace Brask.Runtime;

/// <summary>Sends an enemy into the fight.</summary>
public static class EnemyArrival
{
    /// <summary>
    /// Registers an enemy that is still inactive, gives it a lane in the play area and wakes it, at the start of that lane
    /// unless a position is given.
    /// </summary>
    public static void Enter(this EnemyProperty enemy, Vector3? position = null)
    {
        enemy.SceneObject.Add<ManagedEnemy>();
        var lane = enemy.SceneObject.Add<CampaignPositionProperty>();
        lane.Initialize(GameView.Instance.rect, enemy);
        enemy.Transform.Position = position ?? ((IStartPoint)lane).GetPoint();
        enemy.SceneObject.SetActive(true);
    }
}
