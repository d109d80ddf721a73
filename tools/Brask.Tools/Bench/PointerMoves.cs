namespace Brask.Tools;

/// <summary>What a mouse that moves all the time adds to a step.</summary>
public static class PointerMoves
{
    const int MovesPerFrame = 16;

    /// <summary>
    /// The median step with as many moves over a point as a quick mouse reports in a frame, less the median step without,
    /// taken in turns so that both see the same screen.
    /// </summary>
    public static double Cost(Session game, Vector2 over, int frames)
    {
        var (still, moving) = (new Timings(), new Timings());
        for (int frame = 0; frame < frames; frame++)
        {
            still.Measure(() => game.Step());
            moving.Measure(() =>
            {
                for (int move = 0; move < MovesPerFrame; move++)
                    Pointer.Report(PointerAction.Move, over + new Vector2(move % 2 == 0 ? move : -move, move));
                game.Step();
            });
        }

        return Math.Round(moving.Percentile(0.5) - still.Percentile(0.5), 3);
    }
}
