namespace Brask.Runtime;

/// <summary>The icons of the allies' passive skills.</summary>
public sealed class UIE_PassiveSkillBar : SkillBar<IPassiveSkill>
{
    public UiRect content = null!;

    /// <summary>The template of an icon.</summary>
    public UIE_PassiveSkillItem skillItems = null!;

    public void GetAllPassiveSkill() => listed.AddRange(AlliesSkills());

    public override void UpdateUI()
    {
        foreach (var skill in listed)
            skillItems.Copy(content).UpdateUI(skill);
    }

    protected override void Gather() => GetAllPassiveSkill();
}
