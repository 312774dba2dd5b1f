namespace Brackenrow.Benchmarks;

/// <summary>An emit to ten listeners beside a plain multicast delegate. The aim: within three times its cost, and no allocation.</summary>
public class EmitBenchmark
{
    private readonly Counter[] counters = [.. Enumerable.Range(0, 10).Select(_ => new Counter())];
    private Action<int, int>? multicast;

    [GlobalSetup]
    public void Subscribe()
    {
        foreach (var counter in counters)
        {
            Radio.Subscribe(counter);
            multicast += counter.Add;
        }
    }

    [GlobalCleanup]
    public void Unsubscribe() => Array.ForEach(counters, Radio.Unsubscribe);

    [Benchmark(Baseline = true)]
    public void MulticastDelegate() => multicast!(QZEvent.TREE_EXP, 1);

    [Benchmark]
    public void Emit() => Radio.Emit(QZEvent.TREE_EXP, 1);

    private sealed class Counter
    {
        private long total;

        [RadioEvent(QZEvent.TREE_EXP)]
        public void Add(int eventType, int amount) => total += amount;
    }
}
