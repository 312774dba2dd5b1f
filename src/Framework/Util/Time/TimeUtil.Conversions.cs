using System.Globalization;

namespace QZ.Util;

// Time stamps, and lengths of time as text.
public static partial class TimeUtil
{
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
