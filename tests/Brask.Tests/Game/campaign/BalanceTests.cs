/*
 * Checks the difficulty by letting a Bot play single voyages and a Career play runs from a new
 * save. Results are held against wide limits, so that small changes in tuning pass.
 */
using Brask.Runtime;

namespace Brask.Tests.Campaign;

/// <summary>The promises of the tuning that a run or two can show. The career tool plays the whole of it.</summary>
public sealed class BalanceTests
{
    [Fact]
    public void The_starting_team_loses_the_third_zone()
    {
        // Zones count from 0, so 2 is the third.
        using var game = new Session(Voyages.AtSea(zone: 2));
        Assert.False(new Bot(game).PlayToTheEnd().Won);
    }

    [Fact]
    public void Even_a_team_that_sinks_all_it_sees_needs_five_minutes()
    {
        using var game = new Session(Voyages.AtSea(zone: 0, MemorySave.AfterTutorial.Veteran(270, Rank.Name.SSR)));
        var run = new Bot(game).PlayToTheEnd();
        Assert.True(run.Won);
        Assert.InRange(run.Seconds, 300, 600);
    }

    [Fact]
    public void A_new_player_wins_the_tutorial_and_leaves_port_stronger_each_time()
    {
        using var game = new Session();
        var career = new Career(game);
        // Tuple elements are evaluated from left to right, so first is the earlier run. The
        // tutorial's result is read after both, once it has been played.
        var (first, second) = (career.PlayRun(), career.PlayRun());
        Assert.True(career.Tutorial?.Won);
        Assert.True(second.Power > first.Power, $"The power went from {first.Power} to {second.Power}.");
    }

    [Fact]
    public void A_newcomer_lasts_three_days_where_Home_points_after_the_tutorial_and_watches_no_ad()
    {
        using var game = new Session();
        var first = new Career(game, newcomer: true).PlayRun();
        // Zone 1 is the second zone, as the count starts at 0.
        Assert.Equal(1, first.Zone);
        Assert.InRange(first.Result.Days, 3, 10);
        Assert.DoesNotContain(game.Reports, report => report["parameters"]?["ad_type"]?.GetValue<string>() == "Rewarded");
    }
}
