/*
 * Sets up its sections once on waking; each time it is enabled, it returns the list to its
 * starting position and slides them in, staggered by 0.05 per section: 0, 0.05, 0.1.
 */
namespace Brask.Runtime.UI;

/// <summary>The list of card draws. Its sections slide in whenever it appears.</summary>
public sealed class EquipmentPanel : Component
{
    public EquipmentSectionUI[] equipment_section_uis = [];
    public required UiRect content_rect;

    protected override void OnWake()
    {
        foreach (var section in equipment_section_uis)
            section.Initialize();
    }

    protected override void OnEnable()
    {
        content_rect.AnchoredPosition = Vector2.Zero;
        foreach (var (i, section) in equipment_section_uis.Index())
            UIAnimationUtil.SlideFromLeft(section.content_rect, 0.05f * i, 0.25f);
    }
}
