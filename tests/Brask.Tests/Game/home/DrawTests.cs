/*
 * Checks that drawing cards in the shop charges the right price and grants each paid card exactly
 * once. A test opens the shop, makes a Ledger of what the player owns, and adds the cards on the
 * board that the player has paid for. Taps then drive the popup, often faster than its animations.
 * In the end the ledger is compared with the wallet and the allies, mostly after a relaunch, so
 * that the totals come from the save.
 */
using Brask.Content;
using Brask.Runtime;
using Brask.Runtime.UI;
using GameRuntime.Economy;
using Tarsin.Economy;
using Tarsin.UI;
using static Brask.Tests.Home.Harbour;

namespace Brask.Tests.Home;

public sealed class DrawTests
{
    static CardGachaPopup Board => identify.gachapopup.Popup;
    static Treasure FirstChest => Assets.Load<Treasure>("Shop/Treasures/0");
    static EventPackData Event => Assets.Load<EventPack>("Shop/EventPack").datas[0];

    /// <summary>Every card ever granted, with those that unlocked an ally.</summary>
    static int Cards => Enumerable.Range(0, DB_Allies.Instance.count).Select(AllyWritable.Get)
        .Sum(ally => ally.card + (ally.locked ? 0 : 1));

    [Fact]
    public void A_chest_takes_its_key_then_gems_and_gives_the_one_card_picked()
    {
        using var game = InShop();
        var owed = new Ledger();

        game.Pick("Chest 0/Open");
        // The first draw has used up the key and left the gems untouched.
        Assert.Equal((0, 5000), (KeyBags.Get(0).value, Wallet.Gems.value));
        Assert.False(Board.back_button.Interactable);
        // Noted before the tap, while the content is surely that of this board.
        owed.Add(3);
        game.Tap("Card 3");
        // A chest allows one pick, so this tap must give nothing; the ledger leaves it out.
        game.Tap("Card 9");

        // The second pick comes while the new board is still turning over, and the third when it has.
        game.Tap("Draw Again");
        Assert.Equal(5000 - FirstChest.cost_gem, Wallet.Gems.value);
        Assert.False(Board.back_button.Interactable);
        owed.Add(0);
        game.Tap("Card 0");
        game.Run(0.5f);
        game.Tap("Card 9");
        game.Press("GachaPopup/Back");

        game.AssertCountersComeToRest();
        // Relaunches the game, so the check below sees what was saved and not just what was in
        // memory.
        game.Return();
        owed.AssertGranted();
    }

    [Theory]
    [InlineData(Rank.Name.C, Rank.Name.F, false)]
    [InlineData(Rank.Name.C, Rank.Name.C, true)]
    public void A_card_carries_a_rank_tab_only_when_it_gives_an_ally_of_that_rank(Rank.Name card, Rank.Name ally, bool tab)
    {
        using var game = InShop();
        // The ally's own rank is compared with the rank given to the card: F against C shows no
        // tab, C against C does.
        AllyWritable.Get(2).rank_name = ally;
        var item = Board.card_gacha_items[0];

        item.Initialize(new Card(2, 3), card);
        item.EnableVisual(true);
        Assert.Equal((tab, tab), (item.rank_label.Enabled, item.text_rank.Enabled));

        // The same item is filled again, so a tab left over from the ally card would show up here.
        item.Initialize(new Coin(500), card);
        item.EnableVisual(true);
        Assert.False(item.rank_label.Enabled || item.text_rank.Enabled);
    }

