using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brackenrow.Tests;

/// <summary>The real game in a process of its own, handled from outside as a player would.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly VirtualDisplay? display;
    private readonly string dataFolder;
    private readonly Process process;
    private readonly Task<string> errorOutput;

    public GameProcess(VirtualDisplay? display, string dataFolder, params string[] moreArguments)
        : this(display, dataFolder, moreArguments, outputs: null)
    {
    }

    /// <param name="soundCard">Without one, the sound system finds no card, as on a computer that has none.</param>
    /// <param name="tracer">A command that the game runs under, which makes the system's calls fail or wait.</param>
    /// <param name="build">The folder that the game is started from, when not the one that it was built into.</param>
    private GameProcess(
        VirtualDisplay? display,
        string dataFolder,
        string[] moreArguments,
        string? outputs = null,
        bool withDialogs = false,
        bool soundCard = true,
        string[]? tracer = null,
        string? build = null,
        DateTimeOffset? clock = null)
    {
        this.display = display;
        this.dataFolder = dataFolder;
        var game = Path.Combine(build ?? AppContext.BaseDirectory, "Brackenrow.dll");
        string[] command = [game, "--data-dir", dataFolder, .. moreArguments];
        string[] run = [.. tracer ?? [], "dotnet"];
        var start = new ProcessStartInfo(outputs is null ? run[0] : "sh")
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["BRACKENROW_NO_DIALOGS"] = "1", ["LANG"] = "en_US.UTF-8", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        string[] arguments = outputs is null ? [.. run[1..], .. command] : ["-c", $"exec dotnet \"$@\" {outputs}", "sh", .. command];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        start.Environment.Remove("WAYLAND_DISPLAY");
        if (withDialogs)
            start.Environment.Remove("BRACKENROW_NO_DIALOGS");

        if (!soundCard)
        {
            var noCards = Path.Combine(dataFolder, "no-sound-cards.conf");
            File.WriteAllText(noCards, "");
            (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["ALSA_CONFIG_PATH"]) = ("alsa", noCards);
        }

        // The wall clock alone starts at that moment and runs on; the clock that times frames, and the times of files, are the
        // system's own.
        if (clock is { } moment)
        {
            var system = RuntimeInformation.OSArchitecture == Architecture.Arm64 ? "aarch64-linux-gnu" : "x86_64-linux-gnu";
            start.Environment["LD_PRELOAD"] = $"/usr/lib/{system}/faketime/libfaketime.so.1";
            start.Environment["FAKETIME"] = moment.UtcDateTime.ToString("'@'yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            (start.Environment["TZ"], start.Environment["FAKETIME_DONT_FAKE_MONOTONIC"], start.Environment["NO_FAKE_STAT"]) = ("UTC", "1", "1");
        }

        start.Environment["SSL_CERT_FILE"] = PasswordServer.CertificatePath(dataFolder);
        process = Process.Start(start)!;
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    /// <summary>Starts the game through the shell, which redirects or closes its outputs as <paramref name="outputs"/> says ("2>&amp;-").</summary>
    public static GameProcess WithOutputs(VirtualDisplay? display, string dataFolder, string outputs) => new(display, dataFolder, [], outputs: outputs);

    /// <summary>Shows message boxes, as the game does for a player.</summary>
    public static GameProcess WithDialogs(VirtualDisplay display, string dataFolder) => new(display, dataFolder, [], withDialogs: true);

    /// <summary>On a disk whose every sync of a file or a folder takes this long: the system call itself waits. Message boxes show.</summary>
    public static GameProcess OnSlowDisk(VirtualDisplay display, string dataFolder, TimeSpan syncTime) => new(display, dataFolder, [], withDialogs: true,
        tracer: ["strace", "-f", "-qq", "--seccomp-bpf", "-o", "/dev/null", "-e", "trace=fsync,fdatasync",
            "-e", $"inject=fsync,fdatasync:delay_enter={(long)syncTime.TotalMicroseconds}"]);

    /// <summary>
    /// With the system failing the game's calls on one file, from the first, as a failing disk would: strace stands between the
    /// game and the system, as <see cref="SystemFault"/> does for a thread of the tests.
    /// </summary>
    /// <param name="injection">As strace takes it: "openat:error=EIO" fails every opening of the file.</param>
    public static GameProcess WithSystemFault(VirtualDisplay display, string dataFolder, string file, string injection) =>
        new(display, dataFolder, [], tracer: ["strace", "-f", "-qq", "--seccomp-bpf", "-o", "/dev/null", "-P", file,
            "-e", "trace=" + injection.Split(':')[0], "-e", "inject=" + injection]);

    /// <summary>With the wall clock set to a moment as the game starts, as on a computer whose clock says so.</summary>
    public static GameProcess WithClockAt(VirtualDisplay display, string dataFolder, DateTimeOffset moment) => new(display, dataFolder, [], clock: moment);

    public static GameProcess WithoutSoundCard(VirtualDisplay display, string dataFolder) => new(display, dataFolder, [], soundCard: false);

    /// <summary>With the system letting it hold no more than this many files open at once, as the shell's "ulimit -n" does.</summary>
    public static GameProcess WithOpenFiles(VirtualDisplay display, string dataFolder, int limit) =>
        new(display, dataFolder, [], tracer: ["prlimit", $"--nofile={limit}"]);

    /// <summary>Started from a copy of the game, such as one that lacks a file (<see cref="GameCopy"/>). Message boxes show.</summary>
    public static GameProcess FromCopy(VirtualDisplay display, string dataFolder, GameCopy copy) =>
        new(display, dataFolder, [], withDialogs: true, build: copy.Folder);

    public string LogPath => Path.Combine(dataFolder, "brackenrow.log");

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    private string Window => field ??= FindWindow();

    /// <summary>Waits until the game says that it has drawn, and the window shows it: the window is up and black well before.</summary>
    public void WaitForPicture()
    {
        Patiently.Until(() => Log.Contains(DesktopGame.FirstFrameLine));
        Patiently.Until(ShowsPicture);
    }

    /// <summary>Whether the window shows the game, rather than the black of a window that nothing has drawn into.</summary>
    public bool ShowsPicture() => int.TryParse(Capture(Screen.Rect, "%k"), out var colours) && colours > 500;

    /// <summary>The average colour of a part of the screen.</summary>
    public Color ColourOf(Rect area)
    {
        var channels = Capture(area, "%[fx:mean.r] %[fx:mean.g] %[fx:mean.b]").Split(' ');
        return new Color(Channel(0), Channel(1), Channel(2));

        float Channel(int index) => float.Parse(channels[index], CultureInfo.InvariantCulture);
    }

    /// <summary>Presses and releases at a screen point with no time in between, as a touchpad's tap does.</summary>
    public void Tap(Vector2 point)
    {
        var (x, y) = ToPixels(point);
        display!.Run("xdotool", "mousemove", "--window", Window, $"{x}", $"{y}", "mousedown", "1", "mouseup", "1");
    }

    /// <summary>Puts a finger down at a screen point, and keeps it there.</summary>
    public void Press(Vector2 point)
    {
        var (x, y) = ToPixels(point);
        display!.Run("xdotool", "mousemove", "--window", Window, $"{x}", $"{y}", "mousedown", "1");
    }

    /// <summary>Moves the finger that is down, or the pointer, to a screen point.</summary>
    public void MoveTo(Vector2 point)
    {
        var (x, y) = ToPixels(point);
        display!.Run("xdotool", "mousemove", "--window", Window, $"{x}", $"{y}");
    }

    public void Lift() => display!.Run("xdotool", "mouseup", "1");

    public void Minimise() => display!.Run("xdotool", "windowminimize", Window);

    public void Restore() => display!.Run("xdotool", "windowactivate", Window);

    public void CloseWindow() => display!.Run("wmctrl", "-i", "-c", Window);

    public void Signal(string name) => display!.Run("sh", "-c", $"kill -{name} {process.Id}");

    public (int Code, string ErrorOutput) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patiently.Limit), "The game did not exit.");
        return (process.ExitCode, errorOutput.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit(Patiently.Limit);
        process.Dispose();
    }

    // The window is half the screen's size on the virtual display.
    private static (int X, int Y) ToPixels(Vector2 point) => ((int)point.X / 2, (Screen.Height - (int)point.Y) / 2);

    private string Capture(Rect area, string format)
    {
        var (x, y) = ToPixels(new Vector2(area.X, area.Max.Y));
        var crop = $"{(int)area.Width / 2}x{(int)area.Height / 2}+{x}+{y}";
        // Asked of a window that has just closed, the tool waits for ever.
        return display!.Run("timeout", "20", "import", "-silent", "-window", Window, "-crop", crop, "-format", format, "info:");
    }

    private string FindWindow()
    {
        var id = "";
        Patiently.Until(() => process.HasExited || (id = display!.Run("xdotool", "search", "--onlyvisible", "--name", "^Brackenrow$")) != "");
        return id != "" ? id : throw new InvalidOperationException($"The game ended without a window: {errorOutput.Result}");
    }
}
