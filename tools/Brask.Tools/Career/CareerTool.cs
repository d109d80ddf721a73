using System.Diagnostics;
using System.Text.Json.Nodes;
using Brask.Runtime;

namespace Brask.Tools;

/// <summary>Lets the bot play from a fresh install until it wins the last open zone, and prints a line for each run.</summary>
public sealed class CareerTool : ITool
{
    const int MostRuns = 80;
    const int LastZone = CampaignManager.last_open_zone_index;

    public string Usage => "career --seed S";

    public void Run(CommandLine line, Report report)
    {
        var watch = Stopwatch.StartNew();
        report.Play(new() { Seed = line.Seed }, game =>
        {
            var career = new Career(game);
            try
            {
                while (!career.HasWon(LastZone) && career.Logbook.Count < MostRuns)
                    Console.WriteLine(Describe(career.PlayRun()));
            }
            finally
            {
                Summarise(career, report);
            }
            if (!career.HasWon(LastZone))
                report.Error($"After {MostRuns} runs, zone {LastZone + 1} is still not won.");
        });
        report["wall_seconds"] = Math.Round(watch.Elapsed.TotalSeconds, 1);
    }

    static string Describe(LogbookEntry run) =>
        $"day {run.Day,2}  zone {run.Zone + 1}  power {run.Power,6}  {(run.Result.Won ? "won " : "lost")} "
        + $"after {run.Result.Days,2} days and {run.Result.Seconds:0} s";

    static void Summarise(Career career, Report report)
    {
        report["finished"] = career.HasWon(LastZone);
        report["tutorial_won"] = career.Tutorial?.Won ?? false;
        report["runs_per_zone"] =
            List(Enumerable.Range(0, LastZone + 1).Select(zone => career.Logbook.Count(run => run.Zone == zone)));
        report["seconds_per_win"] = List(career.Logbook.Where(run => run.Result.Won).Select(run => (int)run.Result.Seconds));
    }

    static JsonArray List(IEnumerable<int> numbers) => [.. numbers.Select(number => (JsonNode)number)];
}
