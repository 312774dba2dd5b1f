namespace QZ.Advertisement;

/// <summary>One request to load or show an ad.</summary>
public class AdArg(string? adCodeId = null, string? adName = null, AdPayload? payload = null) : DynamicObject
{
    /// <summary>The adapter to use; null leaves the choice to the manager.</summary>
    public string? sdkName;

    public string? adCodeId = adCodeId;
    public string? adName = adName;

    /// <summary>Comes back in every event of this request.</summary>
    public AdPayload? payload = payload;

    /// <summary>Seconds that a show request waits for a video that is not loaded yet.</summary>
    public float adShowTimeout = 6;
}
