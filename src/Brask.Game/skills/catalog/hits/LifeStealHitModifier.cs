namespace Brask.Runtime;

/// <summary>Heals the attacker's side by a share of what a hit dealt.</summary>
public sealed class LifeStealHitModifier(float m_life_steel_percent, ParticleEmitter? m_particle) : IHitModifier
{
    /// <summary>Whose hits it rides on: a modifier is only ever told of the receiver.</summary>
    public SceneObject? Attacker { get; set; }

    public void Modify(Damage damage, SourceManager receiver) { }

    public void OnApply(Damage damage, SourceManager receiver)
    {
        // A shot still in the air must not raise a ship that has just sunk.
        if (Attacker?.Get<ISource>()?.BaseSourceManager?.Get<HealthGroupProperty>() is not { value: > 0 } health)
            return;
        Cues.Show(m_particle, Attacker.Transform.Position);
        if (health.value < health.max_value)
            health.TakeHeal((damage.health_damage + damage.shield_damage) * m_life_steel_percent);
    }
}
