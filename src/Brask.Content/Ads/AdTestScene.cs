/*
 * Builds the scene in which each configured ad can be shown or switched by hand. Build puts the ad
 * hosts and the visible screen side by side, and Rows supplies one control row for each thing to
 * try. Rows and hosts meet through shared key strings, not through references: the tester in a row
 * names the ad, and the host with the same key carries it. The plain banner is the exception,
 * since BannerRoom also needs the host itself to reserve space for it.
 */
using Havrel.Ads.Runtime;
using Havrel.NetworkAds.Runtime;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>A developer's panel for trying every configured ad by hand. Its labels are the ads' keys.</summary>
static class AdTestScene
{
    /// <summary>
    /// The host in Build, the tester in Rows and the row's label all use this one string, so they
    /// cannot drift apart.
    /// </summary>
    const string Banner = "banner";
    const string Collapsible = "collapsible-banner";

    /// <summary>
    /// Arguments are evaluated from left to right, so the object that sets banner has to stay ahead
    /// of the screen that hands it to BannerRoom.
    /// </summary>
    [Address("Scenes/AdTest")]
    static Scene Build() => new(
        new SceneObject(
            "Test Ads", new Game(), new NetworkAdsInters { key = "inters" }, new NetworkAdsInters { key = "native-inters" },
            new NetworkAdsBanner { key = Banner, m_active = false }.As(out var banner)),
        Ui.Screen("Ad Test", Orders.Page).Holding(
            Tiles("Wall", "UI/plank_wall").Filling(),
            Lists.Column("Panel", 24, [.. Rows(), BannerRoom(banner)]).Filling(),
            CollapsibleBanner()));

    /// <summary>
    /// The last two rows drive the same collapsible tester, one through Active and one through
    /// Expanded. The tester is attached to the first of them only, so removing that row would leave
    /// the other calling a component that sits on no object.
    /// </summary>
    static IEnumerable<SceneObject> Rows()
    {
        var banner = new BannerTest { m_key = Banner };
        var collapsible = new BannerCollapsibleTest { m_key = Collapsible };
        return
        [
            KeyRow(new RewardClickable()),
            KeyRow(new InterstitialClickable()),
            KeyRow(new NativeInterstitialClickable()),
            SwitchRow(Banner, banner.Active).With(banner),
            SwitchRow(Collapsible, collapsible.Active).With(collapsible),
            SwitchRow($"{Collapsible}: expanded", collapsible.Expanded),
        ];
    }

    static SceneObject Row(string name) => Panel(name, "UI/panel_parchment").Sized(980, 180);

    /// <summary>
    /// The dropdown goes on last because its caption, list and option row are all set by out
    /// variables earlier in the same chain. The two buttons take 200 + 660 = 860 of the row's 980
    /// units, which leaves 120 for the gaps.
    /// </summary>
    static SceneObject KeyRow(IClickable kind) => Row(kind.Name()).With(new Element { m_clickable = kind }).Holding(
        Buttons.Blank("Show", Paint.Green, 200, 120).Anchored(Align.Right, -140).With(new PushButton())
            .OnFace(Picture("Icon", "UI/ad_badge")),
        Buttons.Blank("Keys", Paint.Wood, 660, 120).Anchored(Align.Left, 370).OnFace(Heading("Key").Giving(out Label caption))
            .Holding(OptionList(out var option).As(out var list))
            .With(new Dropdown { Caption = caption, List = list, Row = option }));

    /// <summary>
    /// Both the list and its sample option start inactive, and the option is handed out to serve as
    /// the dropdown's Row. The height is 0 because the column layout fits itself to its content,
    /// and the canvas of its own gives the list the tooltip order.
    /// </summary>
    static SceneObject OptionList(out PushButton option) =>
        Ui.Node("Options", new Canvas { SortingOrder = Orders.Tooltip }, new ColumnLayout { FitsContent = true }).Inactive()
            .Pinned(Align.Top).Anchored(Align.Bottom).Sized(660, 0).Holding(
                Buttons.Blank("Option", Paint.Blue, 660, 110).OnFace(Heading("Key")).Inactive().With(option = new()));

    static SceneObject SwitchRow(string name, Action<bool> changed)
    {
        // Made ahead of the row because three places need the same instance: the event, the button
        // and the Mark picture assigned while the tree is built.
        var toggle = new Toggle();
        toggle.Changed += changed;
        return Row(name).Holding(
            Body("Name", 46).Showing(name).Aligned(Align.Left).Filling(50, 20, 250, 26),
            Buttons.Drawn("Switch", "UI/switch_off").Anchored(Align.Right, -140, 4).With(toggle)
                .Holding(toggle.Mark = Picture("On", "UI/switch_on")));
    }

    /// <summary>Makes the rows move up while the banner shows.</summary>
    static SceneObject BannerRoom(NetworkAdsBanner banner) =>
        Ui.Node("Banner Room", new LayoutElement().As(out var room), new Layout { m_banner = banner, m_layout_element = room })
            .Sized(0, banner.size.Result().Y);

    /// <summary>
    /// Each size has a banner host with a key of its own, while the component that holds the two
    /// wrappers answers to the collapsible key used in Rows.
    /// </summary>
    static SceneObject CollapsibleBanner() => Ui.Node("Collapsible Banner").Filling()
        .Holding(
            Backed("banner-small", new AdsSizeBanner()).Giving(out Background small),
            Backed("banner-large", new FullWidth()).Giving(out Background large))
        .With(new HavrelBannerCollapsible { key = Collapsible, m_banner_wrapper_small = small, m_banner_wrapper_large = large });

    /// <summary>
    /// The size is used twice, for the ad and for the height of its strip, so the backdrop matches
    /// the banner it lies behind.
    /// </summary>
    static SceneObject Backed(string key, IParameter<Vector2> size) =>
        Ui.Node(key, new NetworkAdsBanner { key = key, size = size, m_active = false }.As(out var banner))
            .AlongBottom(size.Result().Y)
            .Holding(Veil("Backdrop", Palette.Ink).As(out var backdrop))
            .With(new Background { m_banner = banner, m_back_ground = backdrop });
}
