/*
 * Gathers stateless helpers for device checks, enumerations, dictionaries, arrays and lists. The
 * mapping methods form a chain: the key-value overloads wrap their converter and call the plain
 * ones, and these pass a lazy sequence to Append, which creates the target list if needed. Results
 * are added behind what a target already holds, so a caller that reuses a list must clear it
 * first.
 */
namespace QZ.Util;

/// <summary>Small general utilities. A collection that may be null counts as empty.</summary>
public static class ScriptUtil
{
    public static void InvokeOnRealDevice(Action func)
    {
        // The platform equals at most one of the two, so the action runs once on a phone and not
        // at all elsewhere.
        InvokeOnIosDevice(func);
        InvokeOnAndroidDevice(func);
    }

    public static void InvokeOnIosDevice(Action func)
    {
        if (AppUtil.IsIPhonePlayer)
            func();
    }

    public static void InvokeOnAndroidDevice(Action func)
    {
        if (AppUtil.IsAndroid)
            func();
    }

    public static Color ColorFromInt32(int value) => Color.Hex(value);

    /// <summary>False unless <typeparamref name="T"/> is an enumeration with a member of that value.</summary>
    public static bool ToEnum<T>(int enumValue, out T result) where T : struct
    {
        // The order matters, as Enum.IsDefined throws for a type that is no enumeration. A
        // combination of flags without a member of its own is not defined: 3 fails when the
        // members are only 1 and 2.
        var isMember = typeof(T).IsEnum && Enum.IsDefined(typeof(T), enumValue);
        result = isMember ? (T)Enum.ToObject(typeof(T), enumValue) : default;
        return isMember;
    }

    public static T ToEnum<T>(int enumValue, T fallback) where T : struct => ToEnum(enumValue, out T result) ? result : fallback;

    /// <summary>Pairs up the items as key, value, key, value. An odd last item is ignored, and a repeated key keeps its later value.</summary>
    public static Dictionary<T, T>? ToDictionary<T>(IReadOnlyList<T>? items) where T : notnull
    {
        if (items is null)
            return null;

        var map = new Dictionary<T, T>();
        // The index stands on the value, with its key just before it. Five items give the pairs
        // (0, 1) and (2, 3), and the loop ends when the index reaches 5.
        for (var i = 1; i < items.Count; i += 2)
            map[items[i - 1]] = items[i];
        return map;
    }

    /// <summary>
    /// An existing map is emptied in place, so whoever else holds it sees it empty too.
    /// </summary>
    public static void ClearOrCreate<TKey, TValue>(ref Dictionary<TKey, TValue>? map) where TKey : notnull => (map ??= []).Clear();

    public static TValue GetValueOrDefault<TKey, TValue>(IDictionary<TKey, TValue>? map, TKey key, TValue fallback) =>
        map is not null && map.TryGetValue(key, out var value) ? value : fallback;

    public static List<TValue> FindAll<TKey, TValue>(IDictionary<TKey, TValue> map, Func<TValue, bool> test) => [.. map.Values.Where(test)];

    /// <summary>Removes the first entry that passes the test.</summary>
    public static bool Remove<TKey, TValue>(IDictionary<TKey, TValue>? map, Func<TKey, TValue, bool> test) =>
        map is not null && map.Any(entry => test(entry.Key, entry.Value) && map.Remove(entry.Key));

    /// <summary>
    /// Reverse buffers the whole map before it yields the first entry, so entries can be removed
    /// while the rest are still being tested. Count includes an entry only if it passed the test
    /// and was really removed.
    /// </summary>
    public static int RemoveAll<TKey, TValue>(IDictionary<TKey, TValue>? map, Func<TKey, TValue, bool> test) =>
        map?.Reverse().Count(entry => test(entry.Key, entry.Value) && map.Remove(entry.Key)) ?? 0;

    /// <summary>Answers whether it produced a value.</summary>
    public delegate bool Converter<in TSrc, TDst>(TSrc source, out TDst result);

    public delegate bool Converter<in TKey, in TSrc, TDst>(TKey key, TSrc source, out TDst result);

