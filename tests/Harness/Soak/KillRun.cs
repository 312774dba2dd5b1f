using System.Diagnostics;
using System.Globalization;

namespace Brackenrow.Tests;

/// <summary>The game in a process of its own, at work, and killed time and again on the same save.</summary>
public static class KillRun
{
    private const int Purse = 1_000_000;

    private static long diskFailures;

    /// <summary>
    /// Throws unless every relaunch starts without a notice, and finds what the killed launch reported: each purchase that was paid
    /// for and delivered, or the experience of every tree felled more than a write's gap before the kill (two on a failing disk).
    /// Answers the game seconds that each kill cost, and how many failures of the disk the launches met.
    /// </summary>
    public static (List<double> Lost, long DiskFailures) Play(int kills, int seed, TextWriter trace, KillWork work = KillWork.Buy)
    {
        using var machine = new Machine();
        var (rng, launchTime, lost, failures) = (new Rng(seed), TimeSpan.Zero, new List<double>(), 0L);
        var reports = new List<Reported>();

        // One launch more than kills, to look at what the last kill left.
        for (var kill = 0; kill <= kills; kill++)
        {
            var started = Stopwatch.GetTimestamp();
            using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(Machine).Assembly.Location, $"{work}", machine.DataFolder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;

            var lines = new List<string?>();
            if (kill > 0 && kill < kills && rng.Chance(0.15f))
            {
                Thread.Sleep(launchTime * rng.Next());
            }
            else
            {
                lines.AddRange(Enumerable.Range(0, rng.Range(2, 30)).Select(_ => game.StandardOutput.ReadLine()));
                launchTime = Stopwatch.GetElapsedTime(started);
                Thread.Sleep(rng.Range(0, work == KillWork.Buy ? 20 : 400));
            }

            game.Kill();
            Assert.True(game.WaitForExit(Patiently.Limit), "The killed game did not exit.");
            if (game.StandardError.ReadToEnd() is [_, ..] complaint)
                Assert.Fail(complaint);

            lines.AddRange(game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            var launch = lines.ConvertAll(Parse);
            if (launch is [var (found, _, _), ..])
            {
                if (reports.Count > 0)
                    lost.Add(Check(work, found, reports));

                reports = launch;
                failures += launch[^1].DiskFailures;
            }

            trace.WriteLine($"launch {kill + 1} killed {(launch is [] ? "while starting" : $"at {launch[^1].Count}, {launch[^1].Uptime:0.0} s in")}");
        }

        return (lost, failures);
    }

    /// <summary>Answers the game seconds lost: from the last report that the relaunch found to the last report of all.</summary>
    private static double Check(KillWork work, long found, List<Reported> reports)
    {
        var last = reports[^1];
        if (work == KillWork.Buy)
        {
            // The purchase under way at the kill may have reached the disk unreported.
            Assert.InRange(found, last.Count, last.Count + 1);
            return 0;
        }

        // A failed write is tried again one gap later, so on a failing disk a kill may cost that gap too.
        var gaps = work == KillWork.ChopOnAFailingDisk ? 2 : 1;
        var surelyWritten = reports.LastOrDefault(report => report.Uptime <= last.Uptime - gaps * PlayerData.WriteGap.TotalSeconds - Runtime.StepSeconds);
        Assert.True(found >= surelyWritten.Count, $"The relaunch found {found} experience, and not the {surelyWritten.Count} of {surelyWritten.Uptime:0.00} s.");
        return last.Uptime - reports.Last(report => report.Count <= found).Uptime;
    }

    private static Reported Parse(string? line) => line!.Split(' ') is [var count, var uptime, var failures]
        ? new(long.Parse(count, CultureInfo.InvariantCulture), double.Parse(uptime, CultureInfo.InvariantCulture), long.Parse(failures, CultureInfo.InvariantCulture))
        : throw new FormatException($"Not a report: {line}");

    internal static void Work(KillWork work, string dataFolder)
    {
        var game = new PlayedGame(new OfflineHost(dataFolder, DateTimeOffset.UnixEpoch.AddYears(60)), seed: 1, isNewPlayer: false);
        Assert.Empty(game.Data.SaveNotices);
        if (work == KillWork.ChopOnAFailingDisk)
            FailOneWriteInThree(game.Data.SaveDisk!);

        if (work == KillWork.Buy)
            BuyForEver(game);
        else
            ChopForEver(game);
    }

    /// <summary>Every third write fails once, at its first step the first time, at its second the next, and so on round the steps.</summary>
    private static void FailOneWriteInThree(SaveDisk disk)
    {
        const int StepsOfAWrite = 7;
        var (write, step) = (0, 0);
        disk.BeforeStep = (kind, path) =>
        {
            if (kind == DiskStep.Write && path.EndsWith(".sav.tmp", StringComparison.Ordinal))
                (write, step) = (write + 1, 0);

            if (write % 3 == 0 && step++ == write / 3 % StepsOfAWrite)
            {
                Interlocked.Increment(ref diskFailures);
                throw new IOException("Input/output error", 5);
            }
        };
    }

    /// <summary>Buys factory levels at a coin each, round and round the table. Prints the purchases so far at the start and after each.</summary>
    private static void BuyForEver(PlayedGame game)
    {
        var (data, rows) = (game.Data, game.Tables.factoryConfs);
        for (var i = 0; i < rows.Length; i++)
            rows[i] = new() { level = i + 1, num = "1", cost = "1", robotNum = "1" };

        if (!data.Has(QZSaveKey.coin))
            data.CoinValue = Purse;

        game.Enter(UITrigger.BuildingType.WoodSale);
        for (var button = Stage.Find<UIWoodSale>()!.btUpgrade; ; game.Click(button))
        {
            (Purse - data.CoinValue).ToLong(out var paid);
            if (data.StorehouseLevel == rows.Length)
                data.StorehouseLevel = 1;

            Assert.True(data.StorehouseLevel == 1 + paid % (rows.Length - 1), $"{paid} purchases left the level at {data.StorehouseLevel}.");
            Report(paid);
        }
    }

    /// <summary>Walks from tree to tree and fells them, on a forest level that never fills. Prints the experience at the start and after each tree.</summary>
    private static void ChopForEver(PlayedGame game)
    {
        foreach (var row in game.Tables.forestConfs)
            row.upgradeExp = int.MaxValue;

        // A special tree's offer would stop the walk; felling one is the random player's to try.
        foreach (var kind in game.Tables.specialTreeConfs)
            kind.chance = 0;

        for (Report(game.Data.TreeExp); ; Report(game.Data.TreeExp))
        {
            var standing = game.Trees.FindAll(tree => tree.Node.ActiveInHierarchy);
            if (standing.MinBy(tree => Vector3.Distance(tree.Node.Position, game.Player.Position)) is not { } nearest)
            {
                game.RunFor(1);
                continue;
            }

            game.WalkTo(nearest.Node.Position, within: 1.1f);
            game.RunUntil(() => nearest.isDead || !nearest.Node.ActiveInHierarchy, seconds: 60);

            // A disk that failed once and works again must never end the saving.
            Assert.False(game.Data.SaveTrouble.StopsSaving(), $"It stopped saving: {game.Data.SaveTrouble}.");
            if (game.NoticeOnScreen() is not null)
                game.DismissNotice();
        }
    }

    private static void Report(long count) =>
        Console.WriteLine(FormattableString.Invariant($"{count} {Runtime.Host.Uptime.TotalSeconds:0.000} {Interlocked.Read(ref diskFailures)}"));

    /// <summary>What the killed launch printed: its purchases or experience, its uptime, and the failures of the disk so far.</summary>
    private readonly record struct Reported(long Count, double Uptime, long DiskFailures);
}
