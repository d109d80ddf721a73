/*
 * Binds a button to one skill, whose cooldown event drives the shade and which a tap applies once
 * nothing of the cooldown remains.
 */
namespace Brask.Runtime;

/// <summary>The button of one active skill, shaded by what is left of its cooldown.</summary>
public sealed class UIE_ActiveSkillItem : Component, IClickHandler
{
    public required Image skill_icon;
    public required Image cooldown;

    IActiveSkill? active_skill;

    public void UpdateUI(IActiveSkill? skill)
    {
        if (skill is null)
            return;
        (active_skill, skill_icon.Sprite) = (skill, skill.Icon);
        skill.cooldown_property.on_cooldown_changed += OnCooldownPropertyChanged;
    }

    /// <summary>
    /// A value of 3 against a maximum of 12 fills a quarter.
    /// </summary>
    public void OnCooldownPropertyChanged(float max_value, float value) => cooldown.FillAmount = value / max_value;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (active_skill is { CooldownRemaining: <= 0 })
            active_skill.Apply();
    }

    /// <summary>
    /// Otherwise the skill's event would still call a destroyed button. A button that never got a
    /// skill has nothing to undo.
    /// </summary>
    protected override void OnDestroy() => active_skill?.cooldown_property.on_cooldown_changed -= OnCooldownPropertyChanged;
}
