namespace Brask.Runtime;

/// <summary>Sends an enemy into the fight.</summary>
public static class EnemyArrival
{
    /// <summary>Gives a fresh, inactive copy of a template its strength and its part in the fight, and lets it enter.</summary>
    public static void SendIn(SceneObject copy, CampaignPowerScale scale, Role role, Side side, Vector3? position)
    {
        var enemy = copy.With(scale).Require<EnemyProperty>();
        (enemy.side, enemy.role) = (side, role);
        enemy.Enter(position);
    }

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
