using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brackenrow.Tests;

/// <summary>
/// Makes the system itself fail calls of one thread, as a failing disk would: strace stands between that thread and the system,
/// below the runtime, where a fault thrown by the game's own code cannot reach. Only that thread is traced, so the rest of the
/// process runs at its own pace. Linux only.
/// </summary>
public sealed class SystemFault : IDisposable
{
    private readonly Process strace;
    private readonly Task reading;
    private readonly ConcurrentQueue<string> lines = [];
    private readonly string marker = Path.GetTempFileName();

    private SystemFault(int thread, IEnumerable<string> paths, string[] injections)
    {
        var calls = string.Join(',', injections.Select(injection => injection.Split(':')[0]));
        var start = new ProcessStartInfo("strace") { RedirectStandardError = true };
        string[] arguments =
        [
            "-p", thread.ToString(CultureInfo.InvariantCulture), "-y", "-e", $"trace={calls},?access,?faccessat,?faccessat2",
            .. injections.SelectMany(injection => (string[])["-e", "inject=" + injection]),
            "-P", marker, .. paths.SelectMany(path => (string[])["-P", path]),
        ];
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        strace = Process.Start(start)!;
        reading = Task.Run(async () =>
        {
            while (await strace.StandardError.ReadLineAsync() is { } line)
                lines.Enqueue(line);
        });

        // A call that strace shows is one that it stands in the way of: from then on, the faults land.
        Patiently.Until(() => strace.HasExited || (Access(marker, 0) >= 0 && SawMarker()), "strace to trace the thread");
        Assert.False(strace.HasExited, $"strace could not trace the thread: {string.Join('\n', lines)}");
    }

    /// <summary>The calls that were made to fail, as strace showed them: all of them once this is disposed.</summary>
    public IReadOnlyList<string> Injected => [.. lines.Where(line => line.EndsWith("(INJECTED)", StringComparison.Ordinal))];

    /// <summary>Makes calls of the thread that asks fail, until this is disposed.</summary>
    /// <param name="paths">Only calls on these are made to fail, or counted.</param>
    /// <param name="injections">
    /// As strace's injections take them: "fsync:error=EIO:when=1" fails the first sync. A call that this processor lacks is marked
    /// with a question mark: "?rename,?renameat,?renameat2:error=EIO".
    /// </param>
    public static SystemFault OnThisThread(IEnumerable<string> paths, params string[] injections) => new(ThreadId(), paths, injections);

    /// <summary>Lets the thread go, once strace has shown what it did.</summary>
    public void Dispose()
    {
        if (!strace.HasExited)
            _ = Kill(strace.Id, Interrupt);

        Assert.True(strace.WaitForExit(Patiently.Limit) && reading.Wait(Patiently.Limit), "strace did not let the thread go.");
        strace.Dispose();
        File.Delete(marker);
    }

    private bool SawMarker()
    {
        Thread.Sleep(50);
        return lines.Any(line => line.Contains(marker, StringComparison.Ordinal));
    }

    private const int Interrupt = 2;

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadId();

    [DllImport("libc", EntryPoint = "access")]
    private static extern int Access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
