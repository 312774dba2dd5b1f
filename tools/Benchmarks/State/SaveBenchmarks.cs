using BenchmarkDotNet.Attributes;

namespace Brackenrow.Benchmarks;

/// <summary>What a write of a late game's save costs: the frame's share, and the whole of it with the file, its backup and the folder, each waited for.</summary>
public class SaveBenchmarks
{
    /// <summary>The game launches once a process, for whichever benchmark comes first, and quits with the process.</summary>
    private static ToolLaunch? game;

    private static PlayerData Data => GameApplication.App.playerData;

    [GlobalSetup]
    public void Launch()
    {
        if (game is not null)
            return;

        game = new ToolLaunch();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => game.Dispose();
        ShippedGame.Launch();
        foreach (var item in GameApplication.App.ReadTablesManager.itemConfs)
            Data.SetItemNum(item.id, item.dropNum);

        // Once loaded, the slots are written out anew by every flush.
        _ = Data.treeSaveDatas;
    }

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

    /// <summary>The whole write on a disk that takes 50 ms to confirm each sync, as the frame benchmark's slow disk does.</summary>
    [Benchmark]
    public void ChangeCoinsAndWaitForASlowDisk()
    {
        Data.SaveDisk!.SlowSync = TimeSpan.FromMilliseconds(50);
        ChangeCoinsAndWaitForTheDisk();
        Data.SaveDisk.SlowSync = TimeSpan.Zero;
    }
}
