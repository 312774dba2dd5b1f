/*
 * Stores richer types in preferences that know only integers, floats and texts. A bool becomes 0
 * or 1; a long, a double, a date and bytes become text; a list or a map becomes JSON inside a
 * small wrapper record. A getter undoes what the setter of the same type wrote, so a key must be
 * read as the type it was set with. Numbers are written and parsed in the invariant culture, so a
 * change of the device's language does not spoil them.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace QZ.Util;

/// <summary>A typed front over the player's preferences, which themselves hold only integers, floats and texts.</summary>
public static class Persist
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static bool HasKey(string key) => Prefs.Has(key);

    public static void DeleteKey(string key) => Prefs.Remove(key);

    public static void DeleteAll() => Prefs.Clear();

    public static void Save() => Prefs.Save();

    public static int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = null) => Prefs.GetString(key, defaultValue);

    /// <summary>Null deletes the key.</summary>
    public static void SetString(string key, string? value)
    {
        if (value is null)
            DeleteKey(key);
        else
            Prefs.SetString(key, value);
    }

    public static bool GetBool(string key, bool defaultValue = false) => HasKey(key) ? GetInt(key) != 0 : defaultValue;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static long GetLong(string key, long defaultValue = 0) => GetParsed(key, defaultValue);

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static double GetDouble(string key, double defaultValue = 0) => GetParsed(key, defaultValue);

    public static void SetDouble(string key, double value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A missing key reads as 0, which is DateTime.MinValue, so that value has to be taken as "not
    /// set".
    /// </summary>
    public static DateTime GetDateTime(string key) => DateTime.FromBinary(GetLong(key));

    public static void SetDateTime(string key, DateTime value) => SetLong(key, value.ToBinary());

    /// <summary>
    /// Null only when the key is missing; text that is not hex, or has an odd number of digits,
    /// throws a FormatException.
    /// </summary>
    public static byte[]? GetBytes(string key) => GetString(key) is { } hex ? Convert.FromHexString(hex) : null;

    public static void SetBytes(string key, byte[]? value) => SetString(key, value is null ? null : Convert.ToHexStringLower(value));

    /// <summary>
    /// Null means that the key is missing; a list that was saved as null or empty comes back empty.
    /// </summary>
    public static List<T>? GetList<T>(string key) => HasKey(key) ? GetJson<ListSerialization<T>>(key)?.a ?? [] : null;

    public static void SetList<T>(string key, List<T>? list) => SetJson(key, list is { Count: > 0 } ? new ListSerialization<T>(list) : null);

    /// <summary>
    /// Keys and values are matched by position: k [1,2] with v [5,6] gives 1 to 5 and 2 to 6.
    /// </summary>
    public static Dictionary<K, V>? GetDict<K, V>(string key) where K : notnull =>
        HasKey(key) ? GetJson<DictionarySerialization<K, V>>(key) is { k: { } keys, v: { } values } ? keys.Zip(values).ToDictionary() : [] : null;

    public static void SetDict<K, V>(string key, Dictionary<K, V>? map) where K : notnull =>
        SetJson(key, map is { Count: > 0 } ? new DictionarySerialization<K, V>([.. map.Keys], [.. map.Values]) : null);

    /// <summary>
    /// Missing and unreadable text both end in the default, as TryParse answers false for null too.
    /// </summary>
    private static T GetParsed<T>(string key, T defaultValue) where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    private static T? GetJson<T>(string key) where T : class =>
        GetString(key) is { Length: > 0 } json ? JsonSerializer.Deserialize<T>(json, Format) : null;

    /// <summary>
    /// A null wrapper still writes the key. Deleting it instead would make GetList and GetDict
    /// answer null for an empty collection.
    /// </summary>
    private static void SetJson<T>(string key, T? wrapper) => SetString(key, wrapper is null ? "" : JsonSerializer.Serialize(wrapper, Format));

    /// <summary>
    /// The parameter name is also the JSON name, as in {"a":[1,2]}, so renaming it would make lists
    /// already saved read as empty.
    /// </summary>
    private sealed record ListSerialization<T>(List<T>? a);

    private sealed record DictionarySerialization<K, V>(List<K>? k, List<V>? v);
}
