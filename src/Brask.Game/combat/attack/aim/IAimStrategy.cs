namespace Brask.Runtime;

/// <summary>Tells a unit whom to attack.</summary>
public interface IAimStrategy
{
    /// <summary>The targets, the chosen one first. The list is the strategy's own and changes under its reader.</summary>
    List<SceneObject> Targets();
}
