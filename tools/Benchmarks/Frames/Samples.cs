/*
 * Times single runs of an action and keeps the figures of each, so that the averages and
 * percentiles, worked out anew at each call, need at least one Take before them.
 */
using System.Diagnostics;

namespace Brackenrow.Benchmarks;

/// <summary>What each run of an action cost, in milliseconds and in bytes allocated.</summary>
internal sealed class Samples
{
    private readonly List<(double Time, long Bytes)> runs = new(capacity: 1 << 13);

    public int Count => runs.Count;

    public double Median => Percentile(50);

    public double Mean => runs.Average(run => run.Time);

    public double MeanBytes => runs.Average(run => run.Bytes);

    public double ShareWithoutAllocation => runs.Average(run => run.Bytes == 0 ? 1 : 0);

    /// <summary>
    /// The index rounds down: of 10 runs, the 50th percentile is index 9 * 50 / 100 = 4, the fifth
    /// fastest.
    /// </summary>
    public double Percentile(int percent) => runs.Select(run => run.Time).Order().ElementAt((runs.Count - 1) * percent / 100);

    public void Take(Action action)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        action();
        // Both differences are taken before Add runs, so growing the list is not charged to the
        // run.
        runs.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
    }
}
