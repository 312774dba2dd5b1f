using System.Globalization;
using System.Reflection;
using System.Text;

namespace QZ.Util;

/// <summary>Forgiving conversions of text in the invariant culture, and debug texts.</summary>
public static class StringUtil
{
    public static int ToInt(string? s, int fallback = 0) => ToWhole<int, float>(s, fallback);

    public static uint ToUInt(string? s, uint fallback = 0) => ToWhole<uint, float>(s, fallback);

    public static long ToLong(string? s, long fallback = 0) => ToWhole<long, double>(s, fallback);

    public static ulong ToULong(string? s, ulong fallback = 0) => ToWhole<ulong, double>(s, fallback);

    public static short ToInt16(string? s, short fallback = 0) => ToWhole<short, float>(s, fallback);

    public static ushort ToUInt16(string? s, ushort fallback = 0) => ToWhole<ushort, float>(s, fallback);

    public static float ToFloat(string? s, float fallback = 0) => TryReal(s, out float value) ? value : fallback;

    public static double ToDouble(string? s, double fallback = 0) => TryReal(s, out double value) ? value : fallback;

    /// <summary>Everything but a blank, "false" and "no" is true, even "0".</summary>
    public static bool ToBoolean(string? s) => s?.Trim().ToLowerInvariant() is not (null or "" or "false" or "no");

    public static byte[] ToUTF8Bytes(string s) => Encoding.UTF8.GetBytes(s);

    public static string BytesToHexString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    public static byte[] HexStringToBytes(string hex) => Convert.FromHexString(hex);

    /// <summary>Every instance field with its value.</summary>
    public static string ToString(object obj) => Braced(
        from field in obj.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        let value = field.GetValue(obj)
        select $"{field.Name}={(value is string ? $"\"{value}\"" : TextOf(value))}");

    public static string ToString<TKey, TValue>(IDictionary<TKey, TValue>? map) =>
        map is null ? "<null>" : Braced(map.Select(entry => $"{TextOf(entry.Key)}={TextOf(entry.Value)}"));

    /// <summary>
    /// A null sequence shows as [], just like an empty one, whereas a null map shows as
    /// &lt;null&gt;.
    /// </summary>
    public static string ToString<T>(IEnumerable<T>? sequence) => $"[{string.Join(", ", sequence?.Select(item => TextOf(item)) ?? [])}]";

    private static string Braced(IEnumerable<string> entries) => $"{{ {string.Join(", ", entries)} }}";

    /// <summary>
    /// Nothing recurses: a List inside another value shows as its type name.
    /// </summary>
    private static string? TextOf(object? value) => value is null ? "<null>" : Convert.ToString(value, CultureInfo.InvariantCulture);

    // Text that is no integer of the type is read as a real number, cut toward zero and wrapped into the type.
    private static TWhole ToWhole<TWhole, TReal>(string? s, TWhole fallback)
        where TWhole : struct, IBinaryInteger<TWhole>
        where TReal : struct, IFloatingPoint<TReal>
    {
        // Tried before the real number because a float holds too few digits: 16777217 would come
        // out as 16777216.
        if (TWhole.TryParse(s?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
            return whole;
        // The step through Int128 is what makes the value wrap: "70000" as a short gives 70000 -
        // 65536 = 4464, and "-1" as a uint gives 4294967295. "-3.9" as an int gives -3.
        return TryReal(s, out TReal real) ? TWhole.CreateTruncating(Int128.CreateSaturating(real)) : fallback;
    }

    /// <summary>
    /// IsFinite sends NaN, Infinity and numbers too large for the type to the fallback. Commas
    /// count as group separators, so "1,234" is 1234.
    /// </summary>
    private static bool TryReal<T>(string? s, out T value) where T : struct, IFloatingPoint<T> =>
        T.TryParse(s?.Trim(), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out value) && T.IsFinite(value);
}
