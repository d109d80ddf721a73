/*
 * Plays the ship page by presses: allies are unlocked, put into slots, swapped, evolved and
 * levelled up. Tests then compare the deck, the list of allies ashore, the team's power, the dots
 * and the coins. Many start from OnTeamPage, which stores the given values before the game opens
 * and then goes to the page. Allies are known by id: a stored key such as ally_level_10 prepares
 * ally 10, and AllyWritable.Get(10) reads or changes it during play.
 */
using Brask.Content;
using Brask.Runtime;
using Brask.Runtime.UI;
using Simple.PubSub;
using Tarsin.UI;
using static Brask.Tests.Home.Harbour;
using Index = Brask.Runtime.Index;

namespace Brask.Tests.Home;

public sealed class TeamPageTests
{
    /// <summary>
    /// Takes the total from the new value in the event that the team's power component holds. It is
    /// read afresh at each use, so a test has to copy it into a local to compare before and after.
    /// </summary>
    static float Power => TeamOutGame.Instance.Require<Power>().evt.new_value;
    /// <summary>
    /// Walks the active cells again each time it is enumerated, in their order on the page. Tests
    /// compare that order, and an ally that goes aboard drops out of it.
    /// </summary>
    static IEnumerable<int> Listed => Looking.Active<UIE_Inventory_AllyDisplay>().Select(cell => cell.ally!.id);

    [Fact]
    public void An_ally_is_found_in_a_chest_taken_aboard_improved_and_put_ashore()
    {
        using var game = Open(("Coin", 1000), ("Gem", 5000));
        game.Press("Coin/More");
        game.Press("Tab Bar/Ship");
        game.Pick(Cell(4)!.SceneObject);
        // A locked ally can be looked at, but its sheet must not offer to take it aboard.
        Assert.Null(Find("Equip"));

        game.Press("Unlock");
        game.Run(0.5f);
        game.Tap("Chest 0/Open", patience: 0);
        game.Tap("Card 0");
        // What a chest gives is not fixed, so cards are drawn until ally 4 has two. The gems are
        // topped up on each pass so that the loop cannot run out of them.
        while (AllyWritable.Get(4).card < 2)
        {
            game.Tap("Take All");
            game.Press("Reward/Close");
            game.Tap("Card 0");
            game.Run(2);
            Wallet.Gems.value = 5000;
        }

        game.Press("GachaPopup/Back");
        game.Press("Tab Bar/Ship");
        Assert.False(Cell(4)!.m_locked_object.IsActive);
        float ashore = Power;
        game.Pick(Cell(4)!.SceneObject);
        game.Press("Equip");
        Assert.NotNull(Looking.First<PowerToast>());
        Assert.NotNull(TeamOutGame.Instance.GetAllyById(4));
        Assert.DoesNotContain(4, Listed);

        float aboard = Power;
        game.Press("MixWeapon_1");
        // Evolve is pressed for as long as the cards allow it, and the button then gives way to
        // the Level Up pressed next.
        while (Find("Evolve") is not null)
            game.Press("Evolve");
        game.Press("Level Up");
        game.Press("Ally/Close");
        float improved = Power;
        Assert.True(ashore < aboard && aboard < improved);

        game.Return();
        game.Press("Tab Bar/Ship");
        game.Run(0.5f);
        // Power and level are compared after a relaunch, so the slot and the improvements must all
        // have been saved.
        Assert.Equal((improved, 1), (Power, AllyWritable.Get(4).level));
        Assert.Equal($"{improved:N0}", identify.team_manager.Popup.m_power.text.Text);
        game.Press("MixWeapon_1");
        game.Press("Unequip");
        Assert.True(Looking.First<PowerToast>()!.down.IsActive);
        Assert.Contains(4, Listed);
        game.Return();
        // Ally 4 keeps its improvements ashore, and yet the power is back at its first value, so
        // an ally counts only while it is aboard.
        Assert.Equal(ashore, Power);
    }

