using System.Diagnostics;

namespace Brackenrow.Tests;

/// <summary>Things that can stand at a file's path without being a file.</summary>
public static class OddFiles
{
    /// <summary>A named pipe: opening it for reading waits until something opens it for writing.</summary>
    public static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        Assert.True(mkfifo.WaitForExit(Patiently.Limit), "mkfifo did not exit.");
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>
    /// A named pipe that, should the game open it after all, lets it go after a while: the pipe is opened for writing and closed,
    /// and whatever waited to read it reads nothing. So a fault fails its test instead of holding it for good.
    /// </summary>
    public static IDisposable MakeReleasedPipe(string path)
    {
        MakePipe(path);
        var stop = new CancellationTokenSource();
        _ = Task.Delay(Patiently.Limit, stop.Token).ContinueWith(
            _ => new FileStream(path, FileMode.Open, FileAccess.Write).Dispose(),
            stop.Token,
            TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.LongRunning,
            TaskScheduler.Default);
        return stop;
    }
}