    public static bool Contains<T>(T[] arr, T value) => Array.IndexOf(arr, value) >= 0;

    /// <summary>
    /// An empty or null array gives false even when there are no items to look for, while a
    /// non-empty array contains all of nothing.
    /// </summary>
    public static bool ContainsAll<T>(T[]? arr, IEnumerable<T> items) => arr is { Length: > 0 } && items.All(item => Contains(arr, item));

    public static bool ContainsAnyOf<T>(T[]? arr, IEnumerable<T> items) => arr is not null && items.Any(item => Contains(arr, item));

    public static void TouchAll<T>(T[]? arr, Action<T> func) => Array.ForEach(arr ?? [], func);

    public static List<T> Distinct<T>(IEnumerable<T> source) => [.. source.Distinct()];

    public static void ClearOrCreate<T>(ref List<T>? list) => (list ??= []).Clear();

    /// <summary>With nothing to add, the list is not cleared either.</summary>
    public static List<T>? Fill<T>(List<T>? list, T item, int repeat, bool clearBeforeFill)
    {
        // This also keeps a negative count away from Enumerable.Repeat, which would throw. A null
        // list stays null here, whereas the mappings create one.
        if (list is null || repeat <= 0)
            return list;

        if (clearBeforeFill)
            list.Clear();
        return Append(list, Enumerable.Repeat(item, repeat));
    }

    public static List<TDst>? ConvertAll<TSrc, TDst>(IEnumerable<TSrc>? source, List<TDst>? target, Func<TSrc, TDst> converter) =>
        FullMapping(source, converter, target);

    public static List<TDst>? FullMapping<TSrc, TDst>(IEnumerable<TSrc>? source, Func<TSrc, TDst> converter, List<TDst>? target = null) =>
        Append(target, source?.Select(converter));

    public static List<TDst>? FullMapping<TKey, TSrc, TDst>(
        IEnumerable<KeyValuePair<TKey, TSrc>>? source, Func<TKey, TSrc, TDst> converter, List<TDst>? target = null) =>
        FullMapping(source, pair => converter(pair.Key, pair.Value), target);

    /// <summary>
    /// Each item turns into a sequence of one result or none, so a refused item leaves no gap. If
    /// the converter accepts odd numbers and multiplies them by ten, 1, 2, 3 adds 10 and 30.
    /// </summary>
    public static List<TDst>? PartialMapping<TSrc, TDst>(IEnumerable<TSrc>? source, Converter<TSrc, TDst> converter, List<TDst>? target = null) =>
        Append(target, source?.SelectMany<TSrc, TDst>(item => converter(item, out var result) ? [result] : []));

    public static List<TDst>? PartialMapping<TKey, TSrc, TDst>(
        IEnumerable<KeyValuePair<TKey, TSrc>>? source, Converter<TKey, TSrc, TDst> converter, List<TDst>? target = null) =>
        PartialMapping(source, (KeyValuePair<TKey, TSrc> pair, out TDst result) => converter(pair.Key, pair.Value, out result), target);

    public static int Occurring<T>(IEnumerable<T> source, T item) => source.Count(other => EqualityComparer<T>.Default.Equals(other, item));

    /// <summary>Adds to <paramref name="occurs"/> how often each element appears.</summary>
    public static Dictionary<T, int> Occurring<T>(IEnumerable<T> source, Dictionary<T, int>? occurs = null) where T : notnull
    {
        // A dictionary passed in is updated in place and keeps its earlier counts: a = 2 with the
        // source a, b becomes a = 3, b = 1.
        occurs ??= [];
        foreach (var item in source)
            occurs[item] = occurs.GetValueOrDefault(item) + 1;
        return occurs;
    }

    /// <summary>
    /// Null items leave the target as it is, even null, but an empty sequence turns a null target
    /// into an empty list. The converters run during AddRange, because the sequences are lazy.
    /// </summary>
    private static List<T>? Append<T>(List<T>? target, IEnumerable<T>? items)
    {
        if (items is not null)
            (target ??= []).AddRange(items);
        return target;
    }
}
