namespace Brask.Runtime;

/// <summary>Ties a scene object to the team in battle.</summary>
public sealed class E_Unit : Component
{
    public TeamInGame? team_entity;

    public static void Print(object message, Transform context) => Log.Info($"{message} ({context.SceneObject.Path})");
}
