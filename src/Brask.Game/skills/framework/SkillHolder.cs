using Brask.Runime;

namespace Brask.Runtime;

/// <summary>Owns skills: makes them, tells them when a fight starts and ends, and disposes of them when it goes.</summary>
public abstract class SkillHolder : Component
{
    /// <summary>In the order they were learned.</summary>
    [NotStored] public List<ISkill> skills = [];

    public virtual void OnStageStart()
    {
        foreach (var skill in skills)
            (skill as IStageCooldownable)?.SetupOnStageStart();
    }

    public void OnStageEnd()
    {
        foreach (var skill in skills)
            (skill as IStageCooldownable)?.SetupOnStageEnd();
    }

    protected void Learn(ISkillCreator creator, SceneObject source)
    {
        var skill = creator.CreateSkill();
        skill.Source = source;
        skill.Initialize();
        skills.Add(skill);
    }

    protected override void OnStart()
    {
        CampaignManager.on_stage_start += OnStageStart;
        CampaignManager.on_stage_end += OnStageEnd;
    }

    protected override void OnDestroy()
    {
        CampaignManager.on_stage_start -= OnStageStart;
        CampaignManager.on_stage_end -= OnStageEnd;
        foreach (var skill in skills)
            skill.Dispose();
    }
}
