using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Lets a unit's looks answer to a pool: a flinch when it falls, a burst when it runs dry.</summary>
public sealed class PoolReaction : Component, IInGameBehaviour
{
    /// <summary>Watches the shield of the unit's side, not its health.</summary>
    public bool watches_shield;
    public Action? on_loss;
    public Action? on_empty;

    SingleGroupProperty? pool;

    protected override void OnEnable()
    {
        pool = watches_shield ? SceneObject.GetInParents<ShieldGroupProperty>() : SceneObject.GetInParents<HealthGroupProperty>();
        pool?.on_group_property_changed += OnPoolChanged;
    }

    protected override void OnDisable() => pool?.on_group_property_changed -= OnPoolChanged;

    void OnPoolChanged(Evt<float> value, Evt<float> max_value)
    {
        if (value.new_value < value.old_value)
            (value.new_value > 0 ? on_loss : on_empty)?.Invoke();
    }
}
