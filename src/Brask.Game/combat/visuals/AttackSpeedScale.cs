using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Speeds the attack animation up as much as modifiers have sped up the attacks.</summary>
public abstract class AttackSpeedScale : Component, IInGameBehaviour
{
    public AttackSpeedProperty m_attack_speed_property = null!;

    protected abstract void Apply(float factor);

    protected override void OnEnable() => m_attack_speed_property.on_property_changed += OnSpeedChanged;

    protected override void OnDisable() => m_attack_speed_property.on_property_changed -= OnSpeedChanged;

    protected void Follow()
    {
        if (m_attack_speed_property.base_value > 0)
            Apply(m_attack_speed_property.value / m_attack_speed_property.base_value);
    }

    void OnSpeedChanged(Evt<float> base_value, Evt<float> value) => Follow();
}

/// <summary>Passes the attack speed to a float of a state machine.</summary>
public sealed class AttackSpeedAnimationScale : AttackSpeedScale
{
    public const string Parameter = "AttackSpeed";

    public StateAnimator m_animator = null!;

    protected override void Apply(float factor) => m_animator.SetFloat(Parameter, factor);
}

/// <summary>Passes the attack speed to the unit's attacker on a track.</summary>
public sealed class AttackSpeedSkeletonScale : AttackSpeedScale
{
    IAnimationAttackSpeed? m_animator;

    protected override void OnWake() => m_animator = SceneObject.GetInChildren<IAnimationAttackSpeed>();

    protected override void OnEnable()
    {
        Follow();
        base.OnEnable();
    }

    protected override void Apply(float factor) => m_animator?.AnimationAttackSpeed = factor;
}
