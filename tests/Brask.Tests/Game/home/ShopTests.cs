/*
 * Plays the shop and the energy popup by simulated presses and checks the balances, labels, dots
 * and daily counts that follow. A test opens a session from a few stored values, walks to a
 * section by its path in the scene, acts and asserts. Tests about what is kept or renewed also
 * call Return, which relaunches the game and can move the clock by a given time away. Wallet and
 * DailyAds are static, so the tests read and set them directly beside the session. ShortPrice and
 * Channel build the colour tag by which an unaffordable price is recognised, and TeamPageTests
 * uses it too.
 */
using Brask.Content;
using Brask.Runtime;
using Brask.Runtime.UI;
using Havrel.Ads.Runtime;
using Tarsin.Economy;
using static Brask.Tests.Home.Harbour;

namespace Brask.Tests.Home;

public sealed class ShopTests
{
    [Fact]
    public void Coins_are_bought_down_to_the_last_gem()
    {
        // Kept as a function, so the data is loaded at each use, and for the first time after the
        // session is open.
        var pack = () => CoinSectionUI.LoadCoinData().WaitForCompletion().datas[1];
        using var game = Open(("Coin", 0));
        // The balance covers exactly two packs, so the third of the taps below is the one that
        // must be refused.
        Wallet.Gems.value = 2 * pack().gem;
        game.Press("Coin/More");

        for (int i = 0; i < 3; i++)
            game.Tap("Pack 1/Buy");
        game.Run(0.3f);

        Assert.True(Looking.Shows(UserPurchase.NotEnough(Wallet.Gems)));
        game.AssertCountersComeToRest();
        game.Return();
        // Read after the relaunch, so the two purchases must have been saved as well as shown, and
        // the refused tap must have changed neither balance.
        Assert.Equal((0, 2 * pack().coin), (Wallet.Gems.value, Wallet.Coins.value));
    }

    [Theory]
    [InlineData("Gem", "Draw Ten/Price", "Tab Bar/Shop")]
    [InlineData("Gem", "Chest 1/Open/Gems", "Tab Bar/Shop")]
    [InlineData("Gem", "Pack 1/Price", "Coin/More")]
    [InlineData("Gem", "Pack gem/Price", "Energy/More")]
    [InlineData("Coin", "Level Up/Price", "Tab Bar/Ship", "MixWeapon_0")]
    public void A_price_turns_red_while_its_currency_falls_short_whatever_the_currency(
        string currency, string price, params string[] presses)
    {
        // Keys for chest 1 are set to zero too, so that the row about chest 1 finds a price in
        // gems.
        using var game = Open((currency, 0), ("treasure_key_1", 0));
        foreach (string press in presses)
            game.Press(press);
        // The label is looked up once and read again after the gain, so its text has to change in
        // place, without the page being opened anew.
        var label = Find(price)!.Require<Label>();
        Assert.Contains(ShortPrice, label.Text);

        Assets.Load<Currency>($"Currencies/{currency}").Gain(1_000_000);
        Assert.DoesNotContain(ShortPrice, label.Text);
    }

    [Theory]
    [InlineData("Chest 1/Open", "Card 2", "Take All/Price", "Draw Again/Gems")]
    [InlineData("Draw Ten", "Open All", "Draw Ten Again/Price")]
    public void A_draw_that_spends_the_last_gems_turns_the_prices_on_the_table_red(
        string entry, string tap, params string[] prices)
    {
        var costs = Assets.Load<EventPack>("Shop/EventPack").datas[0];
        // The purse holds the exact cost of the one draw that is made: cost_x10 for ten cards, or
        // cost_gem of chest 1. The draw therefore ends at zero gems, and whatever price is offered
        // next cannot be paid.
        int paid = entry == "Draw Ten" ? costs.cost_x10 : Assets.Load<Treasure>("Shop/Treasures/1").cost_gem;
        using var game = Open(("Gem", paid), ("treasure_key_1", 0));
        game.Press("Tab Bar/Shop");

        game.Pick(entry);
        game.Tap(tap);
        game.Run(3);

        Assert.Equal(0, Wallet.Gems.value);
        // The paths in the row are those of the offers to draw again, and the label of each one
        // must carry the warning colour.
        Assert.All(prices, price => Assert.Contains(ShortPrice, Find(price)!.Require<Label>().Text));
    }

