namespace Brask.Runtime;

/// <summary>A boss calls in one of the zone's enemies at a steady beat, for as long as it lives.</summary>
public sealed class SpawnEnemySkill : Component, IBossSkill
{
    public required StateAnimator m_animator;
    public int m_enemy_index = 3;
    public int m_stage_index = 20;
    public required Transform m_spawn_point;
    public required HealthGroupProperty m_health;
    public int m_time_to_spawn = 5;

    public void Spawn()
    {
        // A sinking boss has left the fight, which may already be counted as won.
        if (m_health.value <= 0)
            return;
        var manager = GameManager.Instance;
        Log.Info($"{manager}");
        manager.Spawn(m_spawn_point.Position, 0, m_enemy_index, Role.Enemy, Side.Right, m_stage_index, CancellationToken.None)
            .Forget();
    }

    protected override void OnStart() => StartRoutine(BossSkill.Every(m_time_to_spawn, m_animator, BossSkill.SKILL_1));
}
