/*
 * Builds the shop page that sells gems and coins. Bank puts the two sections on one scrolling
 * list, stores the list's parts in the UIP_Shop and adds a TopupPanel that knows the sections.
 * Gems is a note about where gems come from, while Coins is a grid with one Pack for each offer.
 */
using Brask.Runtime;
using Brask.Runtime.UI;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

// The shelves of currencies.
public static partial class ShopPage
{
    static SceneObject Bank(UIP_Shop shop)
    {
        // The order counts: the panel's sections keep it, and a tip elsewhere in the shop opens
        // this page at UIP_Shop.CoinSection.
        SceneObject[] sections = [Gems(), Coins()];
        // Shelves assigns topup_scroll_rect before the panel reads its Content, because the call
        // comes first in the chain. Each section must carry a TopUpSectionUI, or Require fails.
        return Shelves("Bank", sections, out shop.topup_scroll_rect, out shop.topup_content_rects).With(new TopupPanel
        {
            top_up_section = [.. sections.Select(section => section.Require<TopUpSectionUI>())],
            content_rect = shop.topup_scroll_rect.Content,
        });
    }

    static SceneObject Gems()
    {
        var section = new GemSectionUI();
        var note = Panel("Note", "UI/panel_parchment").Filling().Giving(out section.content_rect).Holding(
            Picture("Glow", "UI/glow").Sized(330, 300).Tinted(Palette.Gem).Anchored(Align.Left, 190),
            Picture("Gems", "UI/Shop/gems").Scaled(0.82f).Anchored(Align.Left, 190, 6).With(section.shine_effect = new()),
            Heading("Title", 46).Saying("gem source heading").Tinted(Palette.Gold).Aligned(Align.Left).OneLine()
                .Filling(360, 34, 44, 212),
            Body("Text", 34).Saying("gem source text").Aligned(Align.TopLeft).Filling(360, 104, 44, 36));
        var body = Ui.Node("Body").Sized(ShelfWidth, 310).Holding(note);
        return Section("Gems", "gem source title", "ribbon_purple", body, out section.hight_light_rect).With(section);
    }

    static SceneObject Coins()
    {
        // The packs are built before the section, which collects their PackCoin components in the
        // order of the offers.
        SceneObject[] packs = [.. CoinSectionUI.Offers().Select(Pack)];
        var section = new CoinSectionUI { coin_packs = [.. packs.Select(pack => pack.Require<PackCoin>())] };
        // The height is fixed at two rows, 2 * 480 + 12 = 972, and three columns need 3 * 326 + 2
        // * 20 = 1018. A third row of offers would need a taller grid.
        var grid = Ui.Node("Grid", new GridLayout { CellSize = new(326, 480), Spacing = new(20, 12) })
            .Sized(ShelfWidth, 972).Holding(packs);
        return Section("Coins", "buy_item", "ribbon_gold", grid, out section.hight_light_rect).With(section);
    }

    /// <summary>
    /// The ID selects the picture, such as "coins_2" for ID 2, and data.name is the key of the
    /// text, so a new offer needs both.
    /// </summary>
    static SceneObject Pack(CoinPackData data)
    {
        var pack = new PackCoin { gem = Wallet.Gems };
        return Ui.Node($"Pack {data.ID}", pack).Holding(
            Picture("Card", "UI/Shop/pack").Giving(out pack.content_rect).Holding(
                Heading("Name", 32).Saying(data.name).OneLine().AlongTop(60, 20, 24),
                Picture("Goods", $"UI/Shop/coins_{data.ID}").Scaled(0.62f).Anchored(Align.Top, 0, -172),
                Heading("Count", 50).Tinted(Palette.Gold).AlongTop(64, 274).Giving(out pack.text_count),
                Buttons.Blank("Buy", Paint.Green, 280, 104).Anchored(Align.Bottom, 0, 76).With(pack.button = new())
                    .OnFace(Offers.Price("Price").Giving(out pack.text_pay))));
    }
}
