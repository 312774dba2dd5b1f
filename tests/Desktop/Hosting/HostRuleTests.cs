using System.Globalization;

namespace Brackenrow.Tests;

public class HostRuleTests
{
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:trees@example.org", "mailto:trees@example.org")]
    [InlineData("mailto:?subject=Come%20and%20play", "mailto:?subject=Come%20and%20play")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_addresses_are_opened(string address, string? opened) => Assert.Equal(opened, SafeAddress.Parse(address));

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_game_steps_sixty_times_a_second_on_any_display(int hertz)
    {
        var pacer = new StepPacer();
        Assert.InRange(Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.StepsFor(TimeSpan.FromSeconds(1.0 / hertz))), 599, 601);
        Assert.Equal(StepPacer.MaxStepsPerFrame, pacer.StepsFor(TimeSpan.FromSeconds(3)));
    }

    /// <summary>The runtime passes over a setting whose name it does not read, as it did the smallest budget's.</summary>
    [Fact]
    public void The_collectors_budget_for_young_garbage_reaches_the_runtime() =>
        Assert.Equal(4L << 20, Convert.ToInt64(GC.GetConfigurationVariables()["GCGen0MaxBudget"], CultureInfo.InvariantCulture));

    [Fact]
    public void A_click_in_a_wide_window_lands_in_the_centred_view() =>
        Near.Equal(new Vector2(0, 1440), Letterbox.Fit(1540, 960).ToScreen(500, 240));

    [Theory]
    [InlineData(0.3, 0, true)]
    [InlineData(0.3, 30, false)]
    [InlineData(90, 0, false)]
    public void A_tap_reported_twice_at_once_is_one_tap(double gapInMilliseconds, float shift, bool dropped)
    {
        var (echo, spot) = (new TapEcho(), new Vector2(265, 795));
        var pressedAt = TimeSpan.FromSeconds(8);
        Assert.False(echo.IsEchoedPress(pressedAt, spot));
        Assert.False(echo.IsEchoedRelease(pressedAt + TimeSpan.FromMilliseconds(0.1), spot));

        var again = pressedAt + TimeSpan.FromMilliseconds(0.1 + gapInMilliseconds);
        Assert.Equal(dropped, echo.IsEchoedPress(again, spot + new Vector2(shift, 0)));
        Assert.Equal(dropped, echo.IsEchoedRelease(again, spot + new Vector2(shift, 0)));
        Assert.False(echo.IsEchoedPress(again + TimeSpan.FromSeconds(1), spot));
    }
}
