namespace Brask.Runtime;

/// <summary>
/// As it is added, strikes the enemies around its target with a share of the attacker's attack. One comes with every hit,
/// so they are pooled.
/// </summary>
public abstract class AreaDamage<T> : Buff, IStackable, IIdentifyer where T : AreaDamage<T>, new()
{
    protected float m_atk_percent;

    static AreaDamage() => LaunchState.Track(typeof(AreaDamage<T>));

    public int ID => int.MinValue;

    // The pool outlives the scene, and one unit that it remembered would keep that whole run in memory.
    internal static ObjectPool<T> Pool => field ??= new(static () => new(), static buff => buff.Source = buff.Target = null!);

    public StackType StackType() => Runtime.StackType.Overwrite;

    public int MaxStack() => 1;

    public bool TryAddStack() => OnAdd();

    public override bool OnAdd()
    {
        var damage = new Damage { shield_damage = Source.Require<AttackProperty>().value * m_atk_percent };
        using var enemies = Strikes.LiveEnemies();
        foreach (var enemy in enemies.Items)
            if (enemy != Target && Reaches(enemy))
                enemy.Strike(damage);
        return true;
    }

    public override void OnRemove() => Pool.Release((T)this);

    protected abstract bool Reaches(SceneObject enemy);
}
