namespace Brask.Runtime.UI;

/// <summary>The shopkeeper's tips, which take turns and lead to the other offers.</summary>
public sealed class TipsSectionUI : EquipmentSectionUI
{
    public required Sablo.Utils.ItemSlidablePanelContainer carousel;

    public override void Initialize() => carousel.SetPanelsStatus([]);

    protected override void OnEnable() => carousel.Init();
}
