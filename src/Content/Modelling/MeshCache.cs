using System.Collections.Concurrent;

namespace Brackenrow.Content;

/// <summary>Builds each mesh once, when it is first wanted, so that all its copies are drawn in one batch.</summary>
public static class MeshCache
{
    private static readonly ConcurrentDictionary<object, Mesh> Built = [];

    /// <param name="key">Anything that compares by value and tells the model from all others: ("axe", level).</param>
    public static Mesh Get(object key, Func<Shape> model) => Built.GetOrAdd(key, static (_, model) => model().ToMesh(), model);
}
