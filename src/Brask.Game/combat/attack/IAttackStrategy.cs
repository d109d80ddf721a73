namespace Brask.Runtime;

/// <summary>Turns one attack of a unit into hits on their way.</summary>
public interface IAttackStrategy
{
    /// <summary>The object under which added hit strategies belong.</summary>
    SceneObject Main();

    /// <summary>True when an attack was started.</summary>
    bool Attack(List<SceneObject>? targets);
    void AddStrategy(IHitStrategy strategy);
    void RemoveStrategy(IHitStrategy strategy);
}
