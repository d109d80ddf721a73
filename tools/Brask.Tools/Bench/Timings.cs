using System.Diagnostics;

namespace Brask.Tools;

/// <summary>What each of many runs of one piece of work cost.</summary>
public sealed class Timings
{
    readonly List<double> milliseconds = [];
    readonly List<long> bytes = [];

    public double MeanBytes => Math.Round(bytes.Average());

    public long TypicalBytes => bytes.Order().ElementAt(bytes.Count / 2);

    public double Mean => milliseconds.Average();

    public static Timings Of(int runs, Action work)
    {
        var timings = new Timings();
        for (int i = 0; i < runs; i++)
            timings.Measure(work);
        return timings;
    }

    public void Measure(Action work)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    /// <summary>The milliseconds that a share of the runs stayed within.</summary>
    public double Percentile(double share) =>
        Math.Round(milliseconds.Order().ElementAt((int)(share * (milliseconds.Count - 1))), 3);
}
