using System.Diagnostics;

namespace Brask.Tools;

/// <summary>What each of many runs of one piece of work cost.</summary>
/// <param name="allThreads">Counts what every thread allocates meanwhile, and not only the one that measures.</param>
public sealed class Timings(bool allThreads = false)
{
    readonly List<double> milliseconds = [];
    readonly List<long> bytes = [];

    public int Count => milliseconds.Count;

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
        long allocated = Allocated(), start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes.Add(Allocated() - allocated);
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    long Allocated() => allThreads ? GC.GetTotalAllocatedBytes(precise: true) : GC.GetAllocatedBytesForCurrentThread();

    /// <summary>The milliseconds that a share of the runs stayed within.</summary>
    public double Percentile(double share) =>
        Math.Round(milliseconds.Order().ElementAt((int)(share * (milliseconds.Count - 1))), 3);
}
