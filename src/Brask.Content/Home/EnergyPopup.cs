/*
 * Builds the popup with an energy pack paid by an ad and one paid in gems. Build chooses the pack
 * component, colour and price face of each, and Pack does the rest the same way for both. The key
 * passed to Pack ties it together: it finds the EnergyOffer asset, the text of the name and the
 * node's name, and is stored in m_key.
 */
using Brask.Runtime;
using Brask.Runtime.UI;
using GameRuntime.Economy;
using Tarsin.UI;
using Tarsin.UIComponent;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>The two energy packs, side by side.</summary>
public static class EnergyPopup
{
    [Address(identify.Folder + "Buy Energy")]
    static SceneObject Build()
    {
        // Made ahead of the popup because its price label is handed to it below, in the argument
        // that builds that label.
        var forGems = new EnergyPackCurrency { m_currency_price = Wallet.Gems, m_price = Offer("gem").price };
        var free = Lists.Row(
            "Free", 10, Picture("Badge", "UI/ad_badge").Sized(64, 60), Heading("Caption", 46).Saying("free")
                .Growing(Grows.Wider).Sized(0, 60));

        // The packs are 400 wide and stand 210 to either side of the middle, which leaves 20
        // between them.
        return Popups.Framed(
            new Popup(), "buy energy", 980, 1030,
            Body("Hint", 34).Saying("energy hint").AlongTop(100, 6, 30),
            Pack(new EnergyPackByAds(), "ad", "UI/Shop/energy_0", Paint.Blue, free).Anchored(Align.Bottom, -210, 354),
            Pack(forGems, "gem", "UI/Shop/energy_1", Paint.Green, Offers.Price("Price", 46).Giving(out forGems.m_text_price))
                .Anchored(Align.Bottom, 210, 354))
            .Named("Buy Energy");
    }

    static EnergyOffer Offer(string key) => Assets.Load<EnergyOffer>($"Shop/EnergyPacks/{key}");

    static SceneObject Pack(EnergyPack pack, string key, string goods, Paint paint, SceneObject price)
    {
        // The enabled face is taken from the same paint as the button below, so the button looks
        // the same when the pack swaps its sprite back from grey.
        var offer = Offer(key);
        (pack.m_key, pack.m_energy, pack.m_max_change, pack.m_currency_energy) =
            (key, new(offer.energy), offer.per_day, Wallet.Energy);
        (pack.m_sprite_enabled, pack.m_sprite_disabled) = (Art(Buttons.FaceOf(paint)), Art(Buttons.FaceOf(Paint.Grey)));

        // The order of the chain matters: With creates m_ui_energy before the Amount label is
        // assigned to its text_mesh. The hopping pace grows with the price, so a price of 50 gives
        // 1.1 and a price of 0 gives 1, which keeps the two pictures out of step. The daily text
        // starts with the full allowance, per_day of per_day.
        return Panel($"Pack {key}", "UI/panel_sunken").Sized(400, 700).With(pack, pack.m_ui_energy = new UIEnergy()).Holding(
            Flourishes.Rays(Color.White, 420).Anchored(Align.Top, 0, -254),
            Heading("Name", 38).Saying($"energy pack {key}").OneLine().AlongTop(60, 22, 26),
            Flourishes.Hopping(goods, 1 + 0.002f * offer.price).Scaled(0.92f).Anchored(Align.Top, 0, -246),
            Picture("Bolt", Icon.CURRENCY_ENERGY, 80).Anchored(Align.Top, -62, -430),
            Heading("Amount", 62).Aligned(Align.Left).Sized(180, 76).Anchored(Align.Top, 68, -430)
                .Giving(out pack.m_ui_energy.text_mesh),
            Body("Left", 32).Saying("change left today", offer.per_day, offer.per_day).OneLine().AlongTop(48, 480, 14)
                .Giving(out pack.m_localize_string_event),
            Buttons.Blank("Buy", paint, 350, 124).Anchored(Align.Bottom, 0, 88).With(new PushButton(pack.OnBuyPack))
                .Giving(out pack.m_image).OnFace(price));
    }
}
