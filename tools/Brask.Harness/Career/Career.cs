using Brask.Content;
using Brask.Runtime;

namespace Brask.Harness;

/// <summary>One run of a career.</summary>
/// <param name="Day">The calendar day on which it was sailed, from 1.</param>
/// <param name="Power">The ship's rating as it left port.</param>
public readonly record struct LogbookEntry(int Day, int Zone, long Power, RunResult Result);

/// <summary>
/// A sensible player from the first launch on: a few runs a day, with a stop in port before each. It wins the zones in their
/// order, although the tutorial opens the second one too.
/// </summary>
public sealed class Career(Session game)
{
    const int RunsPerDay = 4;

    readonly Bot bot = new(game);
    int day = 1;

    public RunResult? Tutorial { get; private set; }

    public List<LogbookEntry> Logbook { get; } = [];

    public bool HasWon(int zone) => Logbook.Exists(run => run.Zone == zone && run.Result.Won);

    /// <summary>Improves the ship and sails once more.</summary>
    public LogbookEntry PlayRun()
    {
        if (Logbook.Count == 0)
            Tutorial = bot.ReachHome();
        if (Logbook.Count(run => run.Day == day) == RunsPerDay || Wallet.Energy < CampaignManager.energy_per_play_zone)
            ComeBackTomorrow();

        new Shopper(game).OpenChests();
        new Quartermaster(game).Refit();
        int zone = Logbook.Count(run => run.Result.Won);
        Logbook.Add(new(day, zone, TeamOutGame.Instance.Require<Power>().Value(), bot.Play(zone)));
        return Logbook[^1];
    }

    void ComeBackTomorrow()
    {
        day++;

        // On yesterday's seed the chests would deal yesterday's cards.
        game.Relaunch(TimeSpan.FromDays(1), seed: Rng.Range(0, int.MaxValue));
        bot.ReachHome();
    }
}