    [Theory]
    [InlineData("en", "Gem", "Not enough Gems!")]
    [InlineData("es", "Gem", "¡Gemas insuficientes!")]
    [InlineData("de", "Gem", "Nicht genug Juwelen!")]
    [InlineData("en", "Coin", "Not enough Coins!")]
    [InlineData("es", "Coin", "¡Monedas insuficientes!")]
    [InlineData("de", "Cards", "Nicht genug Karten!")]
    public void The_warning_names_what_falls_short(string language, string resource, string warning)
    {
        // At level 30 and without cards ally 10 is offered Evolve, which fails for want of cards.
        // The Coin rows lower its level further down to get Level Up instead.
        using var game = Open(("language", language), ("Gem", 0), ("Coin", 0), ("ally_level_10", 30), ("ally_card_10", 0));
        if (resource == "Gem")
        {
            game.Press("Tab Bar/Shop");
            game.Pick("Draw Ten");
        }
        else
        {
            game.Press("Tab Bar/Ship");
            game.Press("MixWeapon_0");
            if (resource == "Coin")
                AllyWritable.Get(10).level = 1;
            // The level was changed behind the open sheet, so the change is announced by hand.
            // Without it the sheet may still offer the button for level 30 when the tap comes.
            AllyWritable.Get(10).NotifyPropertyChanged();
            game.Tap(resource == "Coin" ? "Level Up" : "Evolve");
        }

        game.Run(0.3f);
        Assert.True(Looking.Shows(warning));
    }

    /// <summary>How a price that cannot be paid begins.</summary>
    internal static string ShortPrice =>
        $"<color=#{string.Concat(new[] { Palette.Danger.R, Palette.Danger.G, Palette.Danger.B }.Select(Channel))}>";

    /// <summary>
    /// Turns a channel from 0 to 1 into two upper-case hex digits: 0.5 gives 127.5, which rounds to
    /// 128 and prints as 80. The fixed width keeps the leading zero, so 0 gives 00 and the tag
    /// stays six digits long.
    /// </summary>
    static string Channel(float value) => ((int)MathF.Round(value * 255)).ToString("X2");

    [Fact]
    public void A_chests_free_draws_run_out_and_come_back_once_on_the_next_day()
    {
        // The stored count is zero and yet three draws follow, because a launch on a new day is
        // expected to renew it.
        using var game = Open(("chest_ads_pref_0", 0));
        game.Press("Tab Bar/Shop");
        for (int i = 0; i < 3; i++)
            DrawForAd();
        Assert.Null(Find("Chest 0/Ad"));
        // One booster event is expected for each of the three ads watched.
        Assert.Equal(3, game.Events("gameplay_booster").Count);

        // Three ways of coming back are tried in turn: a reload of the scene and an hour away must
        // renew nothing, while a further day away must bring back three draws.
        Scenes.Load(SceneAddress.Home);
        game.Press("Tab Bar/Shop");
        Assert.Null(Find("Chest 0/Ad"));

        game.Return(away: TimeSpan.FromHours(1));
        game.Press("Tab Bar/Shop");
        Assert.Null(Find("Chest 0/Ad"));

        game.Return(away: TimeSpan.FromDays(1));
        game.Press("Tab Bar/Shop");
        Assert.Equal("3", Find("Chest 0/Ad/Left")!.Require<Label>().Text);

        // Takes one free draw from start to end. The popup has to be left at the end, as the next
        // round begins with the chest's button in the shop behind it.
        void DrawForAd()
        {
            game.Pick("Chest 0/Ad");
            game.WatchAd();
            game.Tap("Card 0");
            game.Press("GachaPopup/Back");
        }
    }

    [Fact]
    public void A_new_days_free_draws_are_kept_by_a_launch_that_never_reaches_home()
    {
        using var game = new Session(new() { Save = MemorySave.AfterTutorial.With("chest_ads_pref_2", 0) });
        // The first launch gets a single step, so the renewal cannot depend on the home page. If
        // that launch marked the day as dealt with but did not store the new count, the second
        // launch would still find zero.
        game.Step();

        game.Return();

        Assert.Equal(DailyAds.PerDay, DailyAds.Left("chest_ads_pref_2"));
    }

