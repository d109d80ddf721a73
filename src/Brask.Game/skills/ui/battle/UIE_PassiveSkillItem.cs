using Brask.Runtime.UI;

namespace Brask.Runtime;

/// <summary>
/// The icon of one passive skill, which explains itself when tapped: its name over what it does, just below the icon, where
/// the box covers the deck rather than the ship's health.
/// </summary>
public sealed class UIE_PassiveSkillItem : Component, IClickHandler
{
    const float TooltipGap = 12;
    const string NameColour = "#8A4B0F";

    public required Image skill_icon;

    string? description;

    public void UpdateUI(IPassiveSkill? skill)
    {
        if (skill is not IIdentifyer known)
            return;
        var metadata = SkillMetadata.Load(known.ID).WaitForCompletion();
        (skill_icon.Sprite, description) = (metadata.icon, $"<color={NameColour}>{metadata.Name}</color>\n{metadata.LocalizedDesc}");
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        float below = (this.UiRect.Size.Y / 2 + TooltipGap) / Sprite.UnitsPerWorldUnit;
        Tooltip.Instance.Show(description, Transform.Position - new Vector3(0, below, 0));
    }
}
