namespace Brask.Runtime;

/// <summary>Skill damage that falls on several enemies at once.</summary>
static class Strikes
{
    /// <summary>
    /// The live enemies as they stand now. A kill shortens the manager's own list, so a strike walks this copy.
    /// </summary>
    public static Scratch<SceneObject> LiveEnemies()
    {
        var enemies = Scratch<SceneObject>.Borrow();
        if (EnemyManager.Instance is { } manager)
            foreach (var enemy in manager.enemies_alive)
                if (enemy.Exists())
                    enemies.Items.Add(enemy);
        return enemies;
    }

    /// <summary>Strikes every live enemy whose shape overlaps the area.</summary>
    public static void Within(IShape area, Damage damage)
    {
        using var enemies = LiveEnemies();
        foreach (var enemy in enemies.Items)
            if (area.OverlapsShape(enemy.Get<IShape>()))
                enemy.Strike(damage);
    }

    /// <summary>Hands over a copy, so that one target's defence does not weaken the blow for the next.</summary>
    public static void Strike(this SceneObject target, Damage damage) =>
        target.Get<DamageReceiver>()?.ReceiveDamage(damage.Copy());
}
