using System.Diagnostics;
using System.Globalization;

namespace Brackenrow.Tests;

/// <summary>The game in a process of its own, at work, and killed time and again on the same save.</summary>
public static class KillRun
{
    private const int Purse = 1_000_000;

    /// <summary>The calls where a write meets the disk: opening, writing, syncing and renaming. Those that a processor lacks are left out.</summary>
    private const string DiskCalls = "?open,?openat,?pwrite64,?fsync,?rename,?renameat,?renameat2";

    /// <summary>
    /// Throws unless every relaunch starts without a notice, and finds what the killed launch reported: each purchase that was paid
    /// for and delivered, or the experience of every tree felled more than a write's gap before the kill (two on a failing disk),
    /// and all that the launch took for saved. On the failing disk the system itself fails the calls, and no file may take the
    /// place of another before it was synced. Answers the game seconds that each kill cost, and the calls that the system failed.
    /// </summary>
    public static (List<double> Lost, SortedDictionary<string, int> Faults) Play(int kills, int seed, TextWriter trace, KillWork work = KillWork.Buy)
    {
        using var machine = new Machine();
        var calls = Directory.CreateTempSubdirectory("brackenrow-calls-").FullName;
        var (rng, launchTime, lost, faults) = (new Rng(seed), TimeSpan.Zero, new List<double>(), new SortedDictionary<string, int>());
        var reports = new List<Reported>();

        // One launch more than kills, to look at what the last kill left.
        for (var kill = 0; kill <= kills; kill++)
        {
            var started = Stopwatch.GetTimestamp();
            var traced = Path.Combine(calls, $"launch{kill + 1}");
            using var game = Process.Start(Launch(work, machine.DataFolder, kill, traced))!;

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

            KillGameFirst(game);
            Assert.True(game.WaitForExit(Patiently.Limit), "The killed game did not exit.");
            if (game.StandardError.ReadToEnd() is [_, ..] complaint)
                Assert.Fail(complaint);

            if (work == KillWork.ChopOnAFailingDisk)
                CheckCalls(traced, machine.DataFolder, faults);

            lines.AddRange(game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            var launch = lines.ConvertAll(Parse);
            if (launch is [var (found, _, _), ..])
            {
                if (reports.Count > 0)
                    lost.Add(Check(work, found, reports));

                reports = launch;
            }

            trace.WriteLine($"launch {kill + 1} killed {(launch is [] ? "while starting" : $"at {launch[^1].Count}, {launch[^1].Uptime:0.0} s in")}");
        }

        Directory.Delete(calls, recursive: true);
        return (lost, faults);
    }

    /// <summary>
    /// Kills the game before the strace that it may run under. A process whose tracer has gone on before it has every traced call
    /// refused by the system (ENOSYS), so that a game killed after its strace plays on for a moment, on a busy machine for seconds of
    /// its clock, and reports play that no write could save.
    /// </summary>
    internal static void KillGameFirst(Process launched)
    {
        var children = Path.Combine("/proc", $"{launched.Id}", "task", $"{launched.Id}", "children");
        foreach (var child in File.Exists(children) ? File.ReadAllText(children).Split(' ', StringSplitOptions.RemoveEmptyEntries) : [])
        {
            try
            {
                using var game = Process.GetProcessById(int.Parse(child, CultureInfo.InvariantCulture));
                game.Kill(entireProcessTree: true);
            }
            catch (ArgumentException)
            {
                // It has ended already.
            }
        }

        launched.Kill(entireProcessTree: true);
    }

    /// <summary>The game at work, on the failing disk under strace, which logs the calls on the save's files to a file of its own.</summary>
    private static ProcessStartInfo Launch(KillWork work, string dataFolder, int launch, string traced)
    {
        string[] game = ["dotnet", typeof(Machine).Assembly.Location, $"{work}", dataFolder];
        var save = Path.Combine(dataFolder, "brackenrow.sav");
        string[] command = work != KillWork.ChopOnAFailingDisk ? game :
        [
            // Only the traced calls stop the process, so that it runs at nearly its own pace.
            "strace", "-f", "-qq", "-y", "--seccomp-bpf", "-o", traced, "-e", "trace=" + DiskCalls,
            .. FaultsOf(launch).SelectMany(fault => (string[])["-e", "inject=" + fault]),
            "-P", save + ".tmp", "-P", save + ".bak.tmp", "-P", dataFolder, "--", .. game,
        ];
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in command[1..])
            start.ArgumentList.Add(argument);

        return start;
    }

