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
    public void Minimising_and_quitting_wait_for_the_last_write_and_one_that_does_not_end_in_time_is_told_until_it_does()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            game.Step();
            game.RunStep = Runtime.Step;
            var disk = game.Data.SaveDisk!;
            disk.SlowSync = TimeSpan.FromMilliseconds(50);
            game.Give(coins: 1);
            game.Minimise(TimeSpan.FromMinutes(1));
            Assert.True(game.Data.WaitForWrites(TimeSpan.Zero));

            using var held = new ManualResetEventSlim();
            disk.BeforeStep = (step, _) => held.Wait(TimeSpan.FromSeconds(60));
            game.Give(coins: 1);
            game.Minimise(TimeSpan.FromMinutes(1));
            game.Step();
            Assert.Equal(SaveTrouble.TooSlow, game.Data.SaveTrouble);
            Assert.Contains("the disk has not finished writing it", game.DismissNotice());

            held.Set();
            Assert.True(game.Data.WaitForWrites(TimeSpan.FromSeconds(30)));
            game.Step();
            Assert.Equal(("Saved again", SaveTrouble.None), (game.Banner, game.Data.SaveTrouble));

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
        });
    }
}
