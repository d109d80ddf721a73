namespace Brask.Runtime.UI;

/// <summary>The shopkeeper's tips, which take turns and lead to the other offers.</summary>
public sealed class TipsSectionUI : EquipmentSectionUI
{
    public Sablo.Utils.ItemSlidablePanelContainer carousel = null!;

    public override void Initialize() => carousel.SetPanelsStatus([]);

    protected override void OnEnable() => carousel.Init();
}
