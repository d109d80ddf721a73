namespace Brask.Runtime.UI;

/// <summary>The section of events, whose entries set themselves up.</summary>
public sealed class EventSectionUI : EquipmentSectionUI
{
    public EventPackItem[] event_pack_items = [];

    public override void Initialize() { }
}
