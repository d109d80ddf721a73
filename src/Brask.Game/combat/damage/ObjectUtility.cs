namespace Brask.Runtime;

/// <summary>Reads an object's attack as damage.</summary>
public static class ObjectUtility
{
    /// <summary>From the object's attack group, or else its own attack; null when it has neither.</summary>
    public static Damage? GetDamage(SceneObject source, float damage_scale) =>
        (source.Get<AttackGroupProperty>()?.value ?? source.Get<AttackProperty>()?.value) is { } attack
            ? Damage.Of(attack * damage_scale)
            : null;
}
