/*
 * Holds the shared handles through which the game opens its popups. At builds each one from a
 * template name, which only records an address and a key; the template is loaded when the handle
 * is first asked for its popup. The type argument must be a component that the template carries,
 * since the popup is fetched from the copy by that type.
 */
using Brask.Runtime;
using Brask.Runtime.UI;
using Brask.Runtime.UI.Element;
using GameRuntime.Economy;
using Havrel.UIManager.Runtime;
using Havrel.UIManager.Runtime.Locations;
using Tarsin.UIComponent;

namespace Tarsin.UI;

/// <summary>The game's popups.</summary>
#pragma warning disable CS8981 // Reads as a phrase at its call sites: identify.shop.
public static class identify
#pragma warning restore CS8981
{
    public const string Folder = "Assets/_Brask/Prefabs/Popups/";

    public static readonly PopupIdentity<UIP_Ally> ally = At<UIP_Ally>("Ally");
    public static readonly PopupIdentity<Popup> buy_energy = At<Popup>("Buy Energy");
    public static readonly PopupIdentity<UIP_Campaign> campaign = At<UIP_Campaign>("Campaign");
    public static readonly PopupIdentity<UIP_ChooseBlessing> choose_blessing = At<UIP_ChooseBlessing>("Choose Blessing");
    public static readonly PopupIdentity<CardGachaPopup> gachapopup = At<CardGachaPopup>("GachaPopup");
    public static readonly PopupIdentity<Popup> language = At<Popup>("Language");
    public static readonly PopupIdentity<UIP_Lose_Campaign> lose_campaign = At<UIP_Lose_Campaign>("Lose Campaign");
    public static readonly PopupIdentity<Popup> pause_game = At<Popup>("Pause Game");
    public static readonly PopupIdentity<UIP_Reward> reward = At<UIP_Reward>("Reward");
    public static readonly PopupIdentity<UIP_Setting> setting = At<UIP_Setting>("Setting");
    public static readonly PopupIdentity<UIP_Shop> shop = At<UIP_Shop>("Shop");
    public static readonly PopupIdentity<UIP_TeamManager> team_manager = At<UIP_TeamManager>("Team Manager");
    public static readonly PopupIdentity<Popup> warning_back_to_home = At<Popup>("Warning Back To Home");
    public static readonly PopupIdentity<UIP_Win_Campaign> win_campaign = At<UIP_Win_Campaign>("Win Campaign");

    /// <summary>
    /// "Shop" gives the address "Assets/_Brask/Prefabs/Popups/Shop", so the folder has to end in a
    /// slash. The address is also part of the key under which the host keeps the popup: two handles
    /// with the same name would share one popup, and the cast would fail if their types did not
    /// agree.
    /// </summary>
    static PopupIdentity<T> At<T>(string name) where T : Component, IPopup => new(new AddressableLocation(Folder + name));
}
