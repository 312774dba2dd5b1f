using System.Reflection;
using System.Runtime.InteropServices;
using Brackenrow.Content;

namespace Brackenrow.Desktop;

/// <summary>One run of the game on the desktop, from taking the data folder to the exit code.</summary>
public static class DesktopGame
{
    public const string FirstFrameLine = "The first frame is on screen.";

    public static int Run(string dataPath, bool isEditor)
    {
        try
        {
            using var folder = DataFolder.Claim(dataPath);
            using var log = new LogFile(folder.Path);
            return PlayLogged(folder, log, isEditor);
        }
        catch (StartupException refusal)
        {
            Notice.Show(refusal.Message);
            return 1;
        }
    }

    private static int PlayLogged(DataFolder folder, LogFile log, bool isEditor)
    {
        try
        {
            var unsaved = Play(folder, log, isEditor);
            HeadStart.EndLaunchProfile(hasRun: true);
            if (unsaved is null)
                return 0;

            // A notice that the player saw while playing needs no box: the terminal and the exit code tell whoever started the
            // game. What the quit itself met, he hears of as the window closes.
            if (GameApplication.App.UnsavedQuitWasShown)
                Console.Error.WriteLine(unsaved);
            else
                Notice.Show(unsaved);

            return 1;
        }
        catch (Exception failure)
        {
            // A start that was refused, or that stopped before its first frame, leaves no profile of its own: what it compiled is no
            // launch.
            HeadStart.EndLaunchProfile(hasRun: failure is not StartupException && MainLoop.IsRunning);
            Log.Error(failure);
            Notice.Show(failure is StartupException
                ? failure.Message
                : $"Brackenrow had to stop: {CauseOf(failure)} The details are in {log.Path}");
            return 1;
        }
    }

    /// <summary>
    /// What went wrong, in one sentence on one line: the runtime wraps the failure of a class's set-up, and tells a library that
    /// does not load in many lines, one for each place that it looked in.
    /// </summary>
    public static string CauseOf(Exception failure)
    {
        while (failure is TypeInitializationException or TargetInvocationException && failure.InnerException is { } inner)
            failure = inner;

        var lines = failure.Message.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var cause = failure is DllNotFoundException ? UnloadedLibrary(lines) : lines.FirstOrDefault() ?? failure.GetType().Name;
        return cause.EndsWith('.') ? cause : cause + ".";
    }

    /// <summary>
    /// The library by its name, and why the system's loader would not load it: from a file that is there, where there is one,
    /// as the runtime also looks for the names that it might have under other names and in other folders.
    /// </summary>
    private static string UnloadedLibrary(string[] lines)
    {
        var name = lines.FirstOrDefault()?.Split('\'') is [_, var quoted, ..] ? $"\"{quoted}\"" : "that the game needs";
        var tried = lines.Skip(1).Select(line => line.StartsWith('/') && line.IndexOf(": ", StringComparison.Ordinal) is > 0 and var end
            ? (File: line[..end], Reason: line[(end + 2)..])
            : (File: null, Reason: line)).ToList();
        var reason = tried.FirstOrDefault(each => File.Exists(each.File)).Reason ?? tried.FirstOrDefault().Reason;
        return reason is null ? $"The library {name} could not be loaded." : $"The library {name} could not be loaded ({reason}).";
    }

    /// <summary>Answers what the player must hear of progress that could not be saved, if any.</summary>
    private static string? Play(DataFolder folder, LogFile log, bool isEditor)
    {
        OpenFiles.RefuseTooFew();
        HeadStart.RepeatLastLaunch(folder.Path);
        SpriteRaster.WarmUp();
        HeadStart.WarmUpReaders();
        using var window = new GameWindow(visible: true);

        // Not sooner: compiling and loading the graphics driver hold each other up.
        HeadStart.CompileGame();
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnMainThread);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnMainThread);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitOnMainThread);
        using var sound = SoundDevice.TryOpen();

        // Skia's library loaded on another core while the window opened. A start without it, or whose work on the other cores
        // failed, stops here, before the save is read.
        SpriteRaster.LoadLibrary();
        Background.ThrowIfFailed();
        var host = new DesktopHost(folder, isEditor);
        Launcher.Launch(host, seed: unchecked((int)host.GetUtcNow().UtcTicks));
        HoldAgainWhenMadeAgain(folder, log);
        HeadStart.ReadSprites();
        window.SetIcon(Icons.App);
        try
        {
            new MainLoop(window, host, sound).Run();
        }
        finally
        {
            // Also after a failure of the host: the game itself is sound, and this is what saves it.
            Runtime.Quit();
        }

        return GameApplication.App.UnsavedQuit;
    }

    /// <summary>
    /// A data folder that is removed while the game runs is made again at the next write, and the game holds it again and logs
    /// there before it writes the save. Where another copy took it meanwhile, this one stops saving, and says so.
    /// </summary>
    private static void HoldAgainWhenMadeAgain(DataFolder folder, LogFile log)
    {
        if (GameApplication.App.playerData.SaveDisk is { } disk)
        {
            disk.Reclaim = () =>
            {
                folder.Reclaim();
                log.KeepNamed();
            };
        }
    }

    /// <summary>
    /// The main loop quits, saving the game, at its next frame. Until the loop runs, or while a notice's box holds its frame up, the
    /// system ends the process as it would without this handler: that is only while the game launches, before there is play to
    /// save, and whatever holds up the launch.
    /// </summary>
    private static void QuitOnMainThread(PosixSignalContext signal)
    {
        var isHeldUp = Notice.HoldsUpQuit();
        signal.Cancel = MainLoop.IsRunning && !isHeldUp;
        DesktopHost.PushQuit();
    }
}
