namespace Brask.Runtime;

/// <summary>Pays out what is no item.</summary>
public static class MiniGameRewardProvider
{
    /// <summary>A game plays on after the fight is lost, but does not mend a sunken ship.</summary>
    public static void HealHP(float percent)
    {
        var health = Player.Instance.team_entity.Require<HealthGroupProperty>();
        if (health.value > 0)
            health.TakeHeal(health.max_value * percent);
    }
}