    [Fact]
    public void The_hull_can_be_swapped_but_not_removed()
    {
        using var game = OnTeamPage(("ally_locked_24", false));
        game.Press("Ship Tab");
        game.Press("Ship Slots/Body");
        // The joined lookup is null only if neither button is there, so the hull in use offers no
        // way to take it off.
        Assert.Null(Find("Unequip") ?? Find("Equip"));
        game.Press("Ally/Close");

        game.Pick(Cell(24)!.SceneObject);
        game.Press("Equip");

        // Hull 20 goes back to the list when 24 takes its place, and the swap must leave ally 0
        // aboard and active.
        Assert.Contains(20, Listed);
        Assert.True(TeamOutGame.Instance.GetAllyById(0) is { IsActive: true });
        game.Return();
        Assert.Equal(24, TeamOutGame.Instance.Id(Index.Body));
    }

    [Fact]
    public void On_a_full_deck_the_last_slot_gives_way_and_the_filter_holds()
    {
        // Slots 1 to 5 get allies 4 to 8, as slot i holds 3 + i, and slot 0 already has ally 10.
        // No slot is left free for ally 11.
        using var game = OnTeamPage(
            [("ally_locked_11", false), .. Enumerable.Range(1, 5).Select(i => ($"team_slot_MixWeapon_{i}", (object)(3 + i)))]);
        var options = Looking.Active<UIB_AllianceFilter>();
        game.Tap(options[1]);
        Assert.Equal([11, 12, 13, 14, 15], Listed);

        game.Pick(Cell(11)!.SceneObject);
        game.Press("Equip");
        // Announces ally 10 as equipped although it is already aboard. This must neither move
        // anyone in the deck nor reset the filter of the list.
        Dispatcher<AllyWritable>.Dispatch(game_event.equip_ally, AllyWritable.Get(10));

        Assert.Equal(11, TeamOutGame.Instance.Id(Index.MixWeapon_5));
        Assert.Equal([12, 13, 14, 15], Listed);
        game.Tap(options[0]);
        // With the first filter option back on, ally 8 shows up: it was put ashore from the last
        // slot, and the earlier filter had kept it hidden.
        Assert.Equal([9, 8, 12, 13, 14, 15, 16, 17, 18, 19], Listed);
    }

    [Fact]
    public void Locked_slots_take_nobody()
    {
        using var game = OnTeamPage(("user_level", 10));
        game.Press("Pets Tab");
        var slots = Looking.First<PanelEquipment>()!;

        // At user level 10 the slot for a pet is open and the one for a ufo is not, and GetItem
        // answers null for a locked slot.
        Assert.NotNull(slots.GetItem(Ally.Type.Pet));
        Assert.Null(slots.GetItem(Ally.Type.Ufo));
    }

