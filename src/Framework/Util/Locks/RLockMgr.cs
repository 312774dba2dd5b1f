/*
 * Counts nested holds on names. Lock registers a counter for a new name and raises it; Unlock
 * lowers it and, at zero, has RemoveLock take the name out and keep the counter as a spare.
 * Registry and spares are static for each TKey, so 1 as an int and 1 as a long are different
 * names.
 */
namespace QZ.Util;

/// <summary>Named <see cref="RLock"/>s, with one registry for each type of name. A name is kept only while it is held.</summary>
public static class RLockMgr
{
    private const int CacheSize = 8;

    public static bool IsLocking<TKey>(TKey name) where TKey : notnull => GetLockLevel(name) > 0;

    public static int GetLockLevel<TKey>(TKey name) where TKey : notnull => Find(name)?.LockLevel ?? 0;

    public static RLock Lock<TKey>(TKey name) where TKey : notnull
    {
        if (Find(name) is not { } held)
            MgrGeneric<TKey>._locks[name] = held = MgrGeneric<TKey>._cache.TryPop(out var spare) ? spare : new RLock();

        return held.Lock();
    }

    /// <summary>Answers whether the name is still held.</summary>
    public static bool Unlock<TKey>(TKey name) where TKey : notnull
    {
        // A name that is not held gives null here, finds nothing to remove below and answers
        // false.
        if (Find(name)?.Unlock() is { IsLocking: true })
            return true;

        RemoveLock(name);
        return false;
    }

    public static void RemoveLock<TKey>(TKey name) where TKey : notnull
    {
        if (!MgrGeneric<TKey>._locks.Remove(name, out var dropped))
            return;

        // Zeroed before it is kept, as Lock raises a spare from whatever level it has.
        dropped.ForceUnlock();
        if (MgrGeneric<TKey>._cache.Count < CacheSize)
            MgrGeneric<TKey>._cache.Push(dropped);
    }

    private static RLock? Find<TKey>(TKey name) where TKey : notnull => MgrGeneric<TKey>._locks.GetValueOrDefault(name);

    private static class MgrGeneric<TKey> where TKey : notnull
    {
        public static readonly Dictionary<TKey, RLock> _locks = [];
        public static readonly Stack<RLock> _cache = [];
    }
}