    [Fact]
    public void The_shops_dots_go_out_with_the_last_free_draw()
    {
        using var game = Open();
        // Leaves one free draw in the whole shop: the key that ends in 2 gets 1 and the others get
        // 0. The relaunch that follows makes the dots start from these stored counts.
        foreach (string key in ChestSectionUI.AdKeys)
            DailyAds.Store(key, key.EndsWith('2') ? 1 : 0);
        game.Return();
        game.Press("Tab Bar/Shop");
        Assert.True(IsDotted("Tab Bar/Shop") && IsDotted("Treasures Tab") && IsDotted("Chest 2/Ad"));

        game.Pick("Chest 2/Ad");
        game.WatchAd();
        // Checked as soon as the ad is over, before a card is turned. The relaunch below then
        // shows that the dot does not come back.
        Assert.False(IsDotted("Tab Bar/Shop") || IsDotted("Treasures Tab"));

        game.Return();
        Assert.False(IsDotted("Tab Bar/Shop"));
    }

    [Fact]
    public void An_ad_that_is_left_early_gives_nothing_and_costs_nothing()
    {
        using var game = Open();
        game.Press("Tab Bar/Shop");
        game.Pick("Chest 1/Ad");

        // Closes the ad where other tests call WatchAd. The button has already been pressed by
        // now, so an unchanged count of 3 shows that a draw is deducted for a finished ad and not
        // for the press.
        game.Press("Close");

        Assert.Null(Looking.First<CardGachaPopup>());
        Assert.Equal(3, DailyAds.Left("chest_ads_pref_1"));
    }

    [Fact]
    public void Energy_packs_stop_at_their_daily_limits_until_local_midnight()
    {
        using var game = Open(("Gem", 10_000), ("Energy", 500));
        game.Press("Energy/More");
        var (paid, free) = (Looking.First<EnergyPackCurrency>()!, Looking.First<EnergyPackByAds>()!);
        // Works out the totals for buying both packs up to their limits, where the ad pack costs
        // no gems. With limits of 2 and 3 and gains of 10 and 5, for example, the energy would be
        // 500 + 20 + 15 = 535.
        int energy = 500 + paid.m_max_change * paid.m_energy.value + free.m_max_change * free.m_energy.value;
        int gems = 10_000 - paid.m_max_change * paid.m_price;

        for (int i = 0; i < paid.m_max_change; i++)
            game.Press("Pack gem/Buy");
        for (int i = 0; i < free.m_max_change; i++)
        {
            game.Press("Pack ad/Buy");
            game.WatchAd();
        }

        game.AssertCountersComeToRest();
        // The clock starts at noon, so 11 hours lead to about 23:00 on the same day. Both packs
        // must still refuse, and the unchanged totals also show that the absence added no energy.
        game.Return(away: TimeSpan.FromHours(11));
        game.Press("Energy/More");
        game.Press("Pack ad/Buy");
        game.Press("Pack gem/Buy");
        Assert.True(Looking.Shows(i18n.Get("please come back tomorrow")));
        Assert.Equal((energy, gems), (Wallet.Energy.value, Wallet.Gems.value));

        // Energy is emptied so that the same absence tests the timed refill as well: 12 hours must
        // fill it to its maximum, and they also cross midnight, which renews both packs.
        Wallet.Energy.value = 0;
        game.Return(away: TimeSpan.FromHours(12));
        Assert.True(Looking.Shows($"{Wallet.EnergyRefill.max}/{Wallet.EnergyRefill.max}"));
        game.Press("Energy/More");
        Assert.All(Looking.Active<EnergyPack>(), pack => Assert.Equal(pack.m_max_change, pack.NumberOfDay));
    }

    // From a launch at noon UTC, the local midnight comes first in a zone east of UTC, and after the UTC one west of it.
    [Theory]
    [InlineData(11, 2, true)]
    [InlineData(-11, 12.5, false)]
    public void Energy_packs_are_renewed_at_local_midnight_and_not_at_UTC_midnight(int zone, double hours, bool renewed)
    {
        // In zone 11 noon UTC is 23:00, so 2 hours cross the local midnight while it is 14:00 UTC
        // on the same date. In zone -11 it is 01:00, so 12.5 hours lead to 13:30 on the same local
        // date, although UTC is already at 00:30 on the next.
        var clock = new WallClock().InZone(zone);
        int today = DateOnly.FromDateTime(clock.GetLocalNow().DateTime).DayNumber;
        var save = MemorySave.AfterTutorial.With("Energy", 500);
        // Stores both packs as used up on today's local date. The loop drops what With returns and
        // relies on it changing the save itself.
        foreach (string pack in new[] { "ad", "gem" })
            save.With($"number_of_day_{pack}", 0).With($"last_day_{pack}", today);
        using var game = new Session(Voyages.AtHome(save) with { Clock = clock });
        game.Run(1);

        game.Return(away: TimeSpan.FromHours(hours));
        game.Press("Energy/More");

        // The count comes first because Assert.All passes on an empty list.
        Assert.Equal(2, Looking.Active<EnergyPack>().Count);
        Assert.All(Looking.Active<EnergyPack>(), pack => Assert.Equal(renewed ? pack.m_max_change : 0, pack.NumberOfDay));
    }

