/*
 * Times each frame of a scripted session in a real window. A frame's time starts at Stepping and
 * ends once Stepped has drawn and presented the picture, so it covers both the step and the
 * painting. The taps and waits of the tour and the bot drive those steps, and the handlers keep
 * the longest time for the report.
 */
using System.Diagnostics;
using Brask.Desktop;
using Brask.Runtime;
using SkiaSharp;

namespace Brask.Tools;

/// <summary>
/// Uses everything for the first time, in a real window: the screens and popups of Home, then a whole run. It reports the
/// longest frame that the loading curtain does not cover.
/// </summary>
public sealed class StallsTool : ITool
{
    const double NoticedMilliseconds = 35;

    static readonly string[] tour =
    [
        "Settings", "Setting/Current", "Language/Close", "Setting/Close", "Energy/More", "Buy Energy/Close", "Coin/More",
        "Pack 0/Buy", "Tab Bar/Shop", "Draw Ten", "Card 0", "Open All", "Reward/Close", "GachaPopup/Back", "Tab Bar/Ship",
        "MixWeapon_0", "Ally/Close", "Ship Tab", "Tab Bar/Adventure", "Campaign/Next", "Campaign/Previous",
    ];

    public string Usage => "stalls [--zone N]";

    public void Run(CommandLine line, Report report)
    {
        int zone = line.Number("--zone") ?? 0;
        using var window = new GameWindow("Brask stalls", height: 960) { VerticalSync = false };
        using var painter = new Painter(live: true);
        // SetSail throws for a zone above the unlocked index, so the save unlocks the very zone
        // that is asked for.
        var save = HeavyFight.Crew().With("Gem", 5000).With("zone_index_unlocked", zone);
        report.Play(new() { Save = save, FramesPerSecond = 15 }, game =>
        {
            // Warm-up frames are presented before the handlers are attached, so they never count
            // towards the longest frame.
            for (var warmUp = new WarmUp(); !warmUp.IsDone; window.Present(painter.DrawFrame))
                warmUp.Advance();

            var (longest, started) = (0d, 0L);
            Action<SKCanvas, SKRect> draw = painter.DrawFrame;
            game.Stepping += () => started = Stopwatch.GetTimestamp();
            game.Stepped += () =>
            {
                double stepped = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                window.Present(draw);
                // Covered frames count as zero: 80 ms at a curtain alpha of 0.9 leaves the longest
                // as it was.
                double taken = Scenes.Current == SceneAddress.Init || Loader.Instance.m_canvas_group.Alpha > 0.5f
                    ? 0
                    : Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                longest = Math.Max(longest, taken);
                if (taken > NoticedMilliseconds)
                    Console.WriteLine($"{taken:0} ms ({stepped:0} of them the step) at {game.Seconds:0.0} s in {Scenes.Current}");
            };

            var bot = new Bot(game);
            bot.ReachHome();
            foreach (string button in tour)
            {
                game.Tap(button);
                // Steps on for a second, so that the first frames of whatever the tap opened are
                // measured before the next tap.
                game.Run(1);
            }

            bot.SetSail(zone);
            game.Tap("Battle/Pause");
            game.Tap("Resume");
            bot.FinishRun();
            game.Run(3);
            report["longest_frame_ms"] = Math.Round(longest);
        });
    }
}
