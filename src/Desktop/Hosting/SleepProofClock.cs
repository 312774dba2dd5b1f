using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brackenrow.Desktop;

/// <summary>A monotonic clock that keeps counting while the machine sleeps, which the standard one does only on Windows.</summary>
internal static partial class SleepProofClock
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    public static TimeSpan Now =>
        !OperatingSystem.IsWindows() && GetTime(OperatingSystem.IsMacOS() ? MacMonotonic : LinuxBootTime, out var time) == 0
            ? TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : Stopwatch.GetElapsedTime(0);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out NativeTime time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct NativeTime
    {
        public readonly nint Seconds;
        public readonly nint Nanoseconds;
    }
}
