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

    [Address(SceneAddress.Home)]
    static Scene Build() => new(
        Stage.Services("home"),
        Stage.Cameras(Stage.View("Home", 0, 2.5f, 10)),
        new SceneObject("Seas", new CampaignZoneScroll()),
        Ship.ForHome(),
        Stage.Overlays(),
        TopBar(),
        Tabs());

    static SceneObject TopBar() => Ui.Screen("Top Bar", Orders.TopBar).Holding(
        Ui.Node("Safe Area", new SafeArea { cutout = SafeArea.Cutout.Top }).Filling().Holding(
            Ui.Node("Profile", new UIProfile()).AlongTop(TopBarHeight).Holding(
                Buttons.Square("Settings", "UI/gear", 100).Anchored(Align.Right, -68, -4).With(new UIE_Setting()))));

    static SceneObject Tabs() => TabBar.Build(
        TabBar.Tab("Adventure", "adventure", "text tab 3", new UI_TabAdventure_Navigator()),
        TabBar.Tab("Clan", "clan", "text tab 4", new UI_TabComingSoon_Navigator()),
        TabBar.Tab("Pets", "pet", "text tab 5", new UI_TabComingSoon_Navigator()));
}
