namespace Brask.Runtime;

/// <summary>Changes a hit before it is taken, and reacts once it has been. The manager is always the receiver's.</summary>
public interface IHitModifier
{
    void Modify(Damage damage, SourceManager receiver);
    void OnApply(Damage damage, SourceManager receiver);
}

/// <summary>Makes a hit a critical one.</summary>
public sealed class HitCriticalModifier : IHitModifier
{
    public float critical_damage_scale;

    public void Modify(Damage damage, SourceManager receiver)
    {
        damage.base_damage *= critical_damage_scale;
        damage.shield_damage *= critical_damage_scale;
    }

    public void OnApply(Damage damage, SourceManager receiver) { }
}
