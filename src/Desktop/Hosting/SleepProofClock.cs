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

    /// <summary>
    /// A clock that stops while the machine sleeps, on the systems where <see cref="Now"/> does not; on Windows both count the sleep,
    /// and <see cref="Slept"/> has only the length of a gap to go by.
    /// </summary>
    public static TimeSpan Awake => Stopwatch.GetElapsedTime(0);

    /// <summary>
    /// Whether the machine slept between two readings of both clocks. Where the clocks tell sleep apart, only time that
    /// <see cref="Awake"/> missed counts, so that a frame that a busy machine took long over is not mistaken for a sleep.
    /// </summary>
    public static bool Slept(TimeSpan gap, TimeSpan awakeGap, TimeSpan longGap) =>
        (OperatingSystem.IsWindows() ? gap : gap - awakeGap) > longGap;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out NativeTime time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct NativeTime
    {
        public readonly nint Seconds;
        public readonly nint Nanoseconds;
    }
}
