using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace QZ.Json;

/// <summary>Reads typed members of parsed JSON. A member that is null or of another kind counts as missing.</summary>
public static class JsonHelper
{
    /// <summary>Null for anything that is not well-formed JSON, and for JSON's own null.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            // Left to itself, the reader accepts a repeated key and throws later, at the first look-up.
            return text is null ? null : JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
        }
        catch (Exception problem) when (problem is JsonException or ArgumentException)
        {
            return null;
        }
    }

    public static JsonObject? ParseObject(string? text) => Parse(text) as JsonObject;

    public static int GetIntValue(JsonNode? json, string name, int fallback) => TryGetInt(json, name, out var value) ? value : fallback;

    public static float GetFloatValue(JsonNode? json, string name, float fallback) => TryGetFloat(json, name, out var value) ? value : fallback;

    public static bool GetBoolValue(JsonNode? json, string name, bool fallback) => TryGetBool(json, name, out var value) ? value : fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetStringValue(JsonNode? json, string name, string? fallback) =>
        TryGetString(json, name, out var value) ? value : fallback;

    /// <summary>A fraction is dropped.</summary>
    public static bool TryGetInt(JsonNode? json, string key, out int result) => TryGetNumber(json, key, out result);

    public static bool TryGetFloat(JsonNode? json, string key, out float result) => TryGetNumber(json, key, out result);

    public static bool TryGetBool(JsonNode? json, string key, out bool result) => TryGetPlain(json, key, out result);

    public static bool TryGetString(JsonNode? json, string key, [NotNullWhen(true)] out string? result) => TryGetPlain(json, key, out result);

    public static bool TryGetArray(JsonNode? json, string key, [NotNullWhen(true)] out JsonArray? result) => TryGetValue(json, key, out result);

    public static bool TryGetObject(JsonNode? json, string key, [NotNullWhen(true)] out JsonObject? result) => TryGetValue(json, key, out result);

    public static bool TryGetValue<T>(JsonNode? json, string key, [NotNullWhen(true)] out T? result) where T : JsonNode =>
        (result = (json as JsonObject)?[key] as T) is not null;

    private static bool TryGetPlain<T>(JsonNode? json, string key, [NotNullWhen(true)] out T? result)
    {
        result = default;
        return TryGetValue(json, key, out JsonValue? member) && member.TryGetValue(out result);
    }

    // By way of its text, as a node that was built in code gives its number only as the type that it was built from.
    private static bool TryGetNumber<T>(JsonNode? json, string key, out T result) where T : INumber<T>
    {
        var found = TryGetValue(json, key, out JsonValue? member) && member.GetValueKind() == JsonValueKind.Number;
        result = found ? T.CreateSaturating(double.Parse(member!.ToJsonString(), CultureInfo.InvariantCulture)) : T.Zero;
        return found;
    }
}
