namespace Brask.Runtime.Combat.AttackStrategy;

/// <summary>Sends a unit's hit strategies after its first target, without waiting for them.</summary>
public abstract class FirstTargetAttack : Component, IAttackStrategy, IInGameBehaviour, ISelfWiring
{
    public HitCreator m_hit_creator = null!;
    public List<EngineInterface<IHitStrategy>> m_hit_strategies = [];
    public SceneObject m_main = null!;

    public SceneObject Main() => m_main;

    public bool Attack(List<SceneObject>? targets)
    {
        if (targets is not [var target, ..])
            return false;
        Strike(target);
        return true;
    }

    public void AddStrategy(IHitStrategy strategy) => m_hit_strategies.Add(new() { value = strategy });

    public void RemoveStrategy(IHitStrategy strategy)
    {
        if (m_hit_strategies.Find(entry => entry.value == strategy) is { } held)
            m_hit_strategies.Remove(held);
    }

    public void OnInspectorValidate()
    {
        (m_main, m_hit_creator, m_hit_strategies) = (SceneObject, Require<HitCreator>(), []);
        SceneObject.GetAllInChildren<IHitStrategy>().ForEach(AddStrategy);
    }

    protected abstract void Strike(SceneObject target);
}

/// <summary>Attacks in every way that the unit has, each with a hit of its own.</summary>
public sealed class AttackFirstTarget : FirstTargetAttack
{
    protected override void Strike(SceneObject target)
    {
        for (int i = 0; i < m_hit_strategies.Count; i++)
            m_hit_strategies[i].value!.Hit(target, m_hit_creator.CreateHit()).Forget();
    }
}

/// <summary>Attacks in one of the unit's ways, drawn anew each time.</summary>
public sealed class RandomAttackFirstTarget : FirstTargetAttack
{
    protected override void Strike(SceneObject target)
    {
        var hit = m_hit_creator.CreateHit();
        m_hit_strategies.GetRandomElement()?.value!.Hit(target, hit).Forget();
    }
}