    [Fact]
    public void Take_all_costs_eleven_draws_and_includes_a_pick_on_the_next_board()
    {
        using var game = InShop();
        var owed = new Ledger();
        game.Pick("Chest 0/Open");
        // The whole board is noted once, although Card 5 is tapped singly before Take All gives
        // the rest.
        owed.AddBoard();

        game.Tap("Card 5");
        game.Tap("Take All");
        game.Press("Reward/Close");
        // All eleven draws are paid here, before Card 1 is picked, and the player cannot go back
        // until that pick is made.
        Assert.Equal(5000 - 11 * FirstChest.cost_gem, Wallet.Gems.value);
        Assert.False(Board.back_button.Interactable);
        owed.Add(1);
        game.Tap("Card 1");
        game.Press("GachaPopup/Back");

        game.Return();
        owed.AssertGranted();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(10)]
    public void Ten_cards_are_granted_once_however_many_are_tapped_before_opening_all(int tapped)
    {
        using var game = InShop();
        var owed = new Ledger();
        game.Pick("Draw Ten");
        owed.AddBoard();

        for (int i = 0; i < tapped; i++)
        {
            // A card takes taps only after it has been dealt, so an earlier tap would be lost.
            game.Until(() => Board.card_gacha_items[i].is_interactable);
            game.Tap($"Card {i}");
        }

        game.Tap("Open All");
        // Comes right after Open All, so Card 9 could be opened twice if the two were not kept
        // apart.
        game.Tap("Card 9");
        Assert.False(Board.button_x10_draw_again.Interactable || Board.back_button.Interactable);
        // With all ten tapped singly, nothing is left for Open All to present, and there is no
        // reward popup to close.
        if (tapped < 10)
            game.Tap("Reward/Close");
        game.Press("Card 8");
        game.Press("GachaPopup/Back");

        game.Return();
        owed.AssertGranted();
        Assert.Equal(5000 - Event.cost_x10, Wallet.Gems.value);
    }

    [Theory]
    [InlineData("Chest 0/Open", 1)]
    [InlineData("Draw One", 2)]
    [InlineData("Draw Ten", 3)]
    public void Hammering_the_table_gives_exactly_what_it_pays_for(string offer, int seed)
    {
        // Enough gems that the draws do not run out of money. The seed fixes the order of the
        // taps, so a failure can be repeated.
        using var game = InShop(gems: 1_000_000);
        var (random, owed) = (new Random(seed), new Ledger());
        bool ten = offer == "Draw Ten";
        game.ScrollTo(Find(offer)!);
        game.Step();
        // Read before the popup opens, and after a step that lets the scrolled list settle.
        var entry = Find(offer)!.UiRect.ScreenRect.Center;
        int boards = 0;

        // A payment comes just before the next board is rolled, so the board that it ends is still there to be read.
        Wallet.Gems.OnChanged += Paid;
        // A draw may be paid with a key instead of gems, so both are watched. The key depends on
        // the offer.
        KeyBags.Get(offer == "Draw One" ? Event.treasure.key_id : 0).on_change_listener += _ => Settle(all: ten);
        Touching.QueueTap(entry);
        // Two taps on the offer at once must still open only one board.
        Touching.QueueTap(entry);
        game.Run(0.5f);
        Assert.Equal(1, boards);

        // The centres of the cards and fixed points on the screen. A point listed twice is hit
        // twice as often.
        Vector2[] spots =
        [
            .. Board.card_gacha_items.Select(card => card.UiRect.ScreenRect.Center),
            new(410, 134), new(410, 134), new(840, 134), new(540, 134), new(540, 720), new(540, 610), new(540, 820),
            new(540, 500),
        ];
        for (int frame = 0; frame < 2400; frame++)
        {
            Touching.QueueTap(spots[random.Next(spots.Length)]);
            game.Step();
        }

        game.Run(3);
        // The lower bound shows that the random taps really got through several boards.
        Assert.InRange(boards, 6, 100);
        // No payment follows the last board, so Settle has not counted it and its opened cards are
        // added by hand.
        owed.Add(Board.card_gacha_items.Where(card => card.is_opened));
        owed.AssertGranted();
        game.AssertCountersComeToRest();

        // Gems falling by more than the price of one draw mean Take All, which gives the whole
        // board and not just the opened card.
        void Paid() => Settle(all: ten || Wallet.Gems.old_value - Wallet.Gems.value > Event.cost_x1);

        void Settle(bool all)
        {
            // The first payment deals the first board, so there is no earlier one to count.
            if (boards++ == 0)
                return;
            // A board may be left only after its pick, or after all ten cards of a tenfold draw
            // have been opened.
            Assert.Equal(ten ? 10 : 1, Board.card_gacha_items.Count(card => card.is_opened));
            owed.Add(Board.card_gacha_items.Where(card => all || card.is_opened));
        }
    }

