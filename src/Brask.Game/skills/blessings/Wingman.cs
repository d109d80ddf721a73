using Brask.Runime;

namespace Brask.Runtime;

/// <summary>Holds the blessings taken in this run: one skill for each, stacked by later picks.</summary>
public sealed class Wingman : SkillHolder
{
    /// <summary>How often each blessing has been taken, by its id.</summary>
    [NotStored] public readonly Dictionary<int, int> id_blessing_skills = [];

    static SceneObject Ship => Player.Instance.team_entity.SceneObject;

    public int TimesTaken(SkillMetadata metadata) => id_blessing_skills.GetValueOrDefault(metadata.id);

    /// <summary>Takes one pick of a blessing. A broken one is logged, and the run goes on.</summary>
    public void RetrieveSkillByMetadata(SkillMetadata metadata)
    {
        try
        {
            if ((id_blessing_skills[metadata.id] = TimesTaken(metadata) + 1) == 1)
                ApplySkills(metadata.skill_creator);
            else
                (skills.Find(skill => skill.ID == metadata.id) as IStackable)?.TryAddStack();
            Cues.Show((metadata.skill_creator as SkillCreator)?.flourish, Ship.Transform.Position);
        }
        catch (Exception fault)
        {
            Log.Error(fault.StackTrace ?? "");
            Log.Error(fault.Source ?? "");
        }
    }

    public void ApplySkills(ISkillCreator skillCreator) => Learn(skillCreator, Ship);
}
