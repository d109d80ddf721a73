/*
 * Builds the shop page of card draws: a carousel of tips, an event banner and a grid of chests.
 * Treasures puts the three sections on one list and joins them in an EquipmentPanel, while the
 * Section overload here records each section's rectangles in its component. Payment is shared:
 * KeyOrGems fills a ButtonKeyGem that the event or chest created beforehand. Chests also wire ads
 * to a notice that drives a red dot.
 */
using Brask.Runtime;
using Brask.Runtime.UI;
using Brask.Runtime.UI.Element;
using Sablo.Utils;
using Tarsin.UI;
using static Brask.Content.Offers;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

// The shelves of card draws.
public static partial class ShopPage
{
    static SceneObject Treasures(UIP_Shop shop)
    {
        // Chests stay third even when the event is hidden, because Event returns a node with its
        // section component in either case. The first tip relies on such a fixed place when it
        // opens UIP_Shop.ChestSection.
        SceneObject[] sections = [Tips(shop, out var carousel), Event(), Chests()];
        var list = Shelves("Treasures", sections, out shop.equipment_scroll_rect, out shop.equip_content_rects);
        // Only possible now: the carousel is made inside Tips, before the list that surrounds it
        // exists.
        carousel.outerList = shop.equipment_scroll_rect;
        return list.With(new EquipmentPanel
        {
            equipment_section_uis = [.. sections.Select(section => section.Require<EquipmentSectionUI>())],
            content_rect = shop.equipment_scroll_rect.Content,
        });
    }

    static SceneObject Section(EquipmentSectionUI section, string name, string key, string ribbon, SceneObject body)
    {
        var node = Section(name, key, ribbon, body, out section.hight_light_rect).With(section);
        // The content is the shelf below the ribbon and not the whole section; the node must
        // therefore have a part named "Shelf".
        section.content_rect = node.Part("Shelf").UiRect;
        return node;
    }

    static SceneObject Tips(UIP_Shop shop, out ItemSlidablePanelContainer carousel)
    {
        // The lambdas run when a tip is pressed, so shop only has to be complete by then and not
        // while the page is being built.
        SceneObject[] tips =
        [
            Tip(0, () => shop.OpenEquipmentAtIndex(UIP_Shop.ChestSection, animate: true)),
            Tip(1, () => shop.OpenTopupAtIndex(UIP_Shop.CoinSection)),
            Tip(2, () => GameInitialize.Show(identify.buy_energy, GameInitialize.PopupDuration)),
        ];
        // One mark for each tip in the same order, so the carousel can light the mark at the index
        // of the current panel.
        var marks = Array.ConvertAll(tips, _ => Picture("Mark", "UI/circle").Sized(20, 20));
        carousel = new()
        {
            availablePanels = [.. tips.Select(tip => tip.UiRect)],
            spacing = Screen.Width,
            autoSlide = true,
            stationaryTime = 5,
            useIndicator = true,
            panelIndicators = [.. marks.Select(mark => mark.Require<Image>())],
            indicatorOnColor = Palette.Gold,
            indicatorOffColor = Color.White.WithAlpha(0.5f),
        };
        var body = Ui.Node("Carousel", carousel).Sized(ShelfWidth, 280).Holding(tips)
            .Holding(Lists.Row("Marks", 14, marks).AlongBottom(20, 22));
        return Section(new TipsSectionUI { carousel = carousel }, "Tips", "value_picks", "ribbon_blue", body);
    }

    /// <summary>
    /// Pictures count from 0 and texts from 1: index 0 shows "pick_0" with "tip 1 title" and "tip 1
    /// text".
    /// </summary>
    static SceneObject Tip(int index, Action follow) =>
        Picture($"Tip {index}", $"UI/Shop/pick_{index}")
            .With(new SlideButton { onClick = follow }, new Tarsin.UIElement.UIE_ButtonClick())
            .Holding(
                Heading("Title", 54).Saying($"tip {index + 1} title").Tinted(Palette.Gold).Aligned(Align.Left).OneLine()
                    .Filling(48, 30, 470, 180),
                Heading("Text", 34).Saying($"tip {index + 1} text").Aligned(Align.TopLeft).Filling(48, 106, 456, 44));

