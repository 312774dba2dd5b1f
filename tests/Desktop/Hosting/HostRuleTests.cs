/*
 * Checks the rules by which the desktop host deals with the system around it: addresses to open,
 * frame timing, a runtime setting, the wording of failures, and where and when taps count. Each
 * test calls the rule directly, without a window, and makes the objects it needs, so the tests can
 * run in any order.
 */
using System.Globalization;

namespace Brackenrow.Tests;

public class HostRuleTests
{
    /// <summary>
    /// A null means that the address is refused. A space is escaped, while an address that is
    /// already escaped must come back unchanged, not escaped twice.
    /// </summary>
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
        // Ten seconds of frames must give 600 steps, whatever their number: 240 frames at 24 Hz
        // need 2.5 steps each, so the pacer has to carry the remainder from frame to frame. One
        // step either way allows for the rounding of a frame's length.
        Assert.InRange(Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.StepsFor(TimeSpan.FromSeconds(1.0 / hertz))), 599, 601);
        // Three seconds would be 180 steps; a long stall is cut to the cap instead of being caught
        // up in one frame.
        Assert.Equal(StepPacer.MaxStepsPerFrame, pacer.StepsFor(TimeSpan.FromSeconds(3)));
    }

    /// <summary>The runtime passes over a setting whose name it does not read, as it did the smallest budget's.</summary>
    [Fact]
    public void The_collectors_budget_for_young_garbage_reaches_the_runtime() =>
        Assert.Equal(4L << 20, Convert.ToInt64(GC.GetConfigurationVariables()["GCGen0MaxBudget"], CultureInfo.InvariantCulture));

    /// <summary>
    /// The runtime tells a library that did not load in a line of its own and then one for each place where it looked, and a class
    /// whose set-up failed as that class alone. The {file} is a file that is there.
    /// </summary>
    [Theory]
    [InlineData(
        "Unable to load shared library 'libSkiaSharp' or one of its dependencies. If you're using glibc, consider setting the LD_DEBUG environment variable: \n" +
        "/game/runtimes/linux-x64/native/libSkiaSharp.so: cannot open shared object file: Too many open files\n" +
        "/usr/share/dotnet/libSkiaSharp.so: cannot open shared object file: Too many open files\n",
        "The library \"libSkiaSharp\" could not be loaded (cannot open shared object file: Too many open files).")]
    [InlineData(
        "Unable to load shared library 'SDL3' or one of its dependencies. If you're using glibc, consider setting the LD_DEBUG environment variable: \n" +
        "/game/runtimes/linux-x64/native/SDL3.so: cannot open shared object file: No such file or directory\n" +
        "{file}: file too short\n" +
        "/game/SDL3: cannot open shared object file: No such file or directory\n",
        "The library \"SDL3\" could not be loaded (file too short).")]
    [InlineData("Unable to load shared library 'libSkiaSharp'.", "The library \"libSkiaSharp\" could not be loaded.")]
    [InlineData("A library that the loader names otherwise", "The library that the game needs could not be loaded.")]
    public void A_library_that_does_not_load_is_told_by_its_name_and_the_loaders_reason_in_one_line(string message, string cause)
    {
        // GetTempFileName creates the file, so the path put in for {file} exists. That case
        // expects the reason given for this file, although a "No such file" line comes before it.
        var file = Path.GetTempFileName();
        try
        {
            // The loader's exception lies two wrappers deep, so the cause must be sought through
            // the whole chain of inner exceptions.
            var failure = new TypeInitializationException("SkiaSharp.SKImageInfo", new TypeInitializationException(
                "SkiaSharp.SkiaApi", new DllNotFoundException(message.Replace("{file}", file, StringComparison.Ordinal))));
            Assert.Equal(cause, DesktopGame.CauseOf(failure));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData("Could not draw.\nIn detail: the painter's stack", "Could not draw.")]
    [InlineData("The painter ran out", "The painter ran out.")]
    public void Any_other_failure_below_the_game_is_told_in_its_first_line_as_a_sentence(string message, string cause) =>
        Assert.Equal(cause, DesktopGame.CauseOf(new InvalidOperationException(message)));

    /// <summary>
    /// At 960 pixels high the view is 540 wide, with bars of 500 on either side, so x 500 is its
    /// left edge. The click lies 720 pixels above the bottom, and at two units a pixel that is
    /// 1440, counted upwards.
    /// </summary>
    [Fact]
    public void A_click_in_a_wide_window_lands_in_the_centred_view() =>
        Near.Equal(new Vector2(0, 1440), Letterbox.Fit(1540, 960).ToScreen(500, 240));

    /// <summary>
    /// Only a press both close in time and at the same spot is an echo: 30 units aside, or 90
    /// milliseconds later, it is a tap of its own.
    /// </summary>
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

        // The gap counts from the first release, which came 0.1 milliseconds after its press.
        var again = pressedAt + TimeSpan.FromMilliseconds(0.1 + gapInMilliseconds);
        Assert.Equal(dropped, echo.IsEchoedPress(again, spot + new Vector2(shift, 0)));
        // A release shares the fate of its press, so the game gets neither half of a tap alone.
        Assert.Equal(dropped, echo.IsEchoedRelease(again, spot + new Vector2(shift, 0)));
        Assert.False(echo.IsEchoedPress(again + TimeSpan.FromSeconds(1), spot));
    }
}
