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
}
