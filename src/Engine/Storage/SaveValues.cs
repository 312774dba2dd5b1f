/*
 * Keeps save values in one of two forms: JSON bytes, or a decoded value for types that plain
 * assignment copies. TryRead fills the dictionary with JSON, and TryGet swaps an entry to its
 * decoded form once it has been read as such a type. Write asks each entry for its JSON and joins
 * the results into one object, in a buffer that is reused.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Brackenrow.Engine;

/// <summary>Typed values by key, written as one JSON object. They are copied in and out, never shared with the caller.</summary>
public sealed class SaveValues(JsonSerializerOptions format)
{
    private readonly Dictionary<string, Entry> entries = [];
    private readonly ArrayBufferWriter<byte> buffer = new();

    /// <summary>Counts the changes: storing a value that is already there is none.</summary>
    public long Changes { get; private set; }

    public bool Has(string key) => entries.ContainsKey(key);

    public void Remove(string key)
    {
        if (entries.Remove(key))
            Changes++;
    }

    public void Clear()
    {
        entries.Clear();
        // Counts even when nothing was stored, while Remove counts only a key that was there.
        Changes++;
    }

    public void Set<T>(string key, T value)
    {
        var old = entries.GetValueOrDefault(key);
        if (!IsCopiedByAssignment<T>())
        {
            // The caller could change an object after this call, so its JSON is what is stored,
            // and what is compared to detect a change.
            var json = JsonSerializer.SerializeToUtf8Bytes(value, format);
            if (old is not null && old.ToJson(format).AsSpan().SequenceEqual(json))
                return;

            entries[key] = new Encoded(json);
        }
        else if (old is Decoded<T> entry)
        {
            if (EqualityComparer<T>.Default.Equals(entry.Value, value))
                return;

            entry.Value = value;
        }
        else
        {
            entries[key] = new Decoded<T>(value);
        }

        Changes++;
    }

    /// <summary>False when the key is missing or holds something that is not a <typeparamref name="T"/>.</summary>
    public bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!entries.TryGetValue(key, out var entry))
            return false;

        if (entry is Decoded<T> decoded)
        {
            value = decoded.Value;
            return true;
        }

        try
        {
            value = JsonSerializer.Deserialize<T>(entry.ToJson(format), format);
        }
        catch (JsonException)
        {
            return false;
        }

        // A stored JSON null can deserialize to null without an exception, so it is turned away
        // here.
        if (value is null)
            return false;

        // Only the form changes, not the value, so Changes stays as it is; the next TryGet for
        // this type skips the parsing.
        if (IsCopiedByAssignment<T>())
            entries[key] = new Decoded<T>(value);

        return true;
    }

    /// <summary>Takes the members of a JSON object. Anything else gives false and changes nothing.</summary>
    internal bool TryRead(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // The list is complete before any entry is touched, so a failure halfway leaves the
            // values as they were. The bytes are copied because the document they belong to is
            // disposed on return.
            var members = document.RootElement.EnumerateObject()
                .Select(member => (member.Name, Json: JsonMarshal.GetRawUtf8Value(member.Value).ToArray())).ToList();
            // Keys that the JSON lacks keep their values, and of a repeated name the last wins:
            // {"a":1,"a":2} leaves 2.
            foreach (var member in members)
                entries[member.Name] = new Encoded(member.Json);

            return true;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            // Valid JSON whose root is no object, such as [1], ends here through the
            // InvalidOperationException of EnumerateObject.
            return false;
        }
    }

    /// <summary>Valid until the next call.</summary>
    internal ReadOnlySpan<byte> Write()
    {
        buffer.ResetWrittenCount();
        // Disposing the writer flushes it, so this block must end before the buffer is read.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, entry) in entries)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(entry.ToJson(format), skipInputValidation: true);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

    /// <summary>Such values stay decoded, so that reading and writing them every frame allocates nothing.</summary>
    private static bool IsCopiedByAssignment<T>() => !RuntimeHelpers.IsReferenceOrContainsReferences<T>() || typeof(T) == typeof(string);

    private abstract class Entry
    {
        public abstract byte[] ToJson(JsonSerializerOptions format);
    }

    private sealed class Encoded(byte[] json) : Entry
    {
        public override byte[] ToJson(JsonSerializerOptions format) => json;
    }

    private sealed class Decoded<T>(T value) : Entry
    {
        /// <summary>
        /// Null until first asked for, and again after Value is set, so an unchanged value is
        /// serialized once for many writes.
        /// </summary>
        private byte[]? json;

        public T Value
        {
            get;
            set => (field, json) = (value, null);
        } = value;

        public override byte[] ToJson(JsonSerializerOptions format) => json ??= JsonSerializer.SerializeToUtf8Bytes(Value, format);
    }
}
