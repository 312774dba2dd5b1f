/*
 * Converts times and 64-bit integers to and from the text that the store holds. Reads pass through
 * FindNumber, which answers null for what it can't read; the public getters turn that null into an
 * exception or the caller's fallback. Times take the same path as signed integers.
 */
using System.Globalization;

namespace Brackenrow.Game;

// Times and 64-bit integers are stored as decimal text.
public sealed partial class ESSave
{
    /// <summary>
    /// ToBinary packs the time's kind in with its ticks, so a UTC time is read back as UTC.
    /// </summary>
    public void SetDateTime(string key, DateTime time) => SetInt64(key, time.ToBinary());

    public void SetDateTime(QZSaveKey key, DateTime time) => SetDateTime(EnumNames.Of(key), time);

    public DateTime GetDateTime(string key) => FindDateTime(key) ?? throw Missing(key);

    public DateTime GetDateTime(QZSaveKey key) => GetDateTime(EnumNames.Of(key));

    public DateTime GetDateTime(string key, DateTime fallback) => FindDateTime(key) ?? fallback;

    public DateTime GetDateTime(QZSaveKey key, DateTime fallback) => GetDateTime(EnumNames.Of(key), fallback);

    /// <summary>Null when the time is missing or malformed.</summary>
    public DateTime? FindDateTime(QZSaveKey key) => FindDateTime(EnumNames.Of(key));

    public void SetInt64(string key, long value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public long GetInt64(string key) => FindNumber<long>(key) ?? throw Missing(key);

    public long GetInt64(string key, long fallback) => FindNumber<long>(key) ?? fallback;

    public void SetUInt64(string key, ulong value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public ulong GetUInt64(string key) => FindNumber<ulong>(key) ?? throw Missing(key);

    public ulong GetUInt64(string key, ulong fallback) => FindNumber<ulong>(key) ?? fallback;

    /// <summary>
    /// A missing key, malformed text and a number too large for T all give null. Writing and
    /// parsing both use the invariant culture, so the system's language does not matter.
    /// </summary>
    private T? FindNumber<T>(string key) where T : struct, IParsable<T> =>
        T.TryParse(Get(key, ""), CultureInfo.InvariantCulture, out var number) ? number : null;

    private DateTime? FindDateTime(string key)
    {
        try
        {
            // FromBinary throws an ArgumentException for a number that is no valid time. That is
            // caught below, so such a value counts as missing.
            return FindNumber<long>(key) is { } binary ? DateTime.FromBinary(binary) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
