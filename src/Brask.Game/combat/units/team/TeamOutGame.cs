namespace Brask.Runtime;

/// <summary>The ship at home, where the player changes its allies and nobody fights.</summary>
public sealed class TeamOutGame : Team<AllyWritable, TeamOutGame>
{
    public override AllyWritable? Ally(Index index) => Record(Id(index));

    /// <summary>Puts an ally into a slot, or empties the slot.</summary>
    public void Ally(Index index, AllyWritable? ally)
    {
        Id(index, ally);
        RemoveAlly(index);
        AddAlly(index, ally);
    }

    public SceneObject? GetAllyById(int id) => Configuration.Team.Keys
        .Where(index => Id(index) == id && m_ally_entities.ContainsKey(index))
        .Select(index => m_ally_entities[index])
        .FirstOrDefault();

    public override void Filter(SceneObject entity) => Strip<IInGameBehaviour>(entity);
}
