using System.Text.RegularExpressions;

namespace Brackenrow.Tests;

/// <summary>The save's writer on a disk that is held up or slow, with steps that do not wait for it, as in the real game.</summary>
public class SaveWriterTests
{
    [Fact]
    public void Steps_go_on_while_the_disk_writes_and_a_newer_snapshot_takes_the_place_of_one_that_waits()
    {
        using var machine = new Machine();
        var (path, coins) = (machine.SavePath, 0L);
        machine.Play(game =>
        {
            game.Step();
            game.RunStep = Runtime.Step;
            game.Data.CoinValue.ToLong(out coins);
            using var held = new ManualResetEventSlim();
            using var syncing = new ManualResetEventSlim();
            var written = 0;
            game.Data.SaveDisk!.BeforeStep = (step, name) =>
            {
                if (step == DiskStep.SyncFile)
                {
                    syncing.Set();
                    held.Wait(TimeSpan.FromSeconds(30));
                }
                else if (step == DiskStep.Rename && name == path)
                {
                    Interlocked.Increment(ref written);
                }
            };

            // The first purchase's write is under way before the others come, however late its thread wakes.
            game.Give(coins: 1);
            game.Step();
            Assert.True(syncing.Wait(TimeSpan.FromSeconds(30)), "The first write did not begin in 30 s.");
            for (var purchase = 1; purchase < 20; purchase++)
            {
                game.Give(coins: 1);
                game.Step();
            }

            Assert.Equal(0, Volatile.Read(ref written));
            held.Set();
            Assert.True(game.Data.WaitForWrites(TimeSpan.FromSeconds(30)));
            Assert.Equal(2, written);
            game.Kill();
        });

        machine.Play(game => Assert.Equal(coins + 20, game.Data.CoinValue));
    }

    [Fact]
    public void A_minimise_hands_a_late_write_over_without_holding_the_game_and_the_log_tells_it_as_late_not_as_failed()
    {
        using var machine = new Machine();
        var coins = 0L;
        machine.Play(game =>
        {
            game.Step();
            game.RunStep = Runtime.Step;
            game.Data.CoinValue.ToLong(out coins);
            using var disk = new HeldDisk(game.Data.SaveDisk!);
            var (clock, held, writing) = (disk.Clock, disk.Held, disk.Writing);

            // The player minimises and restores at once, and the game draws at once, however long the disk takes.
            game.Give(coins: 1);
            // A minimise that waited would have given up on the held write at the bound, and called it too slow.
            game.Minimise(TimeSpan.FromSeconds(1));
            game.Step(10);
            Assert.False(held.IsSet);
            Assert.True(game.Data.SaveTrouble == SaveTrouble.None, "The minimise waited for the disk.");
            Assert.DoesNotContain(game.LogLines, line => line.Contains("did not end within", StringComparison.Ordinal));
            Assert.True(writing.Wait(TimeSpan.FromSeconds(30)), "The write did not begin in 30 s.");

            // Late, and then landed: the log says that the disk is slow, and the player is told nothing.
            clock.Pass(PlayerData.LastWriteBound + TimeSpan.FromSeconds(1));
            game.Step();
            clock.Pass(TimeSpan.FromSeconds(3));
            held.Set();
            Assert.True(game.Data.WaitForWrites(TimeSpan.FromSeconds(30)));
            game.Step();
            Assert.Single(game.LogLines, line => line.Contains("The disk is slow", StringComparison.Ordinal));
            Assert.Contains(game.LogLines, line => line.Contains("The slow write reached the disk after 9.0 s", StringComparison.Ordinal));
            Assert.DoesNotContain(game.LogLines, line => line.Contains("not saved", StringComparison.Ordinal) || line.Contains("saved again", StringComparison.Ordinal));
            Assert.Equal((SaveTrouble.None, null, 0), (game.Data.SaveTrouble, game.Banner, game.Data.SaveNotices.Count));
            game.Kill();
        });

        machine.Play(game => Assert.Equal(coins + 1, game.Data.CoinValue));
    }

    [Fact]
    public void A_write_stuck_for_long_is_told_to_the_player_until_it_lands_and_quitting_waits_for_the_last_write()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            game.Step();
            game.RunStep = Runtime.Step;
            using var disk = new HeldDisk(game.Data.SaveDisk!);
            var (clock, held, writing) = (disk.Clock, disk.Held, disk.Writing);

