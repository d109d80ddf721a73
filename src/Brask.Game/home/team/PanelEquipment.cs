namespace Brask.Runtime.UI;

/// <summary>The slots of one tab.</summary>
public sealed class PanelEquipment : Component
{
    public UIE_Equipment_AllyDisplay[] m_allies_display_equipment = [];

    public UIE_Equipment_AllyDisplay? GetItem(AllyWritable ally) =>
        Array.Find(m_allies_display_equipment, slot => slot.ally == ally);

    /// <summary>Where an ally of a type goes: the first empty slot that is open to it, or else the last one.</summary>
    public UIE_Equipment_AllyDisplay? GetItem(Ally.Type type)
    {
        var open = Array.FindAll(m_allies_display_equipment, slot => slot.alliances.Contains(type) && !slot.lockable.IsLocked());
        return Array.Find(open, slot => slot.ally is null) ?? open.LastOrDefault();
    }
}
