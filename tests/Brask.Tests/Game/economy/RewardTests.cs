/*
 * Checks rewards on their way from a list to the save and the screen. Aggregator merges like
 * items, Collector grants each kind through its own handler, and the popup shows a view for each
 * item it knows. Trinket, a kind declared here only, stands for one that the game cannot handle.
 */
using Brask.Content;
using Brask.Runtime;
using Brask.Tests.Home;
using GameRuntime.Economy;
using Tarsin.Economy;
using Tarsin.UI;
using Collector = Tarsin.Economy.Collector;

namespace Brask.Tests.Economy;

public sealed class RewardTests
{
    [Fact]
    public void Like_items_merge_in_order_of_first_appearance_behind_those_that_cannot()
    {
        using var game = Session.Empty();

        // Coins add up to 17 at the place of the first. Cards and keys merge only with the same
        // first number: card 3 becomes 2 + 5 = 7 and card 4 stays apart.
        var merged = Aggregator.Merge(
        [
            new Coin(10), new Card(3, 2), new Gem(5), new Trinket(), new Coin(7),
            new Card(4, 1), new Key(3, 1), new Card(3, 5), new Key(3, 2),
        ]);

        Assert.Equal([new Trinket(), new Coin(17), new Card(3, 7), new Gem(5), new Card(4, 1), new Key(3, 3)], merged);
    }

    [Fact]
    public void Every_kind_is_granted_into_the_save_and_an_unknown_one_is_skipped()
    {
        using var game = Harbour.Open(("Coin", 100), ("Gem", 1));

        // The unknown kind comes first, so the grants after it show that skipping does not end the
        // list.
        Collector.Collect(handler: null, new Trinket(), new Coin(50), new Gem(2), new Energy(3), new Key(2, 1), new Card(7, 3));
        game.Step();
        game.Relaunch();

        Assert.Equal((150, 3, 33, 2), (Wallet.Coins.value, Wallet.Gems.value, Wallet.Energy.value, KeyBags.Get(2).value));
        // One of the three cards unlocks the ally and the other two are kept.
        Assert.Equal((false, 2), (AllyWritable.Get(7).locked, AllyWritable.Get(7).card));
    }

    [Fact]
    public void Amounts_stop_at_the_largest_int()
    {
        // One below the limit, so adding 5, or a second such amount, would overflow an int.
        const int Huge = int.MaxValue - 1;
        using var game = Harbour.Open(("Coin", Huge), ("treasure_key_1", Huge), ("ally_card_0", Huge));

        Collector.Collect(handler: null, new Coin(5), new Key(1, 5), new Card(0, 5));

        Assert.All(
            [Wallet.Coins.value, KeyBags.Get(1).value, AllyWritable.Get(0).card], amount => Assert.Equal(int.MaxValue, amount));
        Assert.Equal([new Gem(int.MaxValue)], Aggregator.Merge([new Gem(Huge), new Gem(Huge)]));
    }

    [Fact]
    public void Two_handlers_for_one_kind_fail_loudly()
    {
        Dictionary<Type, Collector.ICollectable> table = [];

        // The string type is no handler and is passed over. The second CoinCollector then meets
        // the first one's key and throws, leaving one entry.
        Assert.Throws<ArgumentException>(() =>
            Handlers.Fill(table, handler => handler.SourceType, [typeof(CoinCollector), typeof(string), typeof(CoinCollector)]));
        Assert.Single(table);
    }

    [Fact]
    public void The_popup_pops_its_views_in_one_by_one_and_reuses_them()
    {
        using var game = Harbour.Open();
        game.ExpectError($"Resource {typeof(Trinket).FullName} not found");

        // The Trinket gets no view, so four rewards give three, and the card is at index 1.
        var views = Show(new Coin(1500), new Trinket(), new Card(7, 2), new Key(1, 3));
        game.Run(0.34f);
        // Views not yet popped in have a scale of 0; after 0.34 seconds the third is still
        // waiting.
        Assert.Equal([true, true, false], views.Select(view => view.Transform.LocalScale.X > 0));
        Assert.Equal(["x1.5K", "x2", "x3"], views.Select(view => view.text_mesh.Text));
        Assert.True(((UICard)views[1]).icon_new.IsActive);

        game.Tap("Reward/Close");
        game.Run(0.5f);
        var again = Assert.Single(Show(new Card(0, 1)));
        Assert.Same(views[1], again);
        // The reused view was marked new for ally 7 and must drop that mark for ally 0.
        Assert.False(((UICard)again).icon_new.IsActive);

        List<UIItem> Show(params IResource[] rewards)
        {
            // The rewards must be set before the popup is shown, and the step lets it build its
            // views.
            identify.reward.Popup.resources = rewards;
            GameInitialize.Show(identify.reward, 0.2f);
            game.Step();
            return Looking.Active<UIItem>();
        }
    }

    /// <summary>
    /// As a record struct it compares by value, which the merge test relies on. GetSprite throws,
    /// so drawing one would be noticed.
    /// </summary>
    record struct Trinket : IResource
    {
        public readonly Sprite GetSprite() => throw new NotSupportedException();

        public readonly string GetName() => "Trinket";
    }
}
