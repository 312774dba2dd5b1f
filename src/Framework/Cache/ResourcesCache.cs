/*
 * Keeps loaded assets in one dictionary per asset type, keyed by path, so that loading the same
 * path again returns the stored instance. The outer static methods pick the store for T and
 * forward to it. Unload and UnloadAll both end in UnloadByPath, which releases a path only if it
 * was in the store.
 */
namespace QZ.Cache;

/// <summary>The assets that have been loaded by path, with one store for each type of asset.</summary>
public static class ResourcesCache
{
    public static InternalCache<T> GetCache<T>() where T : class => InternalCache<T>.Shared;

    public static T? GetOrLoad<T>(string path) where T : class => GetCache<T>().GetOrLoad(path);

    public static T? Get<T>(string path) where T : class => GetCache<T>().Get(path);

    public static void Unload<T>(T? assetToUnload) where T : class => GetCache<T>().Unload(assetToUnload);

    public static void UnloadByPath<T>(string path) where T : class => GetCache<T>().UnloadByPath(path);

    public static void UnloadAll<T>() where T : class => GetCache<T>().UnloadAll();

    public sealed class InternalCache<T> where T : class
    {
        internal static readonly InternalCache<T> Shared = new();

        private readonly Dictionary<string, T> store = [];

        private InternalCache() { }

        public T? Get(string path) => store.GetValueOrDefault(path);

        /// <summary>Null when there is no such asset. A miss is not remembered.</summary>
        public T? GetOrLoad(string path) => Get(path) ?? (Assets.Find<T>(path) is { } asset ? store[path] = asset : null);

        public void Unload(T? asset)
        {
            // Compares by reference and walks the store, so the cost grows with its size. With no
            // match the default pair has a null key, and nothing is released.
            if (store.FirstOrDefault(entry => ReferenceEquals(entry.Value, asset)).Key is { } path)
                UnloadByPath(path);
        }

        public void UnloadByPath(string path)
        {
            if (store.Remove(path))
                Assets.Release(path);
        }

        /// <summary>
        /// The keys are copied first, so that the walk does not run over the dictionary while
        /// UnloadByPath removes from it.
        /// </summary>
        public void UnloadAll() => store.Keys.ToList().ForEach(UnloadByPath);
    }
}
