/*
 * Plays run after run through one Career until the goal zone is won or the limit of runs is
 * reached, printing each logbook entry as it comes. The logbook is the shared state: its length
 * bounds the loop, and the summary is drawn from it. Missing the goal is reported as an error.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Brask.Runtime;

namespace Brask.Tools;

/// <summary>
/// Lets the bot play from a fresh install, and prints a line for each run. The sensible player plays until it wins the last
/// open zone; the newcomer until it wins the first, or for ten runs.
/// </summary>
public sealed class CareerTool : ITool
{
    const int MostRuns = 80;
    const int MostNewcomerRuns = 10;
    const int LastZone = CampaignManager.last_open_zone_index;

    public string Usage => "career --seed S [--newcomer]";

    public void Run(CommandLine line, Report report)
    {
        bool newcomer = line.Has("--newcomer");
        var (goal, most) = newcomer ? (CampaignManager.first_zone_index, MostNewcomerRuns) : (LastZone, MostRuns);
        var watch = Stopwatch.StartNew();
        report.Play(new() { Seed = line.Seed }, game =>
        {
            var career = new Career(game, newcomer);
            try
            {
                while (!career.HasWon(goal) && career.Logbook.Count < most)
                    Console.WriteLine(Describe(career.PlayRun()));
            }
            finally
            {
                // Runs even when a run throws, so the report still holds the figures of the runs
                // logged before it.
                Summarise(career, goal, report);
            }
            if (!career.HasWon(goal))
                report.Error($"After {most} runs, zone {goal + 1} is still not won.");
        });
        report["wall_seconds"] = Math.Round(watch.Elapsed.TotalSeconds, 1);
    }

    static string Describe(LogbookEntry run) =>
        $"day {run.Day,2}  zone {run.Zone + 1}  power {run.Power,6}  {(run.Result.Won ? "won " : "lost")} "
        + $"after {run.Result.Days,2} days and {run.Result.Seconds:0} s";

    static void Summarise(Career career, int goal, Report report)
    {
        report["finished"] = career.HasWon(goal);
        report["tutorial_won"] = career.Tutorial?.Won ?? false;
        // The logbook is empty if the first run threw, and then there is no first voyage to
        // report.
        if (career.IsNewcomer && career.Logbook.Count > 0)
            report["days_first_voyage"] = career.Logbook[0].Result.Days;
        // Covers the goal even if it was never reached: with goal index 2 and runs only in zones 0
        // and 1, the list has three counts, the last of them 0. An empty logbook counts as zone 0.
        int zones = Math.Max(goal, career.Logbook.Select(run => run.Zone).DefaultIfEmpty().Max()) + 1;
        report["runs_per_zone"] = List(Enumerable.Range(0, zones).Select(zone => career.Logbook.Count(run => run.Zone == zone)));
        report["runs"] = career.Logbook.Count;
        // Lost runs are left out, and the cast drops fractions, so 312.9 s is listed as 312.
        report["seconds_per_win"] = List(career.Logbook.Where(run => run.Result.Won).Select(run => (int)run.Result.Seconds));
    }

    static JsonArray List(IEnumerable<int> numbers) => [.. numbers.Select(number => (JsonNode)number)];
}