    /// <summary>
    /// A player who once played with the clock years ahead used up that day's limits; back on the right clock, that day counts
    /// as today, so the limits come back the next day and not years later.
    /// </summary>
    [Theory]
    [InlineData("chests")]
    [InlineData("energy packs")]
    public void Daily_limits_used_up_on_a_clock_years_ahead_come_back_on_the_next_day_of_the_right_clock(string limits)
    {
        var years = TimeSpan.FromDays(5 * 365);
        var clock = new WallClock();
        // The clock is moved before the session is made, so the first launch takes place entirely
        // on the future date.
        clock.Move(years);
        using var game = new Session(Voyages.AtHome(MemorySave.AfterTutorial.With("Energy", 500)) with { Clock = clock });
        game.Run(1);
        Spend();

        // A negative absence puts the clock back to the right time. The limits must stay used up
        // here and return after one ordinary day.
        game.Return(away: -years);
        Assert.All(Left(), limit => Assert.Equal(0, limit.Left));
        game.Return(away: TimeSpan.FromDays(1));
        Assert.All(Left(), limit => Assert.Equal(limit.Most, limit.Left));

        // Reads what is left beside the daily limit. Chest counts come straight from storage, but
        // packs can be found only while their popup is open, so it is opened for the reading and
        // closed again.
        List<(int Left, int Most)> Left()
        {
            if (limits == "chests")
                return [.. ChestSectionUI.AdKeys.Select(key => (DailyAds.Left(key), DailyAds.PerDay))];
            game.Press("Energy/More");
            List<(int, int)> packs = [.. Looking.Active<EnergyPack>().Select(pack => (pack.NumberOfDay, pack.m_max_change))];
            game.Press("Close");
            return packs;
        }

        // Uses up the limits by setting the counts to zero, without buying anything, so the
        // balances play no part.
        void Spend()
        {
            if (limits == "chests")
            {
                ChestSectionUI.AdKeys.ToList().ForEach(key => DailyAds.Store(key, 0));
                return;
            }

            game.Press("Energy/More");
            Looking.Active<EnergyPack>().ForEach(pack => pack.NumberOfDay = 0);
            game.Press("Close");
        }
    }

    [Fact]
    public void An_energy_pack_that_cannot_be_paid_for_keeps_its_count()
    {
        using var game = Open(("Energy", 500));
        game.Press("Energy/More");
        var pack = Looking.First<EnergyPackCurrency>()!;
        Wallet.Gems.value = pack.m_price - 1;
        // Takes the sources of ads out of the scene, so that the free pack fails for a different
        // reason than the paid one, which is a single gem short.
        Scenes.FindAll<IReward>().OfType<Component>().ToList().ForEach(ad => ad.Remove());

        game.Press("Pack ad/Buy");
        Assert.True(Looking.Shows(i18n.Get("ads is not available")));
        game.Press("Pack gem/Buy");

        Assert.Equal((500, pack.m_price - 1), (Wallet.Energy.value, Wallet.Gems.value));
        Assert.All(Looking.Active<EnergyPack>(), offer => Assert.Equal(offer.m_max_change, offer.NumberOfDay));
        Assert.Same(pack.m_sprite_disabled, pack.m_image.Sprite);
        // The missing gem arrives while the popup is open, and the button must change its sprite
        // without being opened again.
        Wallet.Gems.Gain(1);
        Assert.Same(pack.m_sprite_enabled, pack.m_image.Sprite);
    }

    [Fact]
    public void Flicking_between_tabs_leaves_the_shelves_in_place()
    {
        using var game = Open();
        game.Press("Tab Bar/Shop");

        for (int i = 0; i < 4; i++)
        {
            // The tabs are tapped without any run in between, so a new change of tab begins while
            // the last may still be moving.
            game.Tap("Bank Tab");
            game.Tap("Treasures Tab");
        }

        game.Run(1);
        Assert.Null(Looking.First<TopupPanel>());
        // Once at rest, each visible section must be centred at 540 across, within half a unit,
        // and not be left part of the way through a slide.
        Assert.All(
            Looking.Active<EquipmentSectionUI>(), section => Assert.Equal(540, section.content_rect.ScreenRect.Center.X, 0.5));
    }
}
