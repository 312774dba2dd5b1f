using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brackenrow.Tests;

/// <summary>Hidden windows for the real renderer to draw in, on an X display of the test's own.</summary>
internal static class HiddenWindow
{
    // The display is named in the process's environment, and the window library is set up for the whole process, so two tests
    // at once would pull the display from under each other.
    private static readonly Lock OneAtATime = new();

    /// <summary>Runs a test with its own display. The test opens its window in a sandbox, where nothing from outside reaches.</summary>
    public static void OnDisplay(Action test)
    {
        using var held = OneAtATime.EnterScope();
        using var display = new VirtualDisplay();
        var displayName = display.Name!;
        Assert.Equal(0, SetEnvironmentVariable("DISPLAY", displayName, overwrite: 1));
        try
        {
            test();
        }
        finally
        {
            Assert.Equal(0, UnsetEnvironmentVariable("DISPLAY"));
        }
    }

    public static GameWindow Open(int size) => new(visible: false, (size, size));

    public static IEnumerable<(int X, int Y)> AllPixels(SKBitmap picture) =>
        from y in Enumerable.Range(0, picture.Height) from x in Enumerable.Range(0, picture.Width) select (x, y);

    // The window library reads the display from the process's own environment, which .NET does not write through to.
    [DllImport("libc", EntryPoint = "setenv")]
    internal static extern int SetEnvironmentVariable([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    internal static extern int UnsetEnvironmentVariable([MarshalAs(UnmanagedType.LPUTF8Str)] string name);
}
