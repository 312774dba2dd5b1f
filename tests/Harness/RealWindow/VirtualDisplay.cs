using System.Diagnostics;

namespace Brackenrow.Tests;

/// <summary>An X display of a test's own, with a window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly Process windowManager;

    public VirtualDisplay(params string[] serverOptions)
    {
        server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1100x24", "-nolisten", "tcp", "-noreset", .. serverOptions]);
        Name = ":" + server.StandardOutput.ReadLine();
        windowManager = Start("openbox");
        Patiently.Until(() => Run("wmctrl", "-m").Contains("Openbox"));
    }

    public string? Name { get; }

    /// <summary>Runs a program on this display and answers what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(Patiently.Limit), $"{program} did not exit.");
        return output.Trim();
    }

    public void Dispose()
    {
        // Asked rather than killed, so that the server takes its socket with it.
        Run("sh", "-c", $"kill {windowManager.Id} {server.Id}");
        Assert.True(server.WaitForExit(Patiently.Limit), "The X server did not exit.");
        windowManager.Dispose();
        server.Dispose();
    }

    private Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        process.BeginErrorReadLine();
        return process;
    }
}
