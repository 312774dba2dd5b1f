/*
 * Launches the game as its own process on a late save, timing each launch up to the first-frame
 * line in its log. The launches share one data folder, so the second starts on what the first left
 * there. The last launch is also measured while minimised.
 */
using System.Diagnostics;

namespace Brackenrow.Benchmarks;

/// <summary>Starts the real game on a virtual display, and prints what only its own process can tell.</summary>
internal static class ProcessBenchmark
{
    private const int Launches = 2;
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(5);

    public static void Run()
    {
        using var machine = LateGame.NewMachine();
        using var display = new VirtualDisplay();
        for (var launch = 1; launch <= Launches; launch++)
        {
            var started = TimeProvider.System.GetLocalNow();
            using var game = new GameProcess(display, machine.DataFolder);
            Console.WriteLine($"Launch {launch} of the real process: first frame after {FirstFrame(game, started).TotalSeconds:0.00} s");
            if (launch == Launches)
                ReportMinimised(game);

            game.CloseWindow();
            game.WaitForExit();
            File.Delete(game.LogPath);
        }
    }

    private static TimeSpan FirstFrame(GameProcess game, DateTimeOffset started)
    {
        Patiently.Until(() => game.Log.Contains(DesktopGame.FirstFrameLine));
        var line = game.Log.Split('\n').First(line => line.Contains(DesktopGame.FirstFrameLine));
        // The log line opens with a time of day, hence the local start time. Subtracting TimeOnly
        // values wraps at midnight: from 23:59:59 to 00:00:01 is 2 s.
        return TimeOnly.Parse(line.Split(' ')[0], provider: null) - TimeOnly.FromDateTime(started.DateTime);
    }

    private static void ReportMinimised(GameProcess game)
    {
        Thread.Sleep(Settling);
        game.Minimise();
        Thread.Sleep(Settling);
        using var process = Process.GetProcessById(game.Id);
        var before = process.TotalProcessorTime;
        Thread.Sleep(Minimised);
        // Process keeps the figures it has read; without a refresh the second reading would repeat
        // the first. A quarter of a second of processor time over the 5 s prints as 5.0%.
        process.Refresh();
        Console.WriteLine($"Minimised: {(process.TotalProcessorTime - before) / Minimised:0.0%} of a core, {process.WorkingSet64 >> 20} MB");
    }
}