    /// <summary>
    /// The coins are given relative to the exact price, so 0 is just enough and -1 is one short. In
    /// the third row two cards make Evolve the offer at level 3 although the coins would not pay
    /// for a level. In the fourth, 500 spare coins do not help when a card is missing. In the last
    /// there is nothing left to offer.
    /// </summary>
    [Theory]
    [InlineData(Rank.Name.F, 0, 1, 0, "Level Up", true)]
    [InlineData(Rank.Name.F, 0, 1, -1, "Level Up", false)]
    [InlineData(Rank.Name.F, 3, 2, -1, "Evolve", true)]
    [InlineData(Rank.Name.F, 30, 1, 500, "Evolve", false)]
    [InlineData(Rank.Name.SSR, 269, 999, 0, "Level Up", true)]
    [InlineData(Rank.Name.SSR, 270, 999, 0, null, false)]
    public void The_dot_is_lit_exactly_when_the_offered_button_works(
        Rank.Name rank, int level, int cards, int spareCoins, string? button, bool works)
    {
        using var game = OnTeamPage(("ally_rank_name_10", (int)rank), ("ally_level_10", level), ("ally_card_10", cards));
        var ally = AllyWritable.Get(10);
        // The coins are set with the page already open, so the dots have to follow the wallet.
        Wallet.Coins.value = UpgradeCost.Instance[level] + spareCoins;
        Assert.Equal((works, works), (IsDotted("MixWeapon_0"), IsDotted("Deck Tab")));

        game.Press("MixWeapon_0");
        // A missing button adds nothing to the joined names and two buttons would run together, so
        // one comparison proves that exactly the expected button is there.
        Assert.Equal(button ?? "", Find("Level Up")?.Name + Find("Evolve")?.Name);
        if (button is null)
            return;
        Assert.Equal(works, IsDotted(button));
        var popup = identify.ally.Popup;
        if (button == "Level Up")
            Assert.Equal(!works, popup.m_text_mesh_upgrade_cost.Text.StartsWith(ShopTests.ShortPrice));
        game.Press(button);

        Assert.Equal(works, (ally.rank_name, ally.level) != (rank, level));
        var moment = button == "Evolve" ? popup.m_growth.rank_moment : popup.m_growth.level_pop;
        Assert.Equal(works, moment.SceneObject.IsActive);
        // The dots are out in both cases: a press that worked used up the cards or coins, and one
        // that failed had no dot to begin with.
        Assert.False(IsDotted("MixWeapon_0") || IsDotted("Deck Tab"));
    }

    [Fact]
    public void A_burst_of_taps_on_Evolve_spends_no_coins_on_the_Level_up_that_takes_its_place()
    {
        // Adds up the cards for the steps from F, E and D, which is just enough to reach C and no
        // further.
        int cards = new[] { Rank.Name.F, Rank.Name.E, Rank.Name.D }.Sum(rank => rank.GetRank().card_value);
        using var game = OnTeamPage(("ally_rank_name_10", (int)Rank.Name.F), ("ally_card_10", cards), ("Coin", 100_000));
        game.Press("MixWeapon_0");
        var evolve = Find("Evolve")!.UiRect.ScreenRect;

        // The taps go to a fixed spot, 0.06 s apart. Three of the five evolve the ally, and the
        // other two fall where Level Up has appeared and must be ignored.
        for (int tap = 0; tap < 5; tap++)
        {
            Touching.QueueTap(evolve.Center);
            game.Run(0.06f);
        }

        var ally = AllyWritable.Get(10);
        Assert.Equal((Rank.Name.C, 0, 100_000), (ally.rank_name, ally.level, Wallet.Coins.value));
        // The equal rectangles show that the late taps did hit Level Up. After a further 0.3 s a
        // tap on it must work, so the button is held back only for a moment.
        Assert.Equal(evolve, Find("Level Up")!.UiRect.ScreenRect);
        game.Run(0.3f);
        game.Tap("Level Up");
        Assert.Equal(1, ally.level);
    }

    /// <summary>Sheets of three lengths: five rows of stats and three skills, or four skills, or fewer stats.</summary>
    [Theory]
    [InlineData(10)]
    [InlineData(15)]
    [InlineData(16)]
    public void The_level_up_toast_covers_nothing_that_the_level_up_changes(int id)
    {
        using var game = OnTeamPage(("Coin", 100_000), ("team_slot_MixWeapon_0", id), ($"ally_locked_{id}", false));
        game.Press("MixWeapon_0");
        string[] changing = ["Ally/Header", "Ally/Stats", "Ally/Actions"];

        game.Tap("Level Up");
        // Looks at the screen 20 times a second for two seconds, because the toast may move or
        // fade. Moments when it is absent or fainter than 0.1 are passed over.
        for (float seconds = 0; seconds < 2; seconds += 0.05f)
        {
            game.Run(0.05f);
            var toast = Looking.Active<ToastMessage>().SingleOrDefault();
            if (toast is null || toast.Require<CanvasGroup>().Alpha < 0.1f)
                continue;
            Assert.Equal(i18n.Get(i18n.text_game.level_up), toast.content.Text);
            var covered = toast.UiRect.ScreenRect;
            Assert.All(changing, part =>
                Assert.False(Find(part)!.UiRect.ScreenRect.Overlaps(covered), $"the toast covers {part} after {seconds:0.00} s"));
        }
    }

