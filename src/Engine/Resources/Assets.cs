namespace Brackenrow.Engine;

/// <summary>Texts, settings, templates, sprites and sounds by path. Each is made when it is first asked for.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Entry> Entries = [];

    public static IEnumerable<string> Paths => Entries.Keys;

    /// <summary>Replaces whatever had the path before.</summary>
    public static void Register(string path, Func<object> make) => Entries[path] = new Entry(make, new Lazy<object>(make));

    public static void RegisterTemplate(string path, Func<Node> build) => Register(path, () => new Template(build));

    /// <summary>Null when the path is unknown or holds another kind of asset.</summary>
    public static T? Find<T>(string path) where T : class => Entries.GetValueOrDefault(path)?.Made.Value as T;

    public static T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Lets go of what was made for a path; the next request makes it anew.</summary>
    public static void Release(string path)
    {
        if (Entries.TryGetValue(path, out var entry))
            Register(path, entry.Make);
    }

    private sealed record Entry(Func<object> Make, Lazy<object> Made);
}
