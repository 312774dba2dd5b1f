using BenchmarkDotNet.Attributes;

namespace Brackenrow.Benchmarks;

/// <summary>What a write of a late game's save costs: the frame's share, and the whole of it with the file, its backup and the folder, each waited for.</summary>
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

    /// <summary>The frame's share: the snapshot, handed to the writer.</summary>
    [Benchmark]
    public void ChangeCoinsAndFlush()
    {
        Data.CoinValue += 1;
        Data.Flush();
    }

    /// <summary>The whole write, as quitting waits for it.</summary>
    [Benchmark]
    public void ChangeCoinsAndWaitForTheDisk()
    {
        Data.CoinValue += 1;
        Data.Flush();
        Data.WaitForWrites(TimeSpan.FromSeconds(10));
    }
}
