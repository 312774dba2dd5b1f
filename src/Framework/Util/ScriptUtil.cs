namespace QZ.Util;

/// <summary>Small general utilities. A collection that may be null counts as empty.</summary>
public static partial class ScriptUtil
{
    public static void InvokeOnRealDevice(Action func)
    {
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
        for (var i = 1; i < items.Count; i += 2)
            map[items[i - 1]] = items[i];
        return map;
    }

    public static void ClearOrCreate<TKey, TValue>(ref Dictionary<TKey, TValue>? map) where TKey : notnull => (map ??= []).Clear();

    public static TValue GetValueOrDefault<TKey, TValue>(IDictionary<TKey, TValue>? map, TKey key, TValue fallback) =>
        map is not null && map.TryGetValue(key, out var value) ? value : fallback;

    public static List<TValue> FindAll<TKey, TValue>(IDictionary<TKey, TValue> map, Func<TValue, bool> test) => [.. map.Values.Where(test)];

    /// <summary>Removes the first entry that passes the test.</summary>
    public static bool Remove<TKey, TValue>(IDictionary<TKey, TValue>? map, Func<TKey, TValue, bool> test) =>
        map is not null && map.Any(entry => test(entry.Key, entry.Value) && map.Remove(entry.Key));

    public static int RemoveAll<TKey, TValue>(IDictionary<TKey, TValue>? map, Func<TKey, TValue, bool> test) =>
        map?.Reverse().Count(entry => test(entry.Key, entry.Value) && map.Remove(entry.Key)) ?? 0;
}
