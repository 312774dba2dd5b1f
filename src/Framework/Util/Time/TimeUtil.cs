using System.Globalization;

namespace QZ.Util;

/// <summary>The game's date and time of day. Changing the machine's clock while the game runs does not move it.</summary>
public static class TimeUtil
{
    public const string K_ANTITIMECHEATDISABLED = "bDisAntiTime";

    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    private static bool? _disableAntiTimeCheat;

    /// <summary>A developer's switch, kept in the preferences, that makes the game follow the machine's clock.</summary>
    public static bool antiTimeCheatDisabled
    {
        get => _disableAntiTimeCheat ??= Persist.GetBool(K_ANTITIMECHEATDISABLED);
        set
        {
            _disableAntiTimeCheat = value;
            Persist.SetBool(K_ANTITIMECHEATDISABLED, value);
        }
    }

    public static DateTime Now() => antiTimeCheatDisabled ? WallClock.DeviceNow : WallClock.ProtectedNow;

    public static DateTime Now(bool secondPrecision)
    {
        var now = Now();
        return secondPrecision ? now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)) : now;
    }

    // Not converted from the local time, which is ambiguous for an hour when summer time ends.
    public static DateTime UtcNow() => antiTimeCheatDisabled ? WallClock.DeviceUtcNow : WallClock.ProtectedUtcNow;

    public static DateTime DeviceNow() => WallClock.DeviceNow;

    public static DateTime DeviceUtcNow() => WallClock.DeviceUtcNow;

    /// <summary>Times of the same kind are compared as they are, others by their local dates.</summary>
    public static bool IsSameDay(DateTime a, DateTime b) => a.Kind == b.Kind ? a.Date == b.Date : a.ToLocalTime().Date == b.ToLocalTime().Date;

    public static DateTime NextDay() => NextDay(Now());

    /// <summary>The calendar's last day has no next one, and ends at the last moment there is.</summary>
    public static DateTime NextDay(DateTime now) =>
        DateTime.SpecifyKind(now.Date < DateTime.MaxValue.Date ? now.Date.AddDays(1) : DateTime.MaxValue, DateTimeKind.Local);

    public static long TimeToNextDay() => TimeToNextDay(Now());

    public static long TimeToNextDay(DateTime timeFrom) => WholeSeconds(NextDay(timeFrom) - timeFrom);

    public static float GetTimeScale() => GameTime.Scale;

    public static void SetTimeScale(float ts) => GameTime.Scale = ts;

    private static long WholeSeconds(TimeSpan span) => span.Ticks / TimeSpan.TicksPerSecond;

    // Time stamps, and lengths of time as text.
    public static long GetUnixTimestamp(DateTime dt) => WholeSeconds(dt.ToUniversalTime() - Epoch);

    public static DateTime UnixTimestampToDateTime(long dt) => Epoch.AddSeconds(dt);

    public static DateTime UnixTimestampToDateTime(string text) => UnixTimestampToDateTime(long.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>Counts on the local clock's face, as does its inverse, <see cref="ConvertToTimeStamp"/>.</summary>
    public static DateTime ConvertLongToDateTime(long timeStamp) => Epoch.ToLocalTime().AddSeconds(timeStamp);

    public static long ConvertToTimeStamp(DateTime date) => WholeSeconds(date - Epoch.ToLocalTime());

    public static string SecondsToHMS(long seconds) => $"{TwoDigits(seconds / 3600)}:{SecondsToMS(seconds % 3600)}";

    public static string SecondsToMS(long seconds) => $"{TwoDigits(seconds / 60)}:{TwoDigits(seconds % 60)}";

    /// <summary>Spaced out below an hour, compact from there on. Negative seconds show as none.</summary>
    public static string L_TimeFormat(int seconds) =>
        seconds >= 3600 ? SecondsToHMS(seconds) : SecondsToHMS(int.Max(seconds, 0)).Replace(":", " : ");

    private static string TwoDigits(long number) => number.ToString("D2", CultureInfo.InvariantCulture);
}
