using System.Globalization;

namespace QZ.Analysis;

/// <summary>The front of the analytics client. Only phones report; anywhere else every call does nothing.</summary>
public static class UmengAnalysis
{
    public const string Config = "AppConf/Umeng";
    public const string ConfigName = "Umeng";

    /// <summary>The preference that switches the client's own log on.</summary>
    public const string LogFlag = "__qz_um_log_on";

    private static bool isInitialized;

    public static IAnalyticsClient? Client { get; set; }

    private static IAnalyticsClient? PhoneClient => AppUtil.IsRealDevice ? Client : null;

    /// <summary>Does nothing while the settings are incomplete, so a later call can try again.</summary>
    public static void Initialize()
    {
        if (isInitialized || Configurations.GetConf<UmengConf>(ConfigName)?.android is not { appKey.Length: > 0, channelId.Length: > 0 } android)
            return;

        var channel = VessaNativeApi.GetVessaSdkChannelId();
        PhoneClient?.Start(android.appKey, channel == "小米" ? "vessa_xiaomi" : $"vessa_{channel}");
        isInitialized = true;
    }

    public static void SetLogEnabled(bool enabled) => PhoneClient?.SetLogEnabled(enabled);

    public static void Event(string id) => PhoneClient?.Event(id);

    public static void Event(string id, string label) => PhoneClient?.Event(id, label);

    public static void Event(string id, IReadOnlyDictionary<string, string> attributes) => PhoneClient?.Event(id, attributes);

    /// <summary>Takes keys and values in turn. An odd list, or a null in it, sends nothing.</summary>
    public static void EventWithArgs(string id, params object?[] args)
    {
        if (args.Length == 0)
        {
            Event(id);
        }
        else if (args.Length % 2 == 0 && !args.Contains(null))
        {
            var attributes = new Dictionary<string, string>(args.Length / 2);
            foreach (var pair in args.Select(arg => Convert.ToString(arg, CultureInfo.InvariantCulture)!).Chunk(2))
                attributes[pair[0]] = pair[1];

            Event(id, attributes);
        }
    }

    public static void StartLevel(string level) => PhoneClient?.StartLevel(level);

    public static void FinishLevel(string level) => PhoneClient?.FinishLevel(level);

    public static void FailLevel(string level) => PhoneClient?.FailLevel(level);

    public static void SetUserMaxLevel(int level) => PhoneClient?.SetUserLevel(level);

    public static void PageBegin(string page) => PhoneClient?.PageBegin(page);

    public static void PageEnd(string page) => PhoneClient?.PageEnd(page);
}
