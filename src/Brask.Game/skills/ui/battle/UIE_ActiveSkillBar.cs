/*
 * Gathers the allies' active skills into a list whose order is that of the buttons, hands each
 * button its skill, and passes the auto button's switch on to the whole list. The base class calls
 * Gather and then UpdateUI, since the buttons are bound from the list that Gather fills.
 */
namespace Brask.Runtime;

/// <summary>The buttons of the active skills. Skills beyond its slots have none, but still follow the auto button.</summary>
public sealed class UIE_ActiveSkillBar : SkillBar<IActiveSkill>
{
    public UIE_ActiveSkillItem[] skillItems = [];
    public required UIE_AutoSkillButton auto_skill_button;

    readonly List<IActiveSkill> active_skills = [];

    public override int Length => active_skills.Count;

    public void GetAllActiveSkills()
    {
        active_skills.AddRange(AlliesSkills());
        // The auto button starts switched on but reports only clicks, so its first state is set
        // here.
        OnAutoSkillButtonClick(true);
    }

    public override void UpdateUI()
    {
        // With 3 skills and 5 slots, slots 0 to 2 are bound and slots 3 and 4 are hidden.
        for (int i = 0; i < skillItems.Length; i++)
        {
            if (i < Length)
                skillItems[i].UpdateUI(active_skills[i]);
            else
                skillItems[i].SceneObject.SetActive(false);
        }
    }

    public void AddListener() => auto_skill_button.listener += OnAutoSkillButtonClick;

    public void RemoveListener() => auto_skill_button.listener -= OnAutoSkillButtonClick;

    public void OnAutoSkillButtonClick(bool auto_active)
    {
        foreach (var skill in active_skills)
            skill.AutoActive = auto_active;
    }

    protected override void Gather()
    {
        GetAllActiveSkills();
        AddListener();
    }

    protected override void OnDestroy() => RemoveListener();
}
