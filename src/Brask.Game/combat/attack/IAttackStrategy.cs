namespace Brask.Runtime;

/// <summary>Tells a unit whom to attack.</summary>
public interface IAimStrategy
{
    /// <summary>The targets, the chosen one first. The list is the strategy's own and changes under its reader.</summary>
    List<SceneObject> Targets();
}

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

/// <summary>Delivers one hit, from the wind-up to the impact.</summary>
public interface IHitStrategy
{
    Task Hit(SceneObject target, Hit hit);
}
