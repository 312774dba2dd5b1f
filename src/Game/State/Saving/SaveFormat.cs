/*
 * Sets how System.Text.Json writes and reads saved values, with a converter of its own for
 * HugeNum, which becomes an object of two whole numbers.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brackenrow.Game;

/// <summary>How values look inside the save: an object is its public fields by name.</summary>
public static class SaveFormat
{
    /// <summary>
    /// Without the named literals, a NaN or an infinity would make the serializer throw; with them
    /// it is written as a string, such as "NaN".
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new HugeNumForm() },
    };

    /// <summary>Keeps the significand and the exponent exactly as they are.</summary>
    private sealed class HugeNumForm : JsonConverter<HugeNum>
    {
        public override void Write(Utf8JsonWriter writer, HugeNum value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteNumber("significand"u8, value.significand);
            writer.WriteNumber("exponent"u8, value.exponent);
            writer.WriteEndObject();
        }

        public override HugeNum Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Takes in the whole value, so the members may come in either order: significand 15
            // and exponent 3 give new HugeNum(15, 3).
            var members = JsonElement.ParseValue(ref reader);
            return members.TryGetProperty("significand"u8, out var significand) && members.TryGetProperty("exponent"u8, out var exponent)
                ? new HugeNum(significand.GetInt64(), exponent.GetInt32())
                : throw new JsonException("A big number needs a significand and an exponent.");
        }
    }
}
