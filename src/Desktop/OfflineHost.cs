namespace Brackenrow.Desktop;

/// <summary>A machine without a window, whose clocks move only when a test or a tool moves them.</summary>
public sealed class OfflineHost(string dataFolder, DateTimeOffset now) : TimeProvider, IHost
{
    public string DataFolder { get; } = dataFolder;

    public string CacheFolder => Path.Combine(DataFolder, "cache");

    public string Version { get; set; } = "1.0.0";

    public Platform Platform { get; set; }

    public bool IsEditor { get; set; }

    public string SystemLanguage { get; set; } = "en";

    public TimeProvider DeviceClock => this;

    /// <summary>Setting it is the user changing the machine's clock.</summary>
    public DateTimeOffset Now { get; set; } = now;

    public TimeSpan Uptime { get; private set; }

    public List<string> OpenedAddresses { get; } = [];

    public bool QuitRequested { get; private set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Pass(TimeSpan time)
    {
        Now += time;
        Uptime += time;
    }

    /// <summary>Turned off, it stands for a system with nothing that opens addresses.</summary>
    public bool OpensAddresses { get; set; } = true;

    public bool OpenAddress(string address)
    {
        OpenedAddresses.Add(address);
        return OpensAddresses;
    }

    /// <summary>Holds nothing: the tests and the tools hold their folders themselves, where they need to.</summary>
    public void HoldLinkedFolder(string folder, string save)
    {
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>What a test sees each time that the game shows the stage while it waits.</summary>
    public Action? WhileWaiting { get; set; }

    public void ShowWhileWaiting() => WhileWaiting?.Invoke();
}
