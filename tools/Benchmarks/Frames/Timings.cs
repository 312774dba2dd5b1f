using System.Diagnostics;

namespace Brackenrow.Benchmarks;

/// <summary>What many runs of an action cost. Times are in milliseconds.</summary>
/// <param name="Processor">The mean time of all threads together, which a busy machine disturbs least.</param>
/// <param name="Bytes">The mean allocation on the calling thread.</param>
internal readonly record struct Timings(double Median, double Percentile99, double Processor, long Bytes)
{
    public static Timings Of(int runs, Action action)
    {
        var times = new double[runs];
        var processor = Environment.CpuUsage.TotalTime;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        processor = Environment.CpuUsage.TotalTime - processor;
        Array.Sort(times);
        return new Timings(times[runs / 2], times[runs * 99 / 100], processor.TotalMilliseconds / runs, allocated / runs);
    }
}
