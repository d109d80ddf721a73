using Havrel.UIManager.Runtime;
using Tarsin.UI;

namespace Brask.Runtime.UI.Navigator;

/// <summary>The tab of the shop.</summary>
public sealed class UI_ShopNavigator_Tab : UI_Navigator_Tab
{
    /// <summary>Raised by other screens to bring the shop forward; null in a scene without a shop tab.</summary>
    public static Action? open_tab;

    public override SceneObject GameObject => identify.shop.Popup.SceneObject;

    public void OpenTab()
    {
        if (identify.shop.CanOpen())
            m_tab_group.Open(this);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!identify.shop.CanOpen())
            return;
        OpenTab();
        identify.shop.Popup.OpenEquipmentAtIndex(0, true);
    }

    protected override void OnWake() => open_tab += OpenTab;

    protected override void OnDestroy() => open_tab -= OpenTab;
}
