using Brask.Content;
using Brask.Runtime;

namespace Brask.Harness;

/// <summary>One run of a career.</summary>
/// <param name="Day">The calendar day on which it was sailed, from 1.</param>
/// <param name="Power">The ship's rating as it left port.</param>
public readonly record struct LogbookEntry(int Day, int Zone, long Power, RunResult Result);

/// <summary>
/// A player from the first launch on: a few runs a day, with a stop in port before each. It wins the zones in their order,
/// although the tutorial opens the second one too. A sensible player makes the most of the port; a newcomer does what a
/// first-timer would, sails first where Home points after the tutorial, and plays every other mini-game idly.
/// </summary>
public sealed class Career
{
    const int RunsPerDay = 4;

    readonly Session game;
    readonly Bot bot;
    int day = 1;

    public Career(Session game, bool newcomer = false)
    {
        this.game = game;
        IsNewcomer = newcomer;
        var mood = new Random(game.Options.Seed);
        bot = newcomer
            ? new(game) { TakesFirstOffer = true, MiniGames = new() { TapsPerSecond = 3, Mood = () => mood.Next(2) == 0 } }
            : new(game);
    }

    public bool IsNewcomer { get; }

    public RunResult? Tutorial { get; private set; }

    public List<LogbookEntry> Logbook { get; } = [];

    public bool HasWon(int zone) => Logbook.Exists(run => run.Zone == zone && run.Result.Won);

    int FirstUnwon => Enumerable.Range(0, CampaignManager.last_open_zone_index + 1).First(zone => !HasWon(zone));

    /// <summary>Improves the ship and sails once more.</summary>
    public LogbookEntry PlayRun()
    {
        if (Logbook.Count == 0)
            Tutorial = bot.ReachHome();
        if (Logbook.Count(run => run.Day == day) == RunsPerDay || Wallet.Energy < CampaignManager.energy_per_play_zone)
            ComeBackTomorrow();

        new Shopper(game, frugal: IsNewcomer).OpenChests();
        if (IsNewcomer)
            new Greenhorn(game).Refit();
        else
            new Quartermaster(game).Refit();

        int zone = IsNewcomer && Logbook.Count == 0 ? CampaignManager.current_zone_index_selected : FirstUnwon;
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
