using System.Diagnostics;
using System.Globalization;

namespace Brackenrow.Tests;

/// <summary>The game in a process of its own, buying as fast as it can, and killed time and again on the same save.</summary>
public static class KillRun
{
    private const int Purse = 1_000_000;

    /// <summary>Throws unless every relaunch starts, and finds each purchase that was reported, paid for and delivered.</summary>
    public static void Play(int kills, int seed, TextWriter trace)
    {
        using var machine = new Machine();
        var (rng, confirmed, launchTime) = (new Rng(seed), 0, TimeSpan.Zero);

        // One launch more than kills, to look at what the last kill left.
        for (var kill = 0; kill <= kills; kill++)
        {
            var started = Stopwatch.GetTimestamp();
            using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(Machine).Assembly.Location, machine.DataFolder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;

            var reports = new List<string?>();
            if (kill > 0 && kill < kills && rng.Chance(0.15f))
            {
                Thread.Sleep(launchTime * rng.Next());
            }
            else
            {
                reports.AddRange(Enumerable.Range(0, rng.Range(2, 30)).Select(_ => game.StandardOutput.ReadLine()));
                launchTime = Stopwatch.GetElapsedTime(started);
                Thread.Sleep(rng.Range(0, 20));
            }

            game.Kill();
            game.WaitForExit();
            if (game.StandardError.ReadToEnd() is [_, ..] complaint)
                Assert.Fail(complaint);

            reports.AddRange(game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            if (reports.ConvertAll(report => int.Parse(report!, CultureInfo.InvariantCulture)) is [var found, ..] counts)
            {
                // The purchase under way at the kill may have reached the disk unreported.
                Assert.InRange(found, confirmed, confirmed + 1);
                confirmed = counts[^1];
            }

            trace.WriteLine($"launch {kill + 1} killed {(reports is [] ? "while starting" : $"after purchase {confirmed}")}");
        }
    }

    /// <summary>Buys factory levels at a coin each, round and round the table. Prints the purchases so far at the start and after each.</summary>
    internal static void BuyForEver(string dataFolder)
    {
        var game = new PlayedGame(new OfflineHost(dataFolder, DateTimeOffset.UnixEpoch.AddYears(60)), seed: 1, isNewPlayer: false);
        var (data, rows) = (game.Data, game.Tables.factoryConfs);
        for (var i = 0; i < rows.Length; i++)
            rows[i] = new() { level = i + 1, num = "1", cost = "1", robotNum = "1" };

        if (!data.Has(QZSaveKey.coin))
            data.CoinValue = Purse;

        Assert.Empty(game.Host.Notices);
        game.Enter(UITrigger.BuildingType.WoodSale);
        for (var button = Stage.Find<UIWoodSale>()!.btUpgrade; ; game.Click(button))
        {
            (Purse - data.CoinValue).ToLong(out var paid);
            if (data.StorehouseLevel == rows.Length)
                data.StorehouseLevel = 1;

            Assert.True(data.StorehouseLevel == 1 + paid % (rows.Length - 1), $"{paid} purchases left the level at {data.StorehouseLevel}.");
            Console.WriteLine(paid);
        }
    }
}
