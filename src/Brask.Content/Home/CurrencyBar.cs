/*
 * Builds the row of currency counters and, separately, the plates that stand in for them behind a
 * popup. Build makes one Counter per currency and Backing repeats only the plate, and both place
 * their nodes through InBar, so plates and numbers line up. The energy counter also gets a
 * converter and a Countdown, which share Wallet.EnergyRefill.
 */
using Brask.Runtime;
using Brask.Runtime.UI;
using Brask.Runtime.UI.Element;
using Brask.Runtime.UI.Elements;
using Tarsin.Converter;
using Tarsin.Economy;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>
/// Energy, coins and gems along the top. The numbers stay in front of popups, where they are spent; the buttons do not.
/// </summary>
public static class CurrencyBar
{
    const float Pitch = 306;
    const int Counters = 3;

    public static SceneObject Build() => Ui.Node("Currencies").Filling().Holding(
        Counter(0, Wallet.Energy, Icon.CURRENCY_ENERGY, new UIE_OpenBuyEnergy())
            .Setting<CurrencyVisualizer>(
                counter => counter.m_currency_converter = new EnergyToString { m_cooldown = Wallet.EnergyRefill })
            .Holding(Countdown()),
        Counter(1, Wallet.Coins, Icon.CURRENCY_COIN, new UIE_OpenBuyCoin()),
        Counter(2, Wallet.Gems, Icon.CURRENCY_GEM, new UIE_OpenBuyGem()));

    /// <summary>The plates under the numbers, for a popup that covers the bar's own.</summary>
    public static SceneObject Backing() => Ui.Node("Counter Plates").AlongTop(HomeScene.TopBarHeight).Holding(
        Enumerable.Range(0, Counters).Select(place => Panel("Plate", "UI/pill").Untouchable().InBar(place)));

    /// <summary>
    /// Counter and Backing both go through here, so a change of size or height moves numbers and
    /// plates together.
    /// </summary>
    static SceneObject InBar(this SceneObject node, int place) => node.Sized(252, 76).Anchored(Align.Left, Middle(place), -2);

    /// <summary>
    /// The distance from the bar's left edge to a counter's middle: 180, 486 and 792 for places 0
    /// to 2, which leaves 306 - 252 = 54 between neighbours.
    /// </summary>
    static float Middle(int place) => 180 + Pitch * place;

    static SceneObject Counter(int place, Currency currency, Icon icon, Component opener)
    {
        var counter =
            new CurrencyVisualizer { m_currency = currency, m_sfx = currency.Name.ToLowerInvariant(), m_max_particle = 10 };
        // Set after the counter exists, because the callback is bound to that very instance: each
        // particle that arrives calls its OnAttracted.
        counter.m_attractor =
            new() { delay = 0.3f, delayInterval = 0.05f, maxOffsetStrength = 2, OnParticleArrived = counter.OnAttracted };
        var source = new SceneObject("Gains", counter.m_attractor.ps = new() { Style = Gains(icon) });

        // The readout has a canvas of its own with its own sorting order, which lets the numbers
        // be drawn above a popup while the plate and its plus stay below. The source of the
        // particles subtracts Middle(place), so all the counters' gains start from the same x, the
        // middle of the screen.
        return Ui.Node(currency.Name, counter).InBar(place).Holding(
            Panel("More", "UI/pill").Filling().Pressable().With(opener)
                .Holding(Picture("Plus", "UI/button_plus").Sized(62, 62).Anchored(Align.Right, -30)),
            Ui.Node("Readout", new Canvas { SortingOrder = Orders.Counters }).Filling().Holding(
                Heading("Amount", 42).OneLine().Filling(48, 0, 62, 2).Giving(out counter.m_text_mesh),
                Picture("Icon", icon, 90).Anchored(Align.Left, 6).With(counter.m_attractor),
                Ui.Embed(source).Anchored(Align.Center, Screen.Width / 2 - Middle(place), -820)));
    }

    static ParticleStyle Gains(Icon icon) => new(Art(icon.Address()))
    {
        Size = 0.9f,
        Speed = (4, 11),
        Drag = 5,
        Lifetime = 0.8f,
        Rotation = (-25, 25),
        SizeOverLife = new((0, 0.2f), (0.15f, 1.15f, Ease.OutQuad), (1, 0.8f)),
        AlphaOverLife = Curve.One,
    };

    static SceneObject Countdown()
    {
        var tag = Panel("Tag", "UI/pill", 0.6f).Untouchable().Filling()
            .Holding(Heading("Time", 30).Tinted(Palette.Sky).Filling().Giving(out Label time))
            .With(new UICurrencyCooldown { m_cooldown = Wallet.EnergyRefill, m_text_mesh = time });
        // The listener sits on the outer node and not on the tag, since the tag starts inactive
        // and the listener needs to run while it is hidden.
        return Ui.Node("Countdown", new CooldownListener { m_cooldown = Wallet.EnergyRefill, m_ui_cooldown_object = tag })
            .Sized(136, 44).Anchored(Align.Bottom, -6, -14).Holding(tag.Inactive());
    }
}
