namespace Brackenrow.Engine;

/// <summary>A recipe for a node tree. The tree is built asleep and wakes whole, with every field filled.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>The new tree keeps its local pose under the parent, and has woken by the time this returns.</summary>
    public Node Instantiate(Node? parent = null) => Instantiate(parent, place: null);

    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Instantiate(parent, root => (root.Position, root.Rotation) = (position, rotation));

    /// <summary>Builds a copy that never wakes, to look at what the recipe makes. The caller destroys it.</summary>
    public Node BuildAsleep() => Build(out _);

    private Node Instantiate(Node? parent, Action<Node>? place)
    {
        var root = Build(out var nodes);
        root.SetParent(parent, keepWorldPose: false);
        place?.Invoke(root);
        if (Stage.Rouse(nodes))
            Lifecycle.Wake([root]);

        return root;
    }

    private Node Build(out List<Node> nodes)
    {
        Node root = null!;
        nodes = Stage.BuildAsleep(() => root = build());
        return root;
    }
}
