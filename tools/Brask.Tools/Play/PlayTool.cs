/*
 * Checks the zone, picks a save or the starting team, lets a bot play the run to its end and
 * writes the outcome into the report. The same zone and seed set up the same run.
 */
using System.Diagnostics;
using Brask.Runtime;

namespace Brask.Tools;

/// <summary>Lets the bot play one run: with the starting team, or on the save in a data folder, which it updates.</summary>
public sealed class PlayTool : ITool
{
    public string Usage => "play --zone N --seed S [--data-dir DIR]";

    public void Run(CommandLine line, Report report)
    {
        int zone = line.Number("--zone") ?? 0;
        if (zone is < CampaignManager.first_zone_index or > CampaignManager.last_zone_index)
            throw new UsageException($"Zones run from {CampaignManager.first_zone_index} to {CampaignManager.last_zone_index}.");
        // Claimed for the whole method, so the folder is released only after the session has
        // ended.
        using var folder = line.ClaimDataFolder();
        var options = folder is null ? Voyages.From(zone) : new() { Save = folder.Settings };

        report.Play(options with { Seed = line.Seed }, game =>
        {
            var bot = new Bot(game);
            // Without a scene the game opens on its usual way in, so the bot must first reach home
            // and set sail for the zone.
            if (options.Scene is null)
            {
                bot.ReachHome();
                bot.SetSail(zone);
            }
            // Started after the way to sea, so wall_seconds covers the run alone.
            var watch = Stopwatch.StartNew();
            var run = bot.FinishRun();
            report["result"] = run.Won ? "win" : "loss";
            report["days"] = run.Days;
            report["game_seconds"] = Math.Round(run.Seconds, 1);
            report["wall_seconds"] = Math.Round(watch.Elapsed.TotalSeconds, 2);
            report["state_hash"] = Looking.StateHash();
        });
    }
}