            game.Give(coins: 1);
            game.Step();
            Assert.True(writing.Wait(TimeSpan.FromSeconds(30)), "The write did not begin in 30 s.");
            clock.Pass(PlayerData.StuckWrite - TimeSpan.FromSeconds(1));
            game.Step();
            Assert.Equal((SaveTrouble.None, null), (game.Data.SaveTrouble, game.Banner));

            clock.Pass(TimeSpan.FromSeconds(2));
            game.Step();
            Assert.Equal(SaveTrouble.TooSlow, game.Data.SaveTrouble);
            var notice = game.DismissNotice();
            Assert.Contains("the disk has not finished writing it", notice);
            Assert.Single(Regex.Matches(notice, "keeps trying"));
            Assert.Contains(game.LogLines, line => line.Contains("The game is not saved yet", StringComparison.Ordinal));
            Assert.DoesNotContain(game.LogLines, line => line.Contains("could not be saved", StringComparison.Ordinal));

            held.Set();
            Assert.True(game.Data.WaitForWrites(TimeSpan.FromSeconds(30)));
            game.Step();
            Assert.Equal(("Saved again", SaveTrouble.None), (game.Banner, game.Data.SaveTrouble));

            game.Data.SaveDisk!.SlowSync = TimeSpan.FromMilliseconds(50);
            game.Give(coins: 1);
            Runtime.Quit();
            Assert.True(game.Data.WaitForWrites(TimeSpan.Zero));
            Assert.Null(GameApplication.App.UnsavedQuit);
        });
    }

    [Fact]
    public void Quitting_on_a_slow_disk_shows_in_the_window_that_it_is_still_saving_and_a_bound_that_passes_is_news_to_the_player()
    {
        using var machine = new Machine();
        using var held = new ManualResetEventSlim();
        machine.Play(game =>
        {
            game.Step();
            var shown = new List<string?>();
            game.Host.WhileWaiting = () => shown.Add(game.SavingOnScreen());

            // A disk that keeps pace shows nothing.
            game.Give(coins: 1);
            game.Data.FlushAndWait(inSight: true);
            Assert.Empty(shown);

            game.Data.SaveDisk!.BeforeStep = (_, _) => held.Wait(TimeSpan.FromSeconds(60));
            game.Give(coins: 1);
            Runtime.Quit();
            held.Set();
            Assert.True(shown.Count > 1, "The window was not shown again while the quit waited.");
            Assert.All(shown, text => Assert.Equal("Your progress is still being written to the disk. The game closes as soon as it is there.\nSaving", text));
            Assert.Contains("did not finish writing in time", GameApplication.App.UnsavedQuit);
            Assert.False(GameApplication.App.UnsavedQuitWasShown);

            // The write was still under way, and had not failed.
            Assert.Contains(game.LogLines, line => line.Contains("The game is not saved yet: the last write did not end within 5 s", StringComparison.Ordinal));
            Assert.DoesNotContain(game.LogLines, line => line.Contains("failed", StringComparison.Ordinal) || line.Contains("could not be saved", StringComparison.Ordinal));
        });
    }
}

/// <summary>A clock for the writes that moves only when the test moves it, so that a write can be late without the test waiting.</summary>
internal sealed class HandClock : TimeProvider
{
    private long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public void Pass(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}

/// <summary>A disk whose every write waits, once it has begun, until the test lets it go, and whose writes a hand clock times.</summary>
internal sealed class HeldDisk : IDisposable
{
    public HeldDisk(SaveDisk disk)
    {
        disk.Clock = Clock;
        disk.BeforeStep = (_, _) =>
        {
            Writing.Set();
            Held.Wait(TimeSpan.FromSeconds(60));
        };
    }

    public HandClock Clock { get; } = new();

    /// <summary>Set, the writes go on.</summary>
    public ManualResetEventSlim Held { get; } = new();

    /// <summary>Set once a write has begun.</summary>
    public ManualResetEventSlim Writing { get; } = new();

    public void Dispose()
    {
        Held.Dispose();
        Writing.Dispose();
    }
}
