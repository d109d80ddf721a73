using Brask.Runtime.UI.Navigator;
using Havrel.UIManager.Runtime;
using Tarsin.UI;

namespace Brask.Runtime.UI.Elements;

/// <summary>Brings the shop forward at one of its currency sections when clicked.</summary>
public abstract class OpenTopUp(int section) : Component, IClickHandler
{
    bool is_opening;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!is_opening && identify.shop.CanOpen())
            StartRoutine(Open());
    }

    protected override void OnDisable() => is_opening = false;

    IEnumerable<Pause> Open()
    {
        is_opening = true;
        UI_ShopNavigator_Tab.open_tab?.Invoke();
        yield return Pause.Frame;
        identify.shop.Popup.OpenTopupAtIndex(section);
        is_opening = false;
    }
}

/// <summary>Leads to the coin packs.</summary>
public sealed class UIE_OpenBuyCoin() : OpenTopUp(UIP_Shop.CoinSection);

/// <summary>Leads to where gems are explained.</summary>
public sealed class UIE_OpenBuyGem() : OpenTopUp(UIP_Shop.GemSection);