    static SceneObject Event()
    {
        // Without its data the event's shelf stays hidden, and the shelves after it keep their places.
        if (Assets.LoadAsync<EventPack>("Shop/EventPack") is not { Failure: null } pack)
            return Section(new EventSectionUI(), "Event", "event_pack", "ribbon_purple", Ui.Node("Banner")).Inactive();

        // Only a handle that is not null and reports no Failure gets this far. WaitForCompletion
        // then blocks until the event's data is loaded.
        var entry = new EventPackItem { eventPack = pack.WaitForCompletion(), gem = Wallet.Gems };
        // With creates buttonKeyGem before KeyOrGems receives it to fill in its labels and button;
        // the other way round it would be null. The two buttons stand side by side, from 44 to 294
        // and from 308 to 578.
        var body = Picture("Banner", "UI/Shop/event_banner").With(entry, entry.buttonKeyGem = new()).Holding(
            HomeEffects.Twinkles(300, 260).Anchored(Align.Center, 240, -10),
            Heading("Title", 66).With(entry.text_title = new()).Tinted(Palette.Gold).Aligned(Align.Left).OneLine()
                .Filling(52, 40, 470, 470),
            Heading("Text", 34).With(entry.text_desc = new()).Aligned(Align.TopLeft).Filling(52, 134, 490, 290),
            KeyOrGems("Draw One", "draw one", entry.buttonKeyGem, 250).Anchored(Align.BottomLeft, 169, 108),
            Offer("Draw Ten", Paint.Gold, "draw ten", 270, Price("Price").Giving(out entry.text_x10))
                .With(entry.get_10_button = new()).Anchored(Align.BottomLeft, 443, 108));
        return Section(new EventSectionUI { event_pack_items = [entry] }, "Event", "event_pack", "ribbon_purple", body);
    }

    static SceneObject Chests()
    {
        // The first and last chest share a type but not an index, and the index decides their
        // treasure, pictures and ad keys.
        SceneObject[] chests =
            [Chest(0, ChestType.Allies), Chest(1, ChestType.Captains), Chest(2, ChestType.Ship), Chest(3, ChestType.Allies)];
        var section = new ChestSectionUI { chest_pack_items = [.. chests.Select(chest => chest.Require<ChestPackItem>())] };
        // Sized for two rows of two: 2 * 676 + 12 = 1364 high and 2 * 500 + 20 = 1020 wide. A
        // fifth chest would need more height.
        var grid = Ui.Node("Grid", new GridLayout { CellSize = new(500, 676), Spacing = new(20, 12) })
            .Sized(ShelfWidth, 1364).Holding(chests);
        var node = Section(section, "Chests", "chest", "ribbon", grid);
        // The shine goes on the ribbon, which exists only once Section has built it, and starts
        // switched off.
        node.Part("Ribbon").With(section.shine_effect = new() { Enabled = false });
        return node;
    }

    /// <summary>
    /// A further index needs a Treasure asset, an entry in ChestSectionUI.AdKeys, and its own niche
    /// and chest pictures.
    /// </summary>
    static SceneObject Chest(int index, ChestType type)
    {
        var treasure = Assets.Load<Treasure>($"Shop/Treasures/{index}");
        var notice = new Shop_WatchAdsNoticeCheck
        {
            notice_key = NotificationKeys.ChestAds(index),
            pref_key = ChestSectionUI.AdKeys[index],
        };
        // A watched ad calls notice.Check, so the red dot can follow at once. That is why the
        // notice is made before the button.
        var ads = new ButtonAds { button = new(), watch_ads_success_event = notice.Check };
        var chest = new ChestPackItem { chest_type = type, treasure = treasure, button_ads = ads, button_key_gem = new() };
        // Price is used for its look; only its Label is handed over, to show how many ads are
        // left.
        var adsLeft = Lists.Row(
            "Ads", 8, Picture("Badge", "UI/ad_badge").Sized(56, 52), Price("Left").Sized(30, 52)
                .Giving<Label>(out ads.text_ads_count));

        // The dot on the Ad button watches the same key that the notice on the chest uses, which
        // is what links the two. Paces of 0.8, 0.89, 0.98 and 1.07 keep the four chests from
        // hopping together. Open takes the spare width of the row through its flexible layout.
        return Picture($"Chest {index}", $"UI/Shop/niche_{index}").With(chest, ads, chest.button_key_gem, notice).Holding(
            Heading("Name", 40).Saying(treasure.name).OneLine().AlongTop(70, 22, 64),
            Flourishes.Hopping($"UI/Shop/chest_{index}", 0.8f + 0.09f * index).Scaled(0.88f).Anchored(Align.Top, 0, -232),
            HomeEffects.Twinkles(360, 200).Anchored(Align.Top, 0, -220),
            Body("Description", 30).Saying($"{treasure.name}_description").AlongTop(92, 384, 34),
            Lists.Row(
                "Offers",
                8,
                Offer("Ad", Paint.Blue, "free", 196, adsLeft).With(ads.button).Dotted(notice.notice_key),
                KeyOrGems("Open", "open chest", chest.button_key_gem, 250).With(new LayoutElement { Flexible = new(1, 0) }))
                .AlongBottom(OfferHeight, 28, 24));
    }
}
