using BenchmarkDotNet.Attributes;

namespace Brackenrow.Benchmarks;

/// <summary>What a write of a late game's save costs, disk included: the file, its backup and the folder, each waited for.</summary>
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
    public void ChangeCoinsAndFlush()
    {
        Data.CoinValue += 1;
        Data.Flush();
    }
}
