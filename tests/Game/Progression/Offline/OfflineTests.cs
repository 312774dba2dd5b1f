/*
 * Checks what the game pays for time away, whether it was closed, minimised or killed, and how it
 * copes with a clock that jumps. Each Machine keeps its save between launches, and its Pass moves
 * time on, or back, while no game runs. Most tests therefore alternate launches and passes, then
 * look at the offline window about a second after launch, when the check has been made. One test
 * starts real processes and reads the saved moment from the disk instead.
 */
namespace Brackenrow.Tests;

public class OfflineTests
{
    private static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Looked up at each use, because a relaunch must not be judged by the window of the game
    /// before. It needs a running game.
    /// </summary>
    private static UIOffline Window => UIOfflineView.Instance.Node.Get<UIOffline>();

    /// <summary>
    /// The first launch has no earlier moment to measure from and must pay nothing. After that the
    /// reward has to outlast two launches that leave it uncollected, and then be gone once it is
    /// taken.
    /// </summary>
    [Fact]
    public void Time_away_while_closed_is_paid_exactly_once()
    {
        using var machine = new Machine();
        machine.Play(game => ExpectNoWindow(game));
        machine.Pass(TenMinutes);

        // Neither quitting before the check nor quitting with the window open loses the reward.
        machine.Play(game => game.Step(2));
        machine.Play(game =>
        {
            game.RunFor(1);
            Assert.True(Window.Node.Active);
        });
        machine.Play(game =>
        {
            game.RunFor(1);
            // The last digit is left open, because the short launches in between add a few seconds
            // to the ten minutes.
            Assert.StartsWith("00:10:0", Window.text_time.Text);
            var reward = game.App.offlineMgr.offlineTotalCash;
            Assert.True(reward >= game.App.offlineMgr.FactoryEarnSpeed() * 600);

            // A skipped video pays nothing and keeps the window open, so the player can try again.
            // A watched one pays double.
            game.SkipVideo(Window.btn_reward);
            Assert.True(Window.Node.Active && game.Data.CoinValue == 0);
            game.WatchVideo(Window.btn_reward);
            Assert.Equal(reward * 2, game.Data.CoinValue);
            Assert.Equal(game.Data.CoinValue.ToString(), Window.text_reward_double.Text);
            // Killed straight after the payment, so the next launch finds no window only if the
            // payment is already in the save.
            game.Kill();
        });
        machine.Play(game => ExpectNoWindow(game));
    }

    [Fact]
    public void Time_away_while_minimised_pays_from_a_minute_up_to_the_cap_and_regrows_the_forest()
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            var offline = game.App.offlineMgr;
            ExpectNoWindow(game);
            // A tree that is ready has no countdown left to fall, so one still growing is taken.
            var slot = game.Slots.First(slot => !slot.ready);
            var countdown = slot.cd;
            // Fifty-nine seconds are too short for a reward but still reach the forest. With the
            // second that ExpectNoWindow runs, the countdown falls by about 60.
            game.Minimise(TimeSpan.FromSeconds(59));
            ExpectNoWindow(game);
            Assert.InRange(countdown - slot.cd, 59.9f, 60.2f);

            game.Minimise(TimeSpan.FromDays(3));
            game.RunFor(0.5f);
            Assert.All(game.Slots, slot => Assert.True(slot.ready));
            // Worked out before the storehouse level changes below, since FactoryEarnSpeed would
            // give another figure afterwards.
            var reward = HugeNum.Ceiling(offline.FactoryEarnSpeed() * offline.MaxOfflineTime);

            // A pending reward stays what it is.
            game.Data.StorehouseLevel = 5;
            // Neither the higher level nor ten more minutes away may alter the reward that is
            // already waiting.
            game.Minimise(TenMinutes);
            game.RunFor(0.5f);
            game.Click(Window.btn_close);
            Assert.Equal(reward, game.Data.CoinValue);
            game.Minimise(TimeSpan.FromSeconds(1));
            ExpectNoWindow(game);

