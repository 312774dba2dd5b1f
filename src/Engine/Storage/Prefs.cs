/*
 * Keeps one set of values in memory, filled from the file at the first call that needs it. Reads
 * are answered from memory, while each change alters it and then rewrites the whole file through
 * Save. Runtime.Host must therefore be in place before the first use.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brackenrow.Engine;

/// <summary>
/// The player's preferences: integers, floats and texts in a JSON file. Changes are rare, so each goes to the disk at once.
/// They are never worth stopping the game for: a failure of the disk is a warning, and the values stay in memory.
/// </summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// JSON has no numbers for NaN and the infinities; this option carries them as strings such as
    /// "NaN", where the serializer would otherwise throw.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private static SaveValues Values => field ??= Read();

    private static string FilePath => Path.Combine(Runtime.Host.DataFolder, FileName);

    public static bool Has(string key) => Values.Has(key);

    public static int GetInt(string key, int fallback = 0) => Values.TryGet(key, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.TryGet(key, out float value) ? value : fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = null) => Values.TryGet<string>(key, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Remove(string key)
    {
        Values.Remove(key);
        Save();
    }

    public static void Clear()
    {
        Values.Clear();
        Save();
    }

    /// <summary>
    /// Serialises all the values, not just the changed one, and replaces the file in a single move.
    /// </summary>
    public static void Save() => WithDisk("written", () => SafeFiles.Replace(FilePath, Values.Write()));

    private static void Set<T>(string key, T value)
    {
        Values.Set(key, value);
        Save();
    }

    private static SaveValues Read()
    {
        var values = new SaveValues(Format);
        WithDisk("read", () =>
        {
            // A missing file gives null and leaves the values empty without a warning. A damaged
            // one is moved while the message is built, so a failed move ends in WithDisk's warning
            // instead.
            if (SafeFiles.ReadIfPresent(FilePath) is { } file && !values.TryRead(file))
                Log.Warning($"The preferences were damaged, and have been moved to {SafeFiles.SetAside(FilePath)}.");
        });
        return values;
    }

    /// <summary>
    /// Other exceptions pass through to the caller. SafeFiles' refusals, such as
    /// FileTooLongException, derive from IOException and so become warnings too.
    /// </summary>
    private static void WithDisk(string verb, Action work)
    {
        try
        {
            work();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be {verb}: {problem.Message}");
        }
    }
}
