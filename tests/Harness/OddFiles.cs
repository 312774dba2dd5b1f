using System.Diagnostics;
using System.Net.Sockets;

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
    /// What can stand at a file's name without being a file: each as the game describes it, with a way to make it there, which
    /// answers what to dispose once the test is done with it.
    /// </summary>
    public static (string What, Func<IDisposable?> Make)[] NoFilesAt(string path) =>
    [
        ("a named pipe", () => MakeReleasedPipe(path)),
        ("a device", () =>
        {
            File.CreateSymbolicLink(path, "/dev/zero");
            return null;
        }),
    ];

    /// <summary>A socket bound at the path, as a server leaves one: the name stays when the socket is closed.</summary>
    public static IDisposable MakeSocket(string path)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(path));
        return socket;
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
