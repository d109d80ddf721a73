/*
 * Checks the wallet's currencies: how they remember a change, how energy refills over time, how
 * amounts are written and how a price is paid. The refill tests move the session's wall clock,
 * either before the launch or during play, and compare the energy and the next due time. Tests
 * that need no counters start on an empty scene through Start, and the others open the home
 * screen.
 */
using Brask.Content;
using Brask.Tests.Home;
using Tarsin.Converter;
using Tarsin.Core;

namespace Brask.Tests.Economy;

public sealed class CurrencyTests
{
    /// <summary>
    /// The time between two grants of energy. The subtraction is done in float, which is not quite
    /// 359.99, and due times below are compared exactly.
    /// </summary>
    static readonly TimeSpan step = TimeSpan.FromSeconds(360 - 0.01f);

    [Fact]
    public void Only_the_last_gain_waits_to_be_shown_and_a_refill_leaves_it_alone()
    {
        using var game = Start(new MemorySave().With("Coin", 100));
        var coins = Wallet.Coins;

        coins.value = 120;
        // Sets the value and moves old_value on to 120, but leaves the 20 gained before it
        // waiting.
        coins.hacking_value = 121;
        Assert.Equal("value = 121, old_value = 120, waiting_value = 20", coins.ToString());

        coins.value = 90;
        // A loss clears the waiting amount, as there is no gain left to show.
        Assert.Equal((121, 0), (coins.old_value, coins.waiting_value));
        game.Step();
        game.Relaunch();
        Assert.Equal((90, 90), (Wallet.Coins.value, Wallet.Coins.old_value));
    }

    // The refill is a time on the local clock: a zone away from UTC tells the two apart.
    [Theory]
    [InlineData(1000, 8, 3, 0)]
    [InlineData(-100, 5, 0, 0)]
    [InlineData(11_000, 30, 0, 0)]
    [InlineData(1000, 8, 3, 5)]
    [InlineData(1000, 8, 3, -5)]
    public void Energy_catches_up_with_the_time_away(int overdue, int energy, int steps, int zone)
    {
        var clock = new WallClock().InZone(zone);
        // At 1000 seconds overdue, one grant was due at the start and two more periods of 359.99
        // have passed, so 5 becomes 8 and the due time moves by three steps. At 11,000 the energy
        // fills to its cap of 30 and the stored time stays as it was.
        var due = clock.GetLocalNow().DateTime.AddSeconds(-overdue);
        var save = new MemorySave().With("Energy", 5).With("Energy Refill", due.ToString("O"));
        using var game = new Session(new() { Save = save, Scene = LaunchOptions.EmptyScene, Clock = clock });

        Assert.Equal(energy, Wallet.Energy.value);
        Assert.Equal(due + steps * step, Settings.GetDateTime("Energy Refill", default));
    }

    [Fact]
    public void The_refill_starts_when_energy_falls_below_the_cap_and_makes_up_missed_grants_one_a_second()
    {
        using var game = Start(new());
        var (energy, refill) = (Wallet.Energy, Wallet.EnergyRefill);

        energy.value = 25;
        var due = Clock.Now + step;
        game.Run(4.5f);
        // A further fall while the refill is running must not start its period afresh.
        energy.value = 20;
        Assert.Equal(due, refill.next_time);

        // Three grants are now overdue. The first comes within 1.1 seconds and the rest soon
        // after, ending at 23 with nothing waiting to be shown.
        game.Options.Clock.Advance(3 * step);
        game.Run(1.1f);
        Assert.Equal(21, energy.value);
        game.Run(5);
        Assert.Equal((23, 0), (energy.value, energy.waiting_value));

        game.Options.Clock.Advance(step);
        // Above the cap a due grant is neither added nor used to cut the energy. Falling to 29
        // then starts a whole new period.
        energy.value = 40;
        game.Run(3);
        Assert.Equal(40, energy.value);
        energy.value = 29;
        Assert.Equal(Clock.Now + step, refill.next_time);
    }

    /// <summary>
    /// Below a thousand the number stays as it is. 999,999 is 999.999 thousands, which rounds to
    /// 1000K and does not move up to M.
    /// </summary>
    [Theory]
    [InlineData("en", 999, "999")]
    [InlineData("en", -5, "-5")]
    [InlineData("en", 1500, "1.5K")]
    [InlineData("de", 1500, "1,5K")]
    [InlineData("en", 999_999, "1000K")]
    [InlineData("en", 2_500_000, "2.5M")]
    [InlineData("en", 1_000_000_000, "1E+09")]
    public void Amounts_are_shortened_in_the_players_language(string language, int amount, string text)
    {
        using var game = Session.Empty();
        game.Step();
        Localization.Selected = Localization.Find(language)!;

        Assert.Equal(text, CurrencyToString.Instance.Convert(amount));
    }

    [Fact]
    public void A_stored_amount_past_what_a_counter_holds_shows_as_the_most_it_holds()
    {
        using var game = Harbour.Open(("Coin", 3_000_000_000L));

        Assert.Equal(int.MaxValue, Wallet.Coins.value);
        Assert.Equal("2E+09", Harbour.Counter("Coin").m_text_mesh.Text);
    }

    [Fact]
    public void A_fixed_price_is_paid_down_to_the_last_gem_and_then_refused()
    {
        using var game = Harbour.Open(("Gem", 50));
        int sold = 0;
        var (bright, dull) = (Pictures.Art("UI/button_green"), Pictures.Art("UI/button_grey"));
        var offer = new CurrencyPurchase
        {
            m_currency = Wallet.Gems,
            m_price = 50,
            m_image = new(),
            m_sprite_enable = bright,
            m_sprite_disable = dull,
            on_purchase_success = () => sold++,
        };
        // Placed after its fields are set, because the picture is checked straight away without a
        // step.
        Scenes.Place(Ui.Node("Offer", offer, offer.m_image));
        Assert.Same(bright, offer.m_image.Sprite);

        offer.OnPurchase();
        // The first purchase took all 50 gems, so this one must neither sell nor push the balance
        // below 0.
        offer.OnPurchase();

        Assert.Equal((1, 0), (sold, Wallet.Gems.value));
        Assert.Same(dull, offer.m_image.Sprite);
    }

    static Session Start(MemorySave save) => new(new() { Save = save, Scene = LaunchOptions.EmptyScene });
}
