using System.Runtime.CompilerServices;
using Brask.Runtime;

namespace Brask.Tools;

/// <summary>
/// Lets the bot play many runs in one launch, and compares the live heap at the end with that after the third. The runs go
/// round three zones, so that both figures include the same zones' templates, which are loaded once and kept.
/// </summary>
public sealed class HeapTool : ITool
{
    const int WarmUpRuns = 3;
    const double MostGrowth = 0.1;

    public string Usage => "heap --seed S --runs N";

    public void Run(CommandLine line, Report report)
    {
        int runs = line.Number("--runs") ?? 30;
        if (runs <= WarmUpRuns)
            throw new UsageException($"It takes more than {WarmUpRuns} runs.");
        var save = MemorySave.AfterTutorial.Veteran().With("Energy", runs * CampaignManager.energy_per_play_zone)
            .With("zone_index_unlocked", CampaignManager.last_open_zone_index);

        report.Play(new() { Save = save, Seed = line.Seed }, game =>
        {
            new Bot(game).ReachHome();
            long early = HeapAfter(0, WarmUpRuns);
            long late = HeapAfter(WarmUpRuns, runs);
            double growth = (double)late / early - 1;

            report["heap_kb_after_3"] = early / 1024;
            report["heap_kb_at_end"] = late / 1024;
            report["growth_percent"] = Math.Round(100 * growth, 1);
            if (growth > MostGrowth)
                report.Error($"The heap grew by more than {MostGrowth:P0}.");

            long HeapAfter(int first, int end)
            {
                for (int run = first; run < end; run++)
                    Play(game, zone: run % WarmUpRuns);
                game.ClearRecords();
                return GC.GetTotalMemory(forceFullCollection: true);
            }
        });
    }

    /// <summary>A bot remembers what it last looked at, and with that a whole scene: none may outlive its run.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Play(Session game, int zone) => new Bot(game).Play(zone);
}
