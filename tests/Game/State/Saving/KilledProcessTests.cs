using System.Diagnostics;
using System.Globalization;

namespace Brackenrow.Tests;

public class KilledProcessTests
{
    /// <summary>Adds a coin, and with it a level that nothing else changes, on every step, and prints each count once its step is over.</summary>
    internal static void EarnForEver(string dataFolder)
    {
        Launcher.Launch(new OfflineHost(dataFolder, DateTimeOffset.UnixEpoch.AddYears(60)), seed: 1);
        var data = GameApplication.App.playerData;
        for (data.CoinValue.ToLong(out var count); ; Console.WriteLine(count))
        {
            data.CoinValue = ++count;
            data.OfflineCarLevel = (int)count;
            Runtime.Step();
        }
    }

    [Fact]
    public void A_process_killed_while_it_saves_loses_at_most_the_last_change()
    {
        using var machine = new Machine();
        long confirmed = 0;
        foreach (var stepsBeforeKill in new[] { 1, 7, 30, 55 })
        {
            using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(Machine).Assembly.Location, machine.DataFolder])
            {
                RedirectStandardOutput = true,
            })!;

            var counts = Enumerable.Range(0, stepsBeforeKill).Select(_ => game.StandardOutput.ReadLine()!).ToList();
            game.Kill();
            counts.AddRange(game.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            game.WaitForExit();

            Assert.InRange(long.Parse(counts[0], CultureInfo.InvariantCulture), confirmed + 1, confirmed + 2);
            confirmed = long.Parse(counts[^1], CultureInfo.InvariantCulture);
        }

        machine.Play(game =>
        {
            Assert.Empty(game.Host.Notices);
            Assert.True(game.Data.OfflineCarLevel >= confirmed && game.Data.CoinValue <= confirmed + 1);
        });
    }
}
