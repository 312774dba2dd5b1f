namespace Brackenrow.Benchmarks;

/// <summary>What an amount costs early in the game, where sums are exact, and late, where they go through doubles.</summary>
[MemoryDiagnoser]
public class HugeNumBenchmarks
{
    private HugeNum balance;
    private HugeNum price;

    [Params("12345", "1.5ab")]
    public string Balance { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        balance = new HugeNum(Balance);
        price = new HugeNum(balance.significand + 7, balance.exponent);
    }

    [Benchmark]
    public HugeNum Add() => balance + price;

    [Benchmark]
    public HugeNum Multiply() => balance * price;

    [Benchmark]
    public bool Compare() => balance >= price;

    [Benchmark]
    public string Text() => balance.ToString();
}
