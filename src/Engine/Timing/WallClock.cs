namespace Brackenrow.Engine;

/// <summary>The date and the time of day, local unless the name says otherwise.</summary>
public static class WallClock
{
    private static DateTimeOffset uptimeZero;

    /// <summary>What the machine's clock says, whatever the user has set it to.</summary>
    public static DateTime DeviceNow => ToLocal(DeviceUtcNow);

    public static DateTime DeviceUtcNow => Runtime.Host.DeviceClock.GetUtcNow().UtcDateTime;

    /// <summary>The time at launch plus the time that has really passed since.</summary>
    public static DateTime ProtectedNow => ToLocal(ProtectedUtcNow);

    public static DateTime ProtectedUtcNow => (uptimeZero + Runtime.Host.Uptime).UtcDateTime;

    internal static void Anchor() => uptimeZero = Runtime.Host.DeviceClock.GetUtcNow() - Runtime.Host.Uptime;

    private static DateTime ToLocal(DateTimeOffset moment) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTime(moment, Runtime.Host.DeviceClock.LocalTimeZone).DateTime, DateTimeKind.Local);
}
