/*
 * Turns analytics calls into short lines of text, which all pass through Take. It raises the
 * static Given event with the line, and writes it to the log as well if logging is enabled.
 */
namespace Brackenrow.Desktop;

/// <summary>An analytics client that sends nothing anywhere. It only announces each call, as a line of text.</summary>
public sealed class OfflineAnalytics : IAnalyticsClient
{
    private bool logEnabled;

    /// <summary>
    /// Being static, it reports calls from every instance and keeps its subscribers alive until
    /// they unsubscribe.
    /// </summary>
    public static event Action<string>? Given;

    public string? TestDeviceInfo => null;

    public void Start(string appKey, string channelId) => Take($"start {channelId}");

    public void SetLogEnabled(bool enabled) => logEnabled = enabled;

    public void Event(string id) => Take(id);

    public void Event(string id, string label) => Take($"{id} {label}");

    /// <summary>
    /// Id "buy" with a=1 and b=2 is announced as "buy a=1 b=2", in the dictionary's own order.
    /// </summary>
    public void Event(string id, IReadOnlyDictionary<string, string> attributes) =>
        Event(id, string.Join(' ', attributes.Select(pair => $"{pair.Key}={pair.Value}")));

    public void PageBegin(string page) => Take($"page begin {page}");

    public void PageEnd(string page) => Take($"page end {page}");

    public void StartLevel(string level) => Take($"level start {level}");

    public void FinishLevel(string level) => Take($"level finish {level}");

    public void FailLevel(string level) => Take($"level fail {level}");

    public void SetUserLevel(int level) => Take($"user level {level}");

    private void Take(string call)
    {
        if (logEnabled)
            Log.Info($"Analytics: {call}");

        Given?.Invoke(call);
    }
}
