/*
 * Plays whole stretches of the game with the bot and checks its determinism, its exceptions and
 * its allocations. Each test opens its own session, and the determinism test compares state hashes
 * from separate sessions.
 */
using System.Runtime.ExceptionServices;

namespace Brask.Tests;

public sealed class WholeGameTests
{
    [Fact]
    public void The_same_seed_and_taps_give_the_same_state()
    {
        Assert.Equal(StateAfterVoyage(seed: 7), StateAfterVoyage(seed: 7));
        // Without a differing seed, a hash that ignored the state would pass.
        Assert.NotEqual(StateAfterVoyage(seed: 7), StateAfterVoyage(seed: 8));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void A_voyage_throws_nothing_on_its_way_or_as_its_fights_end(int zone, int seed)
    {
        int thrown = 0, thread = Environment.CurrentManagedThreadId;
        // First-chance events also fire for exceptions that are caught later. They cover the whole
        // process, so those of other threads, such as parallel tests, are not counted.
        void Thrown(object? sender, FirstChanceExceptionEventArgs args) =>
            thrown += Environment.CurrentManagedThreadId == thread ? 1 : 0;
        using var game = new Session(Voyages.AtSea(zone) with { Seed = seed });
        AppDomain.CurrentDomain.FirstChanceException += Thrown;
        try
        {
            new Bot(game).PlayToTheEnd();
            game.Run(10);
        }
        finally
        {
            // The event is static and would keep the handler beyond this test.
            AppDomain.CurrentDomain.FirstChanceException -= Thrown;
        }

        Assert.Equal(0, thrown);
    }

    [Theory]
    [InlineData("Ship")]
    [InlineData("Adventure")]
    public void A_home_page_at_rest_allocates_nothing(string tab)
    {
        using var game = new Session(Voyages.AtHome());
        game.Tap($"Tab Bar/{tab}");
        // Lets the page settle before allocations are measured.
        game.Run(60);

        Assert.Equal(0, game.AllocatedOver(frames: 300));
    }

    static string StateAfterVoyage(int seed)
    {
        using var game = new Session(Voyages.AtSea(0) with { Seed = seed });
        new Bot(game).PlayUntil(() => game.Seconds > 60);
        return Looking.StateHash();
    }
}
