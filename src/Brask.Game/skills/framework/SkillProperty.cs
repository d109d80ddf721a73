using Brask.Runime;
using Vossel.Serialization;

namespace Brask.Runtime;

/// <summary>
/// An ally's own skills. It holds each once, from the moment its rank reaches or passes the one that unlocks it.
/// </summary>
public sealed class SkillProperty : SkillHolder, IPropertyBindable, IProperty, IInGameBehaviour, IStoreHooks
{
    [NotStored] public ISkillCreator[] main_skill_creator = [];

    /// <summary>The rank that unlocks the creator of the same index.</summary>
    public Rank.Name[] rank_unlock_skills = [];

    [Stored] Entry<ISkillCreator>[]? m_main_skill_creator;
    [Stored] List<Entry<ISkill>>? m_skills;

    readonly List<int> unlocked = [];
    TeamPowerScale team_power_scale = null!;

    /// <summary>An active skill that is unlocked under way finds no button on the bar, so it fires by itself.</summary>
    public void OnRankChange(Rank.Name new_rank)
    {
        int held = skills.Count;
        Unlock(new_rank);
        foreach (var skill in skills.Skip(held).OfType<IActiveSkill>())
            skill.AutoActive = true;
    }

    public override void OnStageStart()
    {
        base.OnStageStart();
        var spot = Transform.Position;
        foreach (int i in unlocked)
            if (main_skill_creator[i] is SkillCreator { flourish: { } flourish })
                Cues.Show(flourish, spot += Vector3.UnitY);
    }

    public void OnBeforeStore()
    {
        Entry.Serialize(ref m_main_skill_creator, main_skill_creator);
        Entry.Serialize(ref m_skills, skills);
    }

    public void OnAfterRestore()
    {
        Entry.Deserialize(m_main_skill_creator, ref main_skill_creator);
        Entry.Deserialize(m_skills, ref skills);
    }

    protected override void OnWake()
    {
        team_power_scale = Require<TeamPowerScale>();
        team_power_scale.on_rank_change += OnRankChange;
    }

    // An ally wakes before it joins its team, and before the allies after it exist: a team boost would miss them then.
    protected override void OnStart()
    {
        base.OnStart();
        Unlock(team_power_scale.rank_name);
    }

    void Unlock(Rank.Name rank)
    {
        for (int i = 0; i < rank_unlock_skills.Length; i++)
        {
            if (rank < rank_unlock_skills[i] || unlocked.Contains(i))
                continue;
            unlocked.Add(i);
            Learn(main_skill_creator[i], SceneObject);
        }
    }
}
