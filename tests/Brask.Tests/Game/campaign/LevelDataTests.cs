/*
 * Checks the rules by which level tables become a run: the pay for cleared days, the draw of a
 * ranking row, the cleaning of an imported wave and the lookup of an enemy's path. Each test
 * builds a small table in memory and calls one method on it, without playing a fight. The tests
 * that draw at random or log a fault open an empty session first.
 */
using Brask.Runtime;
using GameRuntime.Economy;

namespace Brask.Tests.Campaign;

public sealed class LevelDataTests
{
    /// <summary>
    /// The fixed pay comes from the row of the cleared count, held to the last row, and the first
    /// rewards from rows best to cleared - 1. So 2 cleared after 0 pay 102, 0 and 1, while 5
    /// cleared after 4 pay 104 and 4. A best at or above the cleared count adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 100 })]
    [InlineData(2, 0, new[] { 102, 0, 1 })]
    [InlineData(4, 2, new[] { 104, 2, 3 })]
    [InlineData(3, 3, new[] { 103 })]
    [InlineData(1, 3, new[] { 101 })]
    [InlineData(5, 4, new[] { 104, 4 })]
    [InlineData(5, 99, new[] { 104 })]
    public void A_run_pays_its_last_day_and_each_first_reward_once(int cleared, int best, int[] paid)
    {
        var rewards = new ZoneReward
        {
            stage = [.. Enumerable.Range(0, 5).Select(day =>
                new StageReward { fix_reward = new Coin(100 + day), first_reward = [new Coin(day)] })],
        };

        Assert.Equal(paid, rewards.Earned(cleared, best).Cast<Coin>().Select(coin => coin.value));
    }

    [Theory]
    [InlineData(0, new[] { 1 })]
    [InlineData(1, new[] { 2, 3 })]
    [InlineData(50, new[] { 2, 3 })]
    public void A_run_draws_from_the_row_of_its_play_count_or_the_last(int played, int[] rows)
    {
        using var game = Session.Empty();
        var ranking = new ZoneRanking { datas = [.. Enumerable.Range(1, 4).Select(id => new ZoneRankingData { id = id })] };
        var distribution = new LevelDistribution { datas = [new() { start = 0, end = 1 }, new() { start = 2, end = 3 }] };

        // Start and end are both included and count from one: 2 to 3 gives ids 2 and 3, and 0 to 1
        // leaves just id 1. Forty draws make it all but certain that both ids of a pair turn up.
        Assert.Equal(rows, Enumerable.Range(0, 40).Select(_ => distribution.Draw(ranking, played).id).Distinct().Order());
    }

    [Fact]
    public void An_imported_wave_drops_its_blank_rows_from_every_column()
    {
        var wave =
            new Wave { enemies = [3, 0, -1, 7], delay = [1, 2, 3, 4, 5], side = [Side.Right, Side.Right, Side.Right, Side.Left] };

        wave.OnBindingCompleted();

        // Ids of zero or less are blank. Their places go from all three lists, so enemy 7 keeps
        // its delay of 4 and its left side.
        Assert.Equal([(3, 1f, Side.Right), (7, 4f, Side.Left)], wave.enemies.Zip(wave.delay, wave.side));
    }

    [Fact]
    public void Enemy_ids_count_rows_from_one()
    {
        using var game = Session.Empty();
        game.ExpectError("not found in EnemyCollectionPath");
        var table = new EnemyCollectionPath { datas = [new() { ID = 9, path = "first" }, new() { ID = 1, path = "second" }] };

        // The number is a position in the table, and the ID column plays no part: 1 finds the row
        // whose ID is 9. 0 and 3 lie outside, and each gives null and one logged fault.
        Assert.Equal([null, "first", "second", null], Enumerable.Range(0, 4).Select(table.GetPathByID));
        Assert.Equal(2, game.Log.Count(entry => entry.IsFault));
    }
}
