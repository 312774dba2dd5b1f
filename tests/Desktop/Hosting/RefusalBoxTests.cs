/*
 * Checks the text and the size of the box that tells a player why the game refused to start. The
 * theory calls BoxText directly with long messages, while the other test starts the game on a
 * virtual display and measures the window that appears, reading its size through Geometry.
 */
using System.Globalization;

namespace Brackenrow.Tests;

public class RefusalBoxTests
{
    /// <summary>
    /// Constant, so that the attributes below can interpolate it; within this class it hides
    /// System.IO.Path.
    /// </summary>
    private const string Path = "/home/someone/.local/share/Brackenrow/a folder that a backup tool made/brackenrow.sav";

    [Theory]
    [InlineData($"The saved game at {Path} could not be opened: a folder named “brackenrow.sav” stands where the save’s file has to go. Move it away.")]
    [InlineData($"The saved game at {Path} could not be opened: Access to the path '{Path}' is denied.")]
    [InlineData($"The saved game at {Path} could not be opened: Input/output error : '{Path}'")]
    [InlineData("A name too long for any line: /aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa.\nNext.")]
    public void A_system_box_gets_short_lines_of_plain_characters_and_every_word(string message)
    {
        var lines = BoxText.Of(message).Split('\n');
        // The lower bound of 1 also rejects an empty line.
        Assert.All(lines, line => Assert.InRange(line.Length, 1, BoxText.LineLength));
        Assert.All(lines, line => Assert.True(line.All(char.IsAscii), line));
        Assert.True(lines.Length > 1);

        // Only spaces were taken, and a long word's pieces each end a line.
        var plain = message.Replace('“', '"').Replace('”', '"').Replace('’', '\'');
        // Spaces and breaks are dropped from both sides, so a line may end anywhere, but a lost,
        // added or reordered character fails.
        Assert.Equal(plain.Replace(" ", "").Replace("\n", ""), string.Concat(lines).Replace(" ", ""));
    }

    [LinuxFact]
    public void The_box_that_refuses_an_unreadable_save_fits_the_screen_in_several_lines()
    {
        using var machine = new Machine();
        // A folder where the save belongs makes the start fail.
        Directory.CreateDirectory(machine.SavePath);
        using var display = new VirtualDisplay();
        using var game = GameProcess.WithDialogs(display, machine.DataFolder);
        // The game's own window, taller than wide, is up for a moment before the box, and may be gone before its size is asked.
        var size = new Dictionary<string, int>();
        // Any stops at the first window wider than tall, which leaves that window's geometry in
        // size for the assertions.
        Patiently.Until(() => display.Run("xdotool", "search", "--onlyvisible", "--name", "^Brackenrow$").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(window => size = Geometry(display, window)).Any(each => each.TryGetValue("WIDTH", out var width) && each.TryGetValue("HEIGHT", out var height) && width > height));

        // One line of the message is about 26 pixels, and the box without it about 100.
        Assert.InRange(size["WIDTH"], 300, 800);
        // At least two lines: 100 + 2 * 26 = 152, where one line gives about 126.
        Assert.InRange(size["HEIGHT"], 100 + 2 * 26, 600);
    }

    /// <summary>
    /// Keeps only name=integer lines, so other output yields an empty dictionary.
    /// </summary>
    private static Dictionary<string, int> Geometry(VirtualDisplay display, string window) =>
        display.Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n').Select(line => line.Split('='))
            .Where(pair => pair.Length == 2 && int.TryParse(pair[1], CultureInfo.InvariantCulture, out _))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
}
