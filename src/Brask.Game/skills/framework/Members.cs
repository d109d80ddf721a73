namespace Brask.Runtime;

/// <summary>The ship's allies, for whatever changes their level or rank.</summary>
static class Members
{
    public static List<SceneObject> Carrying<TKind>() where TKind : class =>
        Player.Instance?.team_entity.Require<SourceManager>().children.FindAll(ally => ally.Get<TKind>() is not null) ?? [];

    /// <summary>Makes an ally's stats follow its level and rank.</summary>
    public static void Rescale(this SceneObject ally) => ally.GetAll<IScalableProperty>().ForEach(stat => stat.Scale());
}
