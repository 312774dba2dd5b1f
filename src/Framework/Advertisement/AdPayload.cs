using System.Text.Json.Nodes;

namespace QZ.Advertisement;

/// <summary>Tells a listener which placement an event belongs to.</summary>
public class AdPayload(string? adTag = null, object? extraData = null) : DynamicObject
{
    public int adId;
    public string? adTag = adTag;

    public object? ExtraData { get; set; } = extraData;

    /// <summary>Null unless the text is a JSON object.</summary>
    public static AdPayload? FromJsonString(string? text) => JsonHelper.ParseObject(text) is { } json
        ? new AdPayload(JsonHelper.GetStringValue(json, "adTag", null)) { adId = JsonHelper.GetIntValue(json, "adId", 0) }
        : null;

    public string ToJsonString() => new JsonObject { ["adId"] = adId, ["adTag"] = adTag }.ToJsonString();
}
