/*
 * Mans the ship from the stored choices, and strips home-screen components from each ally before
 * it is activated.
 */
namespace Brask.Runtime;

/// <summary>The ship in battle.</summary>
public class TeamInGame : Team<Ally, TeamInGame>
{
    public override Ally? Ally(Index index) => Record(Id(index));

    public override void Filter(SceneObject entity) => Strip<IOutGameBehaviour>(entity);
}
