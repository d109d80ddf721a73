/*
 * Opens or closes one team tab: it swaps the sprite, tweens the tab's height and toggles the slot
 * panel. The page calls Active on the old and new tabs, and reads the slots and their accepted
 * types to fill the inventory.
 */
namespace Brask.Runtime.UI;

/// <summary>A tab of the team's page. The open one stands taller and shows its slots.</summary>
public sealed class TabInventory : Tab<UIP_TeamManager>
{
    public required PanelEquipment m_panel_equipment;
    public Image m_tab_image = null!;
    public required Sprite m_active;
    public required Sprite m_inactive;
    public float m_max_anchor_y = 1.2f;
    public float m_duration = 0.1f;

    public PanelEquipment panel_equipment => m_panel_equipment;
    public UIE_Equipment_AllyDisplay[] equipments => m_panel_equipment.m_allies_display_equipment;

    /// <summary>The types that its slots accept.</summary>
    public Ally.Type[] alliances => field ??= [.. equipments.SelectMany(slot => slot.alliances).Distinct()];

    UiRect m_tab_transform => m_tab_image.UiRect;

    public void Active(bool active)
    {
        // Ends an unfinished height tween, so that quick switching does not leave two of them
        // setting the same anchor.
        Tweens.Complete(this);
        m_tab_image.Sprite = active ? m_active : m_inactive;
        Tweens.Between(this, active ? 1 : m_max_anchor_y, active ? m_max_anchor_y : 1, m_duration, SetAnchor).Eased(Ease.Linear);
        m_panel_equipment.SceneObject.SetActive(active);
    }

    /// <summary>
    /// At the default maximum of 1.2 the top anchor stands a fifth above that of a closed tab.
    /// </summary>
    public void SetAnchor(float top) => m_tab_transform.SceneObject.Spanning(Vector2.Zero, new(1, top));
}
