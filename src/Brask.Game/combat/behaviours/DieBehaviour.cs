/*
 * Listens to the unit's health while enabled and starts the death once the value is zero or less.
 * Execute then stops the behaviour tree, strikes the unit from the living enemies, waits for the
 * death animation and destroys the unit.
 */
using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Takes a unit out of the fight when its health runs out, and away once its death has played.</summary>
public sealed class DieBehaviour : Component, IBehaviour, ISelfWiring
{
    public HealthGroupProperty m_health_property = null!;
    public ADieAnimator? m_die_animator;

    bool dying;

    public async Task Execute(CancellationToken token)
    {
        if (dying)
            return;
        // Set before the first await, so further hits during the death animation cannot start a
        // second death.
        dying = true;
        Require<BehaviourManager>().Dispose();
        EnemyManager.Instance?.enemies_alive.Remove(SceneObject);
        // False ends the death here, with the unit not destroyed.
        if (m_die_animator is not null && !await m_die_animator.WaitDie(token))
            return;
        SceneObject.Destroy();
        Require<BuffManager>().Clear();
    }

    public void OnInspectorValidate() => m_health_property = Require<HealthGroupProperty>();

    protected override void OnEnable() => m_health_property.on_group_property_changed += OnHealthChanged;

    protected override void OnDisable() => m_health_property.on_group_property_changed -= OnHealthChanged;

    void OnHealthChanged(Evt<float> value, Evt<float> max_value)
    {
        if (value.new_value <= 0)
            Execute(SceneTokenSource.Instance.Token).Forget();
    }
}
