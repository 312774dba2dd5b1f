namespace Brackenrow.Content;

/// <summary>Builds each mesh once, when it is first wanted, so that all its copies are drawn in one batch.</summary>
public static class MeshCache
{
    private static readonly Dictionary<object, Mesh> Built = [];

    /// <param name="key">Anything that compares by value and tells the model from all others: ("axe", level).</param>
    public static Mesh Get(object key, Func<Shape> model) => Built.TryGetValue(key, out var mesh) ? mesh : Built[key] = model().ToMesh();
}
