/*
 * Checks the game's clock, its midnight alarm and the texts for lengths of time. The tests move
 * the host's clock by hand and then run frames, in which Clock can notice the change.
 */
namespace Brackenrow.Tests;

public class TimeTests
{
    [Fact]
    public void The_machines_clock_moves_the_game_only_with_the_switch_on() => Sandbox.Run(sandbox =>
    {
        // Setting Host.Now moves only the machine's clock, which the game must ignore until the
        // switch is on.
        var start = TimeUtil.UtcNow();
        sandbox.Host.Now += TimeSpan.FromDays(3);
        Assert.Equal(start, TimeUtil.UtcNow());

        TimeUtil.antiTimeCheatDisabled = true;
        Assert.Equal((start.AddDays(3), 1), (TimeUtil.UtcNow(), Prefs.GetInt("bDisAntiTime")));
    });

    [Fact]
    public void The_day_alarm_fires_once_for_each_arming() => Sandbox.Run(sandbox =>
    {
        var days = new List<int>();
        Clock.Instance.onCrossDays += now => days.Add(now.Day);
        Clock.Instance.Initialize();
        // The alarm has to work even while the game's own time stands still.
        GameTime.Scale = 0;

        Pass(TimeSpan.FromSeconds(TimeUtil.TimeToNextDay() - 3));
        Assert.Empty(days);
        // The first Pass stopped about a second before midnight, so these two seconds cross into
        // the 15th. The 16th then brings no call, as nothing has armed the alarm again.
        Pass(TimeSpan.Zero);
        Pass(TimeSpan.FromDays(1));
        Assert.Equal([15], days);

        // A midnight in the background goes unannounced; a day that is skipped altogether does not stop the alarm.
        Clock.Instance.OnAppPause(true);
        Pass(TimeSpan.FromDays(1));
        Clock.Instance.OnAppPause(false);
        Pass(TimeSpan.Zero);
        // The jump from the 17th lands on the 20th and gives one call, with none for the 18th or
        // 19th.
        Pass(TimeSpan.FromDays(3));
        Assert.Equal([15, 20], days);

        void Pass(TimeSpan time)
        {
            sandbox.Host.Pass(time);
            sandbox.RunFor(2);
        }
    });

    [Fact]
    public void The_last_day_of_the_calendar_has_no_midnight_to_announce_and_the_game_plays_on()
    {
        using var machine = new Machine();
        machine.Pass(new DateTimeOffset(9999, 12, 31, 23, 57, 0, TimeSpan.Zero) - new DateTimeOffset(2030, 5, 14, 9, 0, 0, TimeSpan.Zero));
        machine.Play(game =>
        {
            var days = new List<int>();
            Clock.Instance.onCrossDays += now => days.Add(now.Day);
            Assert.Equal(DateTime.MaxValue, TimeUtil.NextDay());
            game.Host.Pass(TimeSpan.FromMinutes(2));
            game.RunFor(3);
            Assert.Empty(days);
        });
    }

    /// <summary>
    /// 3725 seconds are 1 h 2 min 5 s; SecondsToMS has no hours and counts 62 minutes. For -65 both
    /// parts carry the sign, while L_TimeFormat shows zero.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00:59", "00:59", "00 : 00 : 59")]
    [InlineData(3599, "00:59:59", "59:59", "00 : 59 : 59")]
    [InlineData(3725, "01:02:05", "62:05", "01:02:05")]
    [InlineData(-65, "00:-01:-05", "-01:-05", "00 : 00 : 00")]
    public void Lengths_of_time_read_as_a_clock_does(int seconds, string hms, string ms, string spaced) =>
        Assert.Equal((hms, ms, spaced), (TimeUtil.SecondsToHMS(seconds), TimeUtil.SecondsToMS(seconds), TimeUtil.L_TimeFormat(seconds)));
}
