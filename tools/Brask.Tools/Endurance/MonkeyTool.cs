/*
 * Plays at random for a span of game time and reports what breaks. Run picks save and frame rate
 * from the seed, then repeats Stint until the time is up. A stint lets the monkey act, then
 * relaunches, tries the way home, or leaves the game where it is for the next stint. Watch hangs
 * on the session's Stepped event, so it sees faults, bad stored numbers and new screens during the
 * acts and the way home alike. One Random serves the save, the stints and the monkey, so an added
 * or removed draw changes everything after it.
 */
using System.Text.Json.Nodes;
using Brask.Runtime;
using Havrel.UIManager.Runtime;

namespace Brask.Tools;

/// <summary>Lets the monkey loose in stints, and after most of them checks that Home can still be reached.</summary>
public sealed class MonkeyTool : ITool
{
    // A small picture now and then, because drawing can fail too.
    const int ActsPerPicture = 20;
    const int ScreenshotWidth = 135;

    readonly SortedSet<string> screens = new(StringComparer.Ordinal);
    /// <summary>
    /// Counts the stints whose way home failed; each is also an error in the report.
    /// </summary>
    int stuck;

    public string Usage => "monkey --seed S --minutes M";

    public void Run(CommandLine line, Report report)
    {
        int seed = line.Seed;
        // Minutes of game time, not of the wall clock. It is checked between stints only, so the
        // last one may run past it.
        double end = 60.0 * (line.Number("--minutes") ?? 5);
        var dice = new Random(seed);
        var options = new LaunchOptions { Seed = seed, Save = SaveFor(seed, dice), FramesPerSecond = seed % 5 == 0 ? 20 : 60 };

        report.Play(options, game =>
        {
            var monkey = new Monkey(game, dice);
            game.Stepped += () => Watch(game, monkey, report);
            while (game.Seconds < end)
                Stint(game, monkey, dice, report);

            report["taps"] = monkey.Taps;
            report["relaunches"] = monkey.Relaunches;
            report["game_minutes"] = Math.Round(game.Seconds / 60, 1);
            report["screens"] = new JsonArray([.. screens.Select(name => JsonValue.Create(name))]);
            report["stuck"] = stuck;
        });
    }

    /// <summary>By turns a fresh install, a player without means, and two rich ones with every zone open.</summary>
    static MemorySave SaveFor(int seed, Random dice)
    {
        // Seed 4 starts from nothing, 5 with 45 gems and no coins, 6 rich, and 7 rich with allies
        // and a veteran's save.
        if (seed % 4 is 0 or 1)
            return seed % 4 == 0 ? new() : MemorySave.AfterTutorial.With("Gem", 45).With("Coin", 0).With("Energy", 6);

        var save = MemorySave.AfterTutorial.With("Gem", 50_000).With("Coin", 200_000).With("Energy", 200)
            .With("zone_index_unlocked", CampaignManager.last_open_zone_index);
        if (seed % 4 == 2)
            return save;
        // The loop drops what With returns, so it relies on With changing this save in place.
        for (int id = 0; id < Voyages.Allies; id++)
            save.With($"ally_locked_{id}", false).With($"ally_card_{id}", dice.Next(200));
        return save.Veteran(dice.Next(30, 60), Rank.Name.A);
    }

    void Stint(Session game, Monkey monkey, Random dice, Report report)
    {
        // Left to itself, the monkey would give up every run within seconds.
        monkey.Shunned = dice.Next(4) == 0 ? null : "Home";
        for (double end = game.Seconds + dice.Next(10, 120); game.Seconds < end;)
        {
            monkey.Act();
            if (dice.Next(ActsPerPicture) == 0)
                Looking.Screenshot(ScreenshotWidth).Dispose();
        }

        // Of six equal chances, 0 relaunches, 1 and 2 change nothing, 3 goes home without giving
        // up a run, and 4 and 5 may give it up.
        int ending = dice.Next(6);
        if (ending == 0)
        {
            monkey.Relaunch();
        }
        else if (ending > 2 && !game.GoHome(giveUp: ending > 3))
        {
            // The relaunch gives the next stint a way on; without it, one dead end would be
            // reported again and again.
            stuck++;
            report.Error($"Stuck in {Scenes.Current} under [{string.Join(", ", OpenPopups())}] after\n{monkey.Trail}");
            monkey.Relaunch();
        }
        else if (ending > 2)
        {
            // Reached only after GoHome has succeeded, since the branch above has already called
            // it.
            foreach (string problem in HomeAtRest.Problems(game))
                report.Error($"{problem} after\n{monkey.Trail}");
        }

        game.ClearRecords();
    }

    void Watch(Session game, Monkey monkey, Report report)
    {
        // The faults are cleared once reported, or each later step would report them again.
        game.Faults.ForEach(fault => report.Error($"{fault.Message}\nafter\n{monkey.Trail}"));
        game.Faults.Clear();

        foreach (var (key, value) in Settings.All)
            if (value is long and < 0 && !MayBeNegative(key))
                report.Error($"The stored \"{key}\" is {value}.");

        screens.UnionWith(OpenPopups());
        if (EventManager.Instance is { AwaitsTap: true })
            screens.Add(Scenes.Current == SceneAddress.Tutorial ? "Tutorial" : $"Zone {CampaignManager.zone_index_selected}");
        if (MiniGamePlayer.Current is { } miniGame)
            screens.Add(miniGame.GetType().Name);
    }

    /// <summary>
    /// These keys may hold numbers below zero; any other negative whole number in the settings is
    /// an error.
    /// </summary>
    static bool MayBeNegative(string key) =>
        key.StartsWith("team_slot_", StringComparison.Ordinal) || key.EndsWith("_Volume", StringComparison.Ordinal);

    static IEnumerable<string> OpenPopups() => PopupManager.Instance?.Select(popup => popup.Name) ?? [];
}