            // Closed from the task bar, long after it was minimised.
            Runtime.EnterBackground();
            // The launch ends while still in the background, so the next one must count from the
            // moment it was minimised, not from its end.
            game.Host.Pass(TenMinutes);
        });
        machine.Play(game =>
        {
            game.RunFor(1);
            Assert.StartsWith("00:10:0", Window.text_time.Text);
        });
    }

    [Fact]
    public void Pays_the_storehouse_level_s_coins_a_second_for_up_to_two_hours() => PlayedGame.Play(game =>
    {
        // The factory makes 1, 3 and 9 coins a second at these levels, and two hours are 7200 seconds.
        game.RunFor(1);
        foreach (var (level, reward) in new[] { (1, 7200), (3, 21600), (6, 64800) })
        {
            game.Data.StorehouseLevel = level;
            // A whole day is far above the cap, so the amounts come out exact, for example 3 x
            // 7200 = 21600.
            game.Minimise(TimeSpan.FromDays(1));
            game.RunFor(0.5f);
            // The level stands on both sides so that a failure names it.
            Assert.Equal((level, reward), (level, game.App.offlineMgr.offlineTotalCash));
            // Must be closed in each round: a reward still pending would keep its amount and hide
            // that of the next level.
            game.Click(Window.btn_close);
        }
    });

    [Fact]
    public void A_clock_set_back_pays_nothing_and_delays_no_tree()
    {
        using var machine = new Machine();
        machine.Play(game => game.RunFor(1));
        machine.Pass(TimeSpan.FromDays(-1));
        machine.Play(game =>
        {
            ExpectNoWindow(game);
            // An absence of minus one day, added to a countdown, would make a tree wait a day
            // longer than its full sleepTime.
            Assert.All(game.Slots, slot => Assert.True(slot.cd <= QZResources.Instance.mapConf.sleepTime));
        });
    }

    [Fact]
    public void A_killed_game_is_paid_only_from_when_it_was_last_seen_running()
    {
        using var machine = new Machine();
        machine.Play(game => game.RunFor(1));
        machine.Play(game =>
        {
            // Longer than the minute from which an absence pays. If the absence were counted from
            // the launch and not from when the game was last seen running, the next launch would
            // open the window.
            game.RunFor(95);
            game.Kill();
        });
        machine.Play(game => ExpectNoWindow(game));
    }

    /// <summary>
    /// Six rounds of 1 + 11 seconds played and 1.5 seconds away make 81 seconds. That is above the
    /// paying minute, so a moment left standing since the first launch would show the window at the
    /// end.
    /// </summary>
    [Fact]
    public void Quick_kills_and_relaunches_pile_up_no_time_away()
    {
        using var machine = new Machine();
        for (var launch = 0; launch < 6; launch++)
        {
            machine.Play(game =>
            {
                ExpectNoWindow(game);
                game.RunFor(11);
                game.Kill();
            });
            machine.Pass(TimeSpan.FromSeconds(1.5));
        }

        machine.Play(game => ExpectNoWindow(game));
    }

    /// <summary>
    /// Does with a real process on a virtual display what the tests above do inside the harness, so
    /// the save is written by a game that is truly killed.
    /// </summary>
    [LinuxFact]
    public void A_real_game_killed_and_relaunched_at_once_is_seen_running_from_each_launch()
    {
        using var machine = new Machine();
        using var display = new VirtualDisplay();
        for (var launch = 0; launch < 3; launch++)
        {
            // Taken before the process starts, so a moment written by this launch cannot be older.
            var started = TimeProvider.System.GetUtcNow().UtcDateTime;
            using (var game = new GameProcess(display, machine.DataFolder))
            {
                // Long enough for the check and a write on a busy machine, and far short of the write that comes when nothing changes.
                game.WaitForPicture();
                Thread.Sleep(PlayerData.SeenGap / 4);
            }

            // Killed: what the next launch measures its absence from is no older than this launch.
            Assert.True(SavedOfflineMoment(machine) >= started, $"Launch {launch + 1} left the moment of launch 1 or before.");
        }
    }

    /// <summary>Reads the save as it is on the disk, without a launch, which would move the moment itself.</summary>
    private static DateTime SavedOfflineMoment(Machine machine)
    {
        // Stands for a save without a moment. It is older than any launch, so the caller's
        // comparison fails rather than passes.
        var moment = DateTime.MinValue;
        machine.Run(_ =>
        {
            var save = new ESSave();
            save.Initialize();
            moment = save.FindDateTime(QZSaveKey.OFFLINE_TIMR) ?? DateTime.MinValue;
        });

        return moment;
    }

    [Fact]
    public void A_clock_found_behind_the_saved_moment_is_followed_so_the_next_absence_pays_as_usual_and_never_above_its_cap()
    {
        using var machine = new Machine();
        machine.Play(game => game.RunFor(1));
        machine.Pass(TimeSpan.FromDays(10));
        machine.Play(game =>
        {
            game.RunFor(1);
            Assert.Equal("02:00:00", Window.text_time.Text);
            game.Click(Window.btn_close);
        });

        // The clock is put right, and the player comes back after ten minutes.
        machine.Pass(TimeSpan.FromDays(-10));
        // The saved moment now lies ten days ahead. This launch must replace it with the present,
        // or the ten minutes that follow would still end before it and pay nothing.
        machine.Play(game => ExpectNoWindow(game));
        machine.Pass(TenMinutes);
        machine.Play(game =>
        {
            game.RunFor(1);
            Assert.StartsWith("00:10:0", Window.text_time.Text);
            game.Click(Window.btn_close);
        });

        // Set back and forward again, an absence can be paid twice, but never above the cap.
        machine.Pass(TimeSpan.FromHours(-9));
        machine.Play(game => ExpectNoWindow(game));
        machine.Pass(TimeSpan.FromHours(9));
        machine.Play(game =>
        {
            game.RunFor(1);
            Assert.Equal("02:00:00", Window.text_time.Text);
        });
    }

    /// <summary>
    /// Runs one second of game time first, so that the check has had its chance to open the window.
    /// Callers that add up seconds must count this one.
    /// </summary>
    private static void ExpectNoWindow(PlayedGame game)
    {
        game.RunFor(1);
        Assert.False(Window.Node.Active);
    }
}
