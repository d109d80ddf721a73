namespace Brask.Runtime;

/// <summary>
/// The bar at the top of the play area that a boss gets in place of the small one over its head: its name, its health, and
/// its shield when it has one. It finds the boss for itself, and goes with it.
/// </summary>
public sealed class BossHealthBar : Component
{
    public required SceneObject m_bar;
    public required Image m_health_fill;
    public required SceneObject m_shield;
    public required Image m_shield_fill;
    public required Label m_name;

    SceneObject? m_boss;
    HealthGroupProperty? m_health;
    ShieldGroupProperty? m_shields;

    /// <summary>The name of a boss is its entry in the general table, after the figure that its object is named for.</summary>
    public static string NameKey(SceneObject boss) => $"boss {boss.Name}";

    protected override void OnWake() => m_bar.SetActive(false);

    protected override void OnLateFrame()
    {
        var boss = EnemyManager.Instance?.enemies_alive.Find(enemy => enemy.Get<EnemyProperty>() is { role: Role.Boss });
        if (boss != m_boss)
            Follow(boss);
        if (m_health is null)
            return;
        m_health_fill.FillAmount = m_health.max_value > 0 ? m_health.value / m_health.max_value : 0;
        bool shielded = m_shields is { value: > 0, max_value: > 0 };
        m_shield.SetActive(shielded);
        if (shielded)
            m_shield_fill.FillAmount = m_shields!.value / m_shields.max_value;
    }

    void Follow(SceneObject? boss)
    {
        m_boss = boss;
        m_health = boss?.Get<HealthGroupProperty>();
        m_shields = boss?.Get<ShieldGroupProperty>();
        m_bar.SetActive(m_health is not null);
        if (boss is null)
            return;
        m_name.Text = i18n.Get(NameKey(boss));
        foreach (var overhead in boss.GetAllInChildren<UnitHealthBar>())
            overhead.SceneObject.SetActive(false);
    }
}
