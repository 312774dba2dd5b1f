using System.Diagnostics.CodeAnalysis;

namespace QZ.Util;

/// <summary>Hands a value over a fixed number of times: each read withdraws from its balance, and at nothing it is gone.</summary>
public sealed class DataBank<TValue, TKey> where TKey : notnull
{
    private static DataBank<TValue, TKey>? _instance;

    private readonly Dictionary<TKey, DataSlot> _datas = [];

    /// <summary>The shared bank of these two types, which the S_ members work on.</summary>
    public static DataBank<TValue, TKey> Instance => _instance ??= new();

    public static int S_Set(TKey key, TValue value, int balance = 1) => Instance.Set(key, value, balance);

    public static TValue S_Get(TKey key, int balance = 1) => Instance.Get(key, balance);

    public static bool S_TryGet(TKey key, [MaybeNullWhen(false)] out TValue value) => Instance.TryGet(key, out value);

    public static int S_SetBalance(TKey key, int balance) => Instance.SetBalance(key, balance);

    public static int S_GetBalance(TKey key) => Instance.GetBalance(key);

    public static bool S_Exists(TKey key) => Instance.Exists(key);

    public static void S_Remove(TKey key) => Instance.Remove(key);

    public static void Destroy() => _instance = null;

    /// <summary>A value with a balance of 0 or less can be read for ever.</summary>
    public int Set(TKey key, TValue value, int balance = 1) => (_datas[key] = new DataSlot(value, balance)).balance;

    public TValue Get(TKey key, int balance = 1)
    {
        if (!_datas.TryGetValue(key, out var slot))
            throw new KeyNotFoundException($"{key} not found.");

        if (slot.balance > 0 && SetBalance(key, slot.balance - (balance < 0 ? 1 : balance)) <= 0)
            Remove(key);

        return slot.data;
    }

    /// <summary>Withdraws nothing, and does not find a value whose balance is exactly 0.</summary>
    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var found = GetBalance(key) != 0;
        value = found ? _datas[key].data : default;
        return found;
    }

    public int SetBalance(TKey key, int balance) => _datas.TryGetValue(key, out var slot) ? Set(key, slot.data, balance) : 0;

    public int GetBalance(TKey key) => _datas.GetValueOrDefault(key).balance;

    public bool Exists(TKey key) => _datas.ContainsKey(key);

    public void Remove(TKey key) => _datas.Remove(key);

    public void Clear() => _datas.Clear();

    private readonly record struct DataSlot(TValue data, int balance);
}