    [Theory]
    [InlineData("Chest 0/Open", null, 0)]
    [InlineData("Chest 0/Open", "Card 6", 0.05f)]
    [InlineData("Chest 0/Open", "Card 6", 1.2f)]
    [InlineData("Draw Ten", null, 0)]
    [InlineData("Draw Ten", "Card 6", 3)]
    [InlineData("Draw Ten", "Open All", 0.2f)]
    [InlineData("Draw Ten", "Open All", 2)]
    public void A_game_closed_on_a_paid_board_has_granted_it_once_by_the_next_launch(string offer, string? tap, float seconds)
    {
        using var game = InShop();
        var owed = new Ledger();
        game.Pick(offer);
        if (offer == "Draw Ten")
            owed.AddBoard();
        else
            owed.Add(tap is null ? 0 : 6);
        if (tap is not null)
            game.Tap(tap);
        game.Run(seconds);

        game.Return();
        owed.AssertGranted();
        game.AssertCountersComeToRest();
        // A second relaunch must find nothing still owed, or the same cards would be granted
        // again.
        game.Return();
        owed.AssertGranted();
    }

    [Fact]
    public void What_is_owed_but_unknown_to_the_game_is_dropped_and_the_rest_is_granted()
    {
        // An unknown kind, an ally that does not exist and a broken entry, each logged once. The
        // good entry is last, so its 7 coins show that the others did not stop the reading.
        string[] stored = ["Parrot{}", "Card{\"id\":999,\"value\":1}", "Coin{\"val", "Coin{\"value\":7}"];

        using var game = Open(("Coin", 0), (OwedRewards.StoredKey, string.Join('\n', stored)));

        Assert.Equal(7, Wallet.Coins.value);
        Assert.Equal(3, game.Log.Count(entry => entry.Message.Contains(OwedRewards.StoredKey)));
    }

    [Fact]
    public void Without_a_key_or_the_gems_no_board_is_dealt()
    {
        using var game = Open(("Gem", 1), ("treasure_key_0", 0));
        game.Press("Tab Bar/Shop");

        game.Pick("Chest 0/Open");
        game.Pick("Draw Ten");

        Assert.Null(Looking.First<CardGachaPopup>());
        Assert.Equal(1, Wallet.Gems.value);
    }

    [Fact]
    public void Entries_come_up_as_often_as_their_rates_say()
    {
        using var game = Session.Empty();
        var treasure =
            new Treasure { list_chests = [new() { rate = 0 }, new() { rate = 1 }, new() { rate = 1 }, new() { rate = 2 }] };

        var picks = Enumerable.Range(0, 4000).Select(_ => treasure.GetRandomChestByRatio()).ToList();

        Assert.DoesNotContain(treasure.list_chests[0], picks);
        // The rates add up to 4, so the last chest should come up in 2 / 4 of 4000 picks, about
        // 2000. The range allows nearly four standard deviations of about 32.
        Assert.InRange(picks.Count(pick => pick == treasure.list_chests[3]), 1880, 2120);
        // With no chests to choose from the result is null, not an exception.
        Assert.Null(new Treasure().GetRandomChestByRatio());
    }

    static Session InShop(int gems = 5000)
    {
        var game = Open(("Gem", gems));
        game.Press("Tab Bar/Shop");
        return game;
    }

    /// <summary>What the player should own by now.</summary>
    sealed class Ledger
    {
        /// <summary>
        /// The balances are taken when the ledger is made, so make it after the session opens and
        /// before the first draw.
        /// </summary>
        int coins = Wallet.Coins;
        int cards = Cards;

        public void Add(int card) => Add([Board.card_gacha_items[card]]);

        public void AddBoard() => Add(Board.card_gacha_items);

        public void Add(IEnumerable<CardGachaItem> drawn)
        {
            // The contents are copied out at once, because the board uses the same items again for
            // the next deal.
            List<IResource> rewards = [.. drawn.Select(card => card.content)];
            coins += rewards.OfType<Coin>().Sum(coin => coin.value);
            cards += rewards.OfType<Card>().Sum(card => card.value);
        }

        /// <summary>
        /// Compares totals, so a card granted twice fails as surely as one that is missing. Coins
        /// and cards are what it tallies.
        /// </summary>
        public void AssertGranted() => Assert.Equal((coins, cards), (Wallet.Coins.value, Cards));
    }
}
