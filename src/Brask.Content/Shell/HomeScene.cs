using Brask.Runtime;
using Brask.Runtime.UI;
using Brask.Runtime.UI.Navigator;
using Havrel.Core.Runtime;
using Tarsin.UIElement;

namespace Brask.Content;

/// <summary>
/// The home screen: the sea behind, a strip along the top, the tab bar below, and between them the open tab's page.
/// </summary>
public static class HomeScene
{
    public const float TopBarHeight = 140;
    public const string SeaView = "Home";

    /// <summary>Further back, so that the ship fits between its slots.</summary>
    public const string TeamView = "Team";

    /// <summary>For a page that takes the camera to one of the views when it opens.</summary>
    public static ViewSwitcher GlideTo(string view) =>
        new() { m_view_name = view, m_duration = 0.3f, m_translation = Ease.OutCubic, m_zoom = Ease.OutCubic };

    [Address(SceneAddress.Home)]
    static Scene Build() => new(
        Stage.Services("home"),
        Stage.Cameras(Stage.View(SeaView, 0, 3.7f, 12.5f), Stage.View(TeamView, 0.15f, -2.05f, 14.8f)),
        new SceneObject("Red Dots", new NotificationManager()),
        RewardViews.Manager(),
        new SceneObject("Seas", new CampaignZoneScroll()),
        Ship.ForHome(),
        Stage.Overlays(),
        TopBar(),
        Tabs());

    static SceneObject TopBar() => Ui.Screen("Top Bar", Orders.TopBar).Holding(
        Ui.Node("Safe Area", new SafeArea { cutout = SafeArea.Cutout.Top }).Filling().Holding(
            Ui.Node("Profile", new UIProfile()).AlongTop(TopBarHeight).Holding(
                CurrencyBar.Build(),
                Buttons.Square("Settings", "UI/gear", 100).Anchored(Align.Right, -68, -4).With(new UIE_Setting()))));

    static SceneObject Tabs() => TabBar.Build(
        TabBar.Tab("Shop", "shop", "text tab 1", new UI_ShopNavigator_Tab()).NoticingFreeDraws(),
        TabBar.Tab("Ship", "ship", "text tab 2", new UI_TeamManager_TabNavigator()).NoticingUpgrades(),
        TabBar.Tab("Adventure", "adventure", "text tab 3", new UI_TabAdventure_Navigator()),
        TabBar.Tab("Clan", "clan", "text tab 4", new UI_TabComingSoon_Navigator()),
        TabBar.Tab("Pets", "pet", "text tab 5", new UI_TabComingSoon_Navigator()));
}