    /// <summary>
    /// What the system fails in a launch on the failing disk: one kind of call, in one write of three, always at the same place in
    /// the write, as a failed write ends at the call that failed. From one round of the kinds to the next, the place moves.
    /// </summary>
    private static string[] FaultsOf(int launch)
    {
        // How often each comes in a whole write: the new file and the backup's copy, each opened, written and synced, and the
        // folder, opened and synced after each of the two renames.
        (string Calls, int InAWrite)[] kinds = [("?fsync", 4), ("?rename,?renameat,?renameat2", 2), ("?open,?openat", 4), ("?pwrite64", 2)];
        var (calls, inAWrite) = kinds[launch % kinds.Length];
        var every = 3 * inAWrite - launch / kinds.Length % inAWrite;
        return [$"{calls}:error=EIO:when={every}+{every}"];
    }

    /// <summary>Throws if a file took the place of another before it was synced, and counts the calls that the system failed.</summary>
    private static void CheckCalls(string traced, string dataFolder, SortedDictionary<string, int> faults)
    {
        var calls = File.Exists(traced) ? File.ReadLines(traced).Select(SystemCall.Parse).OfType<SystemCall>().ToList() : [];
        if (calls.GroupBy(call => call.Thread).SelectMany(SystemCall.UnsyncedRenames).FirstOrDefault() is { } unsynced)
            Assert.Fail($"A file took another's place before it was synced: {unsynced}");

        foreach (var call in calls.Where(call => call.IsInjected))
        {
            // A call is named by its first path: a rename by the file that it moves.
            var path = call.Paths[0];
            var what = $"{call.Name} {(path == dataFolder ? "folder" : Path.GetFileName(path))}";
            faults[what] = faults.GetValueOrDefault(what) + 1;
        }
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

        // A failed write is tried again one gap later, so on a failing disk a kill may cost that gap too. A write is due at the end of
        // the step in which its gap has passed, and the failure that schedules a retry is taken in at the step after the write.
        var gaps = work == KillWork.ChopOnAFailingDisk ? 2 : 1;
        var window = gaps * PlayerData.WriteGap.TotalSeconds + (2 * gaps - 1) * Runtime.StepSeconds;
        var surelyWritten = reports.LastOrDefault(report => report.Uptime <= last.Uptime - window);
        Assert.True(found >= surelyWritten.Count, $"The relaunch found {found} experience, and not the {surelyWritten.Count} of {surelyWritten.Uptime:0.00} s. {Latest(reports)}");

        // What the launch took for saved reached the disk.
        var saved = reports.LastOrDefault(report => report.Uptime <= last.SavedUptime);
        Assert.True(found >= saved.Count, $"The relaunch found {found} experience, though the write of {last.SavedUptime:0.00} s, with {saved.Count}, was taken for saved. {Latest(reports)}");
        return last.Uptime - reports.Last(report => report.Count <= found).Uptime;
    }

    /// <summary>The last reports of a launch, for the message of a fault.</summary>
    private static string Latest(List<Reported> reports) =>
        "The launch reported, as experience, uptime and the uptime of what it took for saved: " +
        string.Join("; ", reports.TakeLast(8).Select(report => FormattableString.Invariant($"{report.Count} {report.Uptime:0.00} {report.SavedUptime:0.00}")));

    private static Reported Parse(string? line) => line!.Split(' ') is [var count, var uptime, var saved]
        ? new(long.Parse(count, CultureInfo.InvariantCulture), double.Parse(uptime, CultureInfo.InvariantCulture), double.Parse(saved, CultureInfo.InvariantCulture))
        : throw new FormatException($"Not a report: {line}");

    internal static void Work(KillWork work, string dataFolder)
    {
        var game = new PlayedGame(new OfflineHost(dataFolder, DateTimeOffset.UnixEpoch.AddYears(60)), seed: 1, isNewPlayer: false);
        Assert.Empty(game.Data.SaveNotices);
        if (work == KillWork.Buy)
            BuyForEver(game);
        else
            ChopForEver(game);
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

    /// <summary>Prints the count, the uptime, and the uptime of the last snapshot that the game took for saved.</summary>
    private static void Report(long count)
    {
        var uptime = Runtime.Host.Uptime.TotalSeconds;
        var saved = uptime - (TimeUtil.Now() - GameApplication.App.playerData.SavedAt).TotalSeconds;
        Console.WriteLine(FormattableString.Invariant($"{count} {uptime:0.000} {saved:0.000}"));
    }

    /// <summary>What the killed launch printed: its purchases or experience, its uptime, and when it took for saved.</summary>
    private readonly record struct Reported(long Count, double Uptime, double SavedUptime);
}
