/*
 * Checks that the home screen's counters agree with the wallet while gains are still flying
 * towards them. Each test opens the home screen with stored amounts through Harbour and then
 * changes the wallet. A gain reaches the text only as the game runs, so how long it runs before a
 * check matters.
 */
using Brask.Content;
using Brask.Tests.Home;

namespace Brask.Tests.Economy;

public sealed class CounterTests
{
    [Fact]
    public void A_gain_is_counted_as_its_particles_arrive_and_spending_shows_at_once()
    {
        using var game = Harbour.Open(("Coin", 100));

        Wallet.Coins.Gain(23);
        game.Run(0.6f);
        Assert.Equal("100", Harbour.Counter("Coin").m_text_mesh.Text);
        game.Run(2);
        Assert.Equal("123", Harbour.Counter("Coin").m_text_mesh.Text);
        // A gain of 23 is heard ten times, not once for each coin.
        Assert.Equal(10, game.Heard("coin"));

        Wallet.Coins.TrySpend(30);
        Assert.Equal("93", Harbour.Counter("Coin").m_text_mesh.Text);
    }

    [Fact]
    public void More_gains_than_there_are_particles_are_all_counted()
    {
        using var game = Harbour.Open(("Coin", 0));

        for (int i = 0; i < 40; i++)
        {
            Wallet.Coins.Gain(17);
            // Steps by 0 and 1 in turn, so that gains pile up both within a frame and across
            // frames.
            game.Step(i % 2);
            Wallet.Coins.TrySpend(3);
        }

        game.AssertCountersComeToRest();
    }

    [Fact]
    public void A_counter_switched_off_in_mid_flight_does_not_count_the_gain_twice()
    {
        using var game = Harbour.Open(("Coin", 100));
        var counter = Harbour.Counter("Coin").SceneObject;

        Wallet.Coins.Gain(500);
        game.Run(0.4f);
        // The counter goes off and on while the 500 is in flight; in the end it must show 100 +
        // 500 + 4 = 604.
        counter.SetActive(false);
        counter.SetActive(true);
        game.Run(1);
        Wallet.Coins.Gain(4);

        game.AssertCountersComeToRest();
    }

    [Fact]
    public void The_countdown_shows_only_while_energy_is_short()
    {
        using var game = Harbour.Open();
        Assert.False(Looking.Shows("05:5"));

        Wallet.Energy.TrySpend(1);
        // Of the 359.99 seconds to the next energy, 356.49 are left, which shows as 05:56.
        game.Run(3.5f);
        Assert.True(Looking.Shows("29/30") && Looking.Shows("05:56"));

        game.Options.Clock.Advance(TimeSpan.FromMinutes(6));
        game.Run(1.1f);
        Assert.True(Looking.Shows("30/30"));
        Assert.Null(Looking.First<Runtime.UI.UICurrencyCooldown>());
    }
}
