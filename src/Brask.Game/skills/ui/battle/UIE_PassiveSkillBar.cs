/*
 * Fills its content with one copy of the icon template for each passive skill, from the list that
 * the base class has gathered beforehand.
 */
namespace Brask.Runtime;

/// <summary>The icons of the allies' passive skills.</summary>
public sealed class UIE_PassiveSkillBar : SkillBar<IPassiveSkill>
{
    public required UiRect content;

    /// <summary>The template of an icon.</summary>
    public required UIE_PassiveSkillItem skillItems;

    readonly List<IPassiveSkill> passive_skills = [];

    public override int Length => passive_skills.Count;

    public void GetAllPassiveSkill() => passive_skills.AddRange(AlliesSkills());

    public override void UpdateUI()
    {
        // Earlier copies are not removed, so a second call would show each skill twice.
        foreach (var skill in passive_skills)
            skillItems.Copy(content).UpdateUI(skill);
    }

    protected override void Gather() => GetAllPassiveSkill();
}
