/*
 * Builds the shop page as a tree of scene objects and fills the fields of one UIP_Shop on the way.
 * Build makes the two lists of shelves first, because each tab takes hold of its list and hides
 * it, and then puts the page together around them. Shelves wraps the sections of a list in a
 * scroll view, and Section sets a ribbon above a body. The strip of tabs, the rope and the lists
 * are placed from ShelvesTop, so they move together when it changes.
 */
using Brask.Runtime.UI;
using Brask.Runtime.UI.Element;
using Tarsin.UI;
using Tarsin.UIElement;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>The shop: Barnaby at his stall, two tabs on its counter, and under them the shelves.</summary>
public static partial class ShopPage
{
    const float ShelvesTop = 590;
    const float ShelfWidth = 1020;
    /// <summary>
    /// Room for the ribbon above a body. Section adds it to its own height and moves the body down
    /// by it, so a body 400 tall gives a section of 516.
    /// </summary>
    const float SignHeight = 116;

    [Address(identify.Folder + "Shop")]
    static SceneObject Build()
    {
        var shop = new UIP_Shop { tab_group = new() };
        var (treasures, bank) = (Treasures(shop), Bank(shop));
        // Holds one key for each entry of AdKeys, numbered from 0: a count of 2 gives ChestAds(0)
        // and ChestAds(1). The single dot on the Treasures tab stands for them together.
        var anyFreeDraw = new NotificationNodeVirtualParent
        {
            virtualLeafKeys = [.. Enumerable.Range(0, ChestSectionUI.AdKeys.Count).Select(NotificationKeys.ChestAds)],
        };

        var page = Popups.Page(
            shop,
            Panel("Wall", "UI/Shop/wall").Filling(),
            treasures,
            bank,
            Stall(),
            Ui.Node("Tabs", shop.tab_group).AlongTop(96, ShelvesTop - 104).Holding(
                Tab("Treasures", "pack_shop", "UI/Shop/chest_0", shop, treasures, -256).Giving(out shop.equip_tab)
                    .Dotted(anyFreeDraw),
                Tab("Bank", "top_up", "UI/Shop/coins_2", shop, bank, 256).Giving(out shop.topup_tab)),
            Tiles("Rope", "UI/rope").AlongTop(36, ShelvesTop - 22).Untouchable());
        // Giving sets equip_tab while the page is being built, so this line has to come after it.
        shop.tab_group.m_selected_tab_navigator = shop.equip_tab;
        return page.With(new Shop_EquipTabNoticeCheck()).Named("Shop");
    }

    static SceneObject Stall() => Picture("Stall", "UI/Shop/stall").Pinned(Align.Top).Holding(
        Picture("Sign", "UI/Shop/sign").Anchored(Align.Top, -280, -278)
            .Holding(Heading("Name", 48).Saying("shop sign").Tinted(Palette.Gold).Filling(70, 52, 70, 20)),
        Ui.Embed(Figures.Animated("UI/Shop/lantern"), 0.9f).Anchored(Align.Top, -20, -184),
        Ui.Embed(Figures.Animated("UI/Shop/keeper")).Anchored(Align.Top, 250, -468),
        Picture("Wares", "UI/Shop/wares").Anchored(Align.Top, 0, -400));

    /// <summary>
    /// Also switches off the list it is given, to match its own look: the "Closed" face starts on
    /// and the "Open" face off.
    /// </summary>
    static SceneObject Tab(string name, string key, string icon, UIP_Shop shop, SceneObject list, float x)
    {
        var tab = new UI_Shop_Tab { m_tab_group = shop.tab_group, tab_content = list.Inactive() };
        return Ui.Node($"{name} Tab", tab, new UIE_ButtonClick()).Sized(490, 96).Anchored(Align.Center, x).Holding(
            tab.m_image_background_un_active = Panel("Closed", "UI/tab_off").Filling(),
            tab.m_image_background_active = Panel("Open", "UI/tab_on").Filling().Inactive(),
            Picture("Icon", icon).Sized(104, 92).Anchored(Align.Left, 84, 6),
            Heading("Caption", 46).Saying(key).OneLine().Filling(140, 0, 60, 0));
    }

    static SceneObject Shelves(string name, SceneObject[] sections, out ScrollView scroll, out UiRect[] rects)
    {
        var layout = new ColumnLayout { Spacing = 14, Padding = new(0, 16, 0, 90), Alignment = Align.Top };
        // The list runs 20 units past the top edge of the tab bar, and the padding of 90 below the
        // last section lets that one scroll clear of it.
        var list = Lists.Scroll(name, layout, out var content).Filling(0, ShelvesTop, 0, TabBar.Height - 20).Giving(out scroll);
        content.SceneObject.Holding(sections);
        // In the order of the sections, so an index into one array fits the other.
        rects = [.. sections.Select(section => section.UiRect)];
        return list;
    }

    /// <summary>A ribbon over a body of a height. The two move together as the section's child "Shelf".</summary>
    static SceneObject Section(string name, string key, string ribbon, SceneObject body, out UiRect heading) =>
        Ui.Node(name).Sized(ShelfWidth, SignHeight + body.UiRect.Size.Y).Pinned(Align.Top).Holding(
            Ui.Node("Shelf").Filling().Holding(
                body.Pinned(Align.Top, 0, -SignHeight),
                Ui.Node("Heading").Anchored(Align.Top, 0, -64).Giving(out heading)
                    .Holding(Ribbon(key, 860, $"UI/{ribbon}").Scaled(0.8f))));
}
