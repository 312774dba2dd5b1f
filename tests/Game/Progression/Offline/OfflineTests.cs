namespace Brackenrow.Tests;

public class OfflineTests
{
    private static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);

    private static UIOffline Window => UIOfflineView.Instance.Node.Get<UIOffline>();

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
            Assert.StartsWith("00:10:0", Window.text_time.Text);
            var reward = game.App.offlineMgr.offlineTotalCash;
            Assert.True(reward >= game.App.offlineMgr.FactoryEarnSpeed() * 600);

            game.SkipVideo(Window.btn_reward);
            Assert.True(Window.Node.Active && game.Data.CoinValue == 0);
            game.WatchVideo(Window.btn_reward);
            Assert.Equal(reward * 2, game.Data.CoinValue);
            Assert.Equal(game.Data.CoinValue.ToString(), Window.text_reward_double.Text);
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
            var slot = game.Slots.First(slot => !slot.ready);
            var countdown = slot.cd;
            game.Minimise(TimeSpan.FromSeconds(59));
            ExpectNoWindow(game);
            Assert.InRange(countdown - slot.cd, 59.9f, 60.2f);

            game.Minimise(TimeSpan.FromDays(3));
            game.RunFor(0.5f);
            Assert.All(game.Slots, slot => Assert.True(slot.ready));
            var reward = HugeNum.Ceiling(offline.FactoryEarnSpeed() * offline.MaxOfflineTime);

            // A pending reward stays what it is.
            game.Data.StorehouseLevel = 5;
            game.Minimise(TenMinutes);
            game.RunFor(0.5f);
            game.Click(Window.btn_close);
            Assert.Equal(reward, game.Data.CoinValue);
            game.Minimise(TimeSpan.FromSeconds(1));
            ExpectNoWindow(game);

            // Closed from the task bar, long after it was minimised.
            Runtime.EnterBackground();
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
            game.Minimise(TimeSpan.FromDays(1));
            game.RunFor(0.5f);
            Assert.Equal((level, reward), (level, game.App.offlineMgr.offlineTotalCash));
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
            game.RunFor(95);
            game.Kill();
        });
        machine.Play(game => ExpectNoWindow(game));
    }

    [Fact]
    public void A_clock_set_back_and_forward_again_pays_the_same_absence_once()
    {
        using var machine = new Machine();
        machine.Play(game => game.RunFor(1));
        machine.Pass(TimeSpan.FromHours(10));
        machine.Play(game =>
        {
            game.RunFor(1);
            game.Click(Window.btn_close);
        });

        machine.Pass(TimeSpan.FromHours(-9));
        machine.Play(game => ExpectNoWindow(game));
        machine.Pass(TimeSpan.FromHours(9));
        machine.Play(game => ExpectNoWindow(game));
    }

    private static void ExpectNoWindow(PlayedGame game)
    {
        game.RunFor(1);
        Assert.False(Window.Node.Active);
    }
}
