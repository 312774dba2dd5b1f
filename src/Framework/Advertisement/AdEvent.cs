namespace QZ.Advertisement;

public delegate void AdEventHandler(AdEvent adEvent);

/// <summary>Something that happened to an ad. Callers learn of progress only through these, on the bus.</summary>
public sealed class AdEvent(string sdkName, AdType adType, AdEventType eventType)
{
    public readonly string sdkName = sdkName;
    public readonly AdType adType = adType;
    public readonly AdEventType eventType = eventType;
    public AdPayload? payload;

    /// <summary>On the close of a request whose video never loaded.</summary>
    public bool isTimeout;

    public string? errorCode;
    public long SessionId;

    /// <summary>An event that no adapter raised.</summary>
    public AdEvent(AdType adType, AdEventType eventType)
        : this("", adType, eventType)
    {
    }

    public static bool CheckAdTag(string? adTag, AdEvent? adEvent) => CheckAdTag(adEvent, adTag);

    public static bool CheckAdTag(AdEvent? adEvent, string? adTag) => adEvent?.payload is { } payload && payload.adTag == adTag;

    public AdEvent GetPayloadFromArg(AdArg? arg)
    {
        if (arg is not null)
            payload = arg.payload;

        return this;
    }
}
