using Brask.Desktop;

namespace Brask.Tools;

/// <summary>
/// Measures the heavy fight and Home at rest; given a display, also the fight's frames in a real window, and the launch.
/// </summary>
public sealed class BenchTool : ITool
{
    const int Enemies = 30;
    const int Frames = 3600;
    const int Rounds = 3;
    const int WindowFrames = 1200;
    const int FramesInTurn = 100;
    const float SettleSeconds = 30;

    public string Usage => "bench";

    public void Run(CommandLine line, Report report)
    {
        // The first fight is for the compiler, which goes on improving hot code for a while.
        Steps(report, Enemies, 4 * Frames);

        // Other programs only ever slow a round down, so the quickest is the truest.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Fight: Steps(report, Enemies, Frames), Crowd: Steps(report, 10 * Enemies, Frames))).ToList();
        var fight = rounds.MinBy(round => round.Fight.Mean).Fight;
        (report["step_ms_p50"], report["step_ms_p99"]) = (fight.Percentile(0.5), fight.Percentile(0.99));
        report["bytes_per_frame"] = fight.MeanBytes;
        report["cost_at_10x_enemies"] = Math.Round(rounds.Min(round => round.Crowd.Mean) / fight.Mean, 1);
        report["exceptions_per_minute"] = Thrown.InAMinuteOfTheHeavyFight(report, Enemies);
        report.Play(HeavyFight.Options(), game =>
        {
            HeavyFight.Begin(game, Enemies);
            game.Run(SettleSeconds);
            report["pointer_moves_ms"] = PointerMoves.Cost(game, Screen.Size / 2, Frames);
        });

        report.Play(Voyages.AtHome(), game =>
        {
            game.Run(SettleSeconds);
            report["idle_bytes_per_frame"] = Timings.Of(Frames, () => game.Step()).TypicalBytes;

            // Of the home screens, the team page holds the most that the pointer may point at.
            game.Tap("Tab Bar/Ship");
            game.Run(1);
            report["team_pointer_moves_ms"] = PointerMoves.Cost(game, Screen.Size / 2, Frames);
        });

        try
        {
            using (var window = new GameWindow("Brask bench", height: 960) { VerticalSync = false })
                report.Play(HeavyFight.Options(), game => MeasureFrames(game, window, report));
            Launches.Measure(report);
        }
        catch (LaunchException noDisplay)
        {
            Console.WriteLine($"Frames are not measured: {noDisplay.Message}");
        }
    }

    static Timings Steps(Report report, int enemies, int frames)
    {
        var steps = new Timings();
        report.Play(HeavyFight.Options(), game =>
        {
            HeavyFight.Begin(game, enemies);
            game.Run(SettleSeconds);
            steps = Timings.Of(frames, () => game.Step());
        });
        return steps;
    }

    /// <summary>
    /// Frames as the game makes them, each stepped and painted while the one before is shown, against the floor: the calls of
    /// one of them shown again and again. They take turns, a hundred of each, and the allocations are those of all threads.
    /// </summary>
    static void MeasureFrames(Session game, GameWindow window, Report report)
    {
        using var painter = new Painter(live: true);
        using var pipeline = new FramePipeline(window, painter);
        Action step = () => game.Step();
        void Frame() => pipeline.Show(pipeline.Join() ?? pipeline.Paint(step), meanwhile: () => pipeline.Begin(step));

        HeavyFight.Begin(game, Enemies);
        game.Run(SettleSeconds);
        Timings.Of(WindowFrames, Frame);

        var (frames, floors) = (new Timings(allThreads: true), new Timings(allThreads: true));
        while (frames.Count < WindowFrames)
        {
            for (int i = 0; i < FramesInTurn; i++)
                frames.Measure(Frame);
            using var calls = pipeline.Join()!;
            for (int i = 0; i < FramesInTurn; i++)
                floors.Measure(() => window.Present((canvas, _) => calls.Playback(canvas)));

            // The first frame after the turn is painted before it is shown, and is not counted.
            Frame();
        }

        pipeline.Join()?.Dispose();
        (report["frame_ms_p50"], report["frame_ms_p99"]) = (frames.Percentile(0.5), frames.Percentile(0.99));
        (report["frame_vs_floor"], report["frame_bytes"]) = (Math.Round(frames.Mean / floors.Mean, 2), frames.MeanBytes);
    }
}
