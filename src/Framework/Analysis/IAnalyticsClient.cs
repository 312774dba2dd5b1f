namespace QZ.Analysis;

/// <summary>The client of an analytics service, which the host supplies.</summary>
public interface IAnalyticsClient
{
    /// <summary>What the service needs to know a test device by, if it has such a thing.</summary>
    string? TestDeviceInfo { get; }

    void Start(string appKey, string channelId);

    void SetLogEnabled(bool enabled);

    void Event(string id);

    void Event(string id, string label);

    void Event(string id, IReadOnlyDictionary<string, string> attributes);

    void PageBegin(string page);

    void PageEnd(string page);

    void StartLevel(string level);

    void FinishLevel(string level);

    void FailLevel(string level);

    void SetUserLevel(int level);
}
