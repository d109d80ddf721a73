namespace Brask.Runtime;

/// <summary>Pays out what is no item.</summary>
public static class MiniGameRewardProvider
{
    /// <summary>A game plays on after the fight is lost, but does not mend a sunken ship. False when it did not heal.</summary>
    public static bool HealHP(float percent)
    {
        var health = Player.Instance.team_entity.Require<HealthGroupProperty>();
        if (health.value <= 0)
            return false;
        health.TakeHeal(health.max_value * percent);
        return true;
    }
}
