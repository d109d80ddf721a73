using Brask.Runtime.UI;

namespace Brask.Runtime;

/// <summary>The icon of one passive skill, which explains itself when tapped.</summary>
public sealed class UIE_PassiveSkillItem : Component, IClickHandler
{
    static readonly Vector3 TooltipOffset = new(0, 2, 0);

    public required Image skill_icon;

    string? description;

    public void UpdateUI(IPassiveSkill? skill)
    {
        if (skill is not IIdentifyer known)
            return;
        var metadata = SkillMetadata.Load(known.ID).WaitForCompletion();
        (skill_icon.Sprite, description) = (metadata.icon, metadata.LocalizedDesc);
    }

    public void OnPointerClick(PointerEvent pointer) => Tooltip.Instance.Show(description, Transform.Position + TooltipOffset);
}