    [Fact]
    public void Each_tab_of_the_hold_opens_at_the_top_of_its_list()
    {
        using var game = OnTeamPage();
        var list = Looking.First<UIE_Inventory_AllyDisplay>()!.SceneObject.GetInParents<ScrollView>()!;
        game.ScrollTo(Looking.Active<UIE_Inventory_AllyDisplay>()[^1].SceneObject);
        game.Run(1);
        // Makes sure that the list was really scrolled. Otherwise the check on the next tab would
        // pass without proving anything.
        Assert.True(list.Content.AnchoredPosition.Y > 100);

        game.Press("Ship Tab");
        game.Run(1);
        var first = Looking.Active<UIE_Inventory_AllyDisplay>()[0].UiRect.ScreenRect;
        Assert.True(first.YMax <= list.Viewport.ScreenRect.YMax, $"{first} in {list.Viewport.ScreenRect}");
    }

    [Fact]
    public void Dots_follow_the_ally_in_a_cell_and_the_cards_that_arrive()
    {
        // With no coins a level cannot light a dot. What is left is ally 20, the hull aboard,
        // whose two cards allow it to evolve.
        using var game = OnTeamPage(("Coin", 0), ("ally_card_20", 2), ("ally_locked_24", false));
        game.Press("Ship Tab");
        Assert.True(IsDotted("Ship Slots/Body") && IsDotted("Tab Bar/Ship"));

        game.Pick(Cell(24)!.SceneObject);
        game.Press("Equip");
        // The slot now holds ally 24, so its dot must go out, although ally 20 can still evolve
        // from the list.
        Assert.False(IsDotted("Ship Slots/Body"));

        game.Pick(Cell(20)!.SceneObject);
        game.Press("Evolve");
        Assert.False(IsDotted("Tab Bar/Ship") || IsDotted("Ship Tab"));
        // Three cards for ally 5 arrive without any press on the page, and the tab's dot must
        // light by itself.
        Tarsin.Economy.Collector.Collect(handler: null, new GameRuntime.Economy.Card(5, 3));
        Assert.True(IsDotted("Tab Bar/Ship"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("de")]
    public void Every_ally_fits_its_sheet_and_its_card(string language)
    {
        using var game = Open(("language", language));
        // One card is dealt just to open the popup, and its first card is then filled again for
        // each ally in turn.
        CardGachaPopup.Deal(Assets.Load<Treasure>("Shop/Treasures/0"), GachaType.OneCard, ChestType.Allies, 1, 1);
        var card = identify.gachapopup.Popup.card_gacha_items[0];
        List<string> spilt = [];

        for (int id = 0; id < DB_Allies.Instance.count; id++)
        {
            card.Initialize(new GameRuntime.Economy.Card(id, 1), Rank.Name.SSR);
            card.EnableVisual(true);
            UIP_Ally.Open(AllyWritable.Get(id), UIP_Ally.Mode.Equip);
            game.Run(0.3f);
            // Overflowing texts are gathered over the whole loop and reported together at the end,
            // so one run names them all.
            spilt.AddRange(Looking.VisibleLabels().Where(label => label.Overflows).Select(label => label.Text));
            Assert.InRange(Find("Ally/Frame")!.UiRect.ScreenRect.YMax, 0, Screen.Height - HomeScene.TopBarHeight);
            game.Press("Ally/Close");
        }

        Assert.True(spilt.Count == 0, string.Join('\n', spilt.Distinct()));
    }

    /// <summary>
    /// The values are stored before the game opens, so the page is built from them. The caller owns
    /// the session and has to dispose it.
    /// </summary>
    static Session OnTeamPage(params (string Key, object Value)[] stored)
    {
        var game = Open(stored);
        game.Press("Tab Bar/Ship");
        return game;
    }
}
