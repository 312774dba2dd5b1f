using BenchmarkDotNet.Attributes;

namespace Brackenrow.Benchmarks;

/// <summary>What writing a late game's save costs, disk included. A change of coins or gems does each of these once.</summary>
public class SaveBenchmarks
{
    private ToolLaunch game = null!;

    private static PlayerData Data => GameApplication.App.playerData;

    [GlobalSetup]
    public void Launch()
    {
        game = new ToolLaunch();
        ShippedGame.Launch();
        foreach (var item in GameApplication.App.ReadTablesManager.itemConfs)
            Data.SetItemNum(item.id, item.dropNum);

        // Once loaded, the slots are written out anew by every flush.
        _ = Data.treeSaveDatas;
    }

    [GlobalCleanup]
    public void Quit() => game.Dispose();

    [Benchmark]
    public void ChangeCoins() => Data.CoinValue += 1;

    [Benchmark]
    public void FlushEverything() => Data.Flush();
}
