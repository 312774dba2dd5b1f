namespace Brackenrow.Engine;

/// <summary>An object in the scene: a place in the tree, a pose and components. This half is the tree and its activity.</summary>
public partial class Node : IDestroyable
{
    private static int lastId;

    private readonly List<Node> children = [];
    private bool active = true;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? Layer.Default;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        IsAsleep = Stage.Admit(this);
        Siblings.Add(this);
        parent?.OnChildrenChanged();
    }

    public int Id { get; } = ++lastId;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    public bool OutlivesScene { get; set; }

    public bool IsDestroyed { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own flag. Changing it runs the hooks of the whole subtree at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
                Parent?.OnChildrenChanged();

            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children; later ones draw on top in the UI.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(int.Clamp(value, 0, Siblings.Count), this);

            Parent?.OnChildrenChanged();
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The canvas that draws this node; none for a node of the world.</summary>
    public Canvas? Canvas
    {
        get => field ?? Parent?.Canvas;
        internal set;
    }

    /// <summary>Part of a scene or template that has not been let wake yet.</summary>
    internal bool IsAsleep { get; set; }

    private List<Node> Siblings => Parent?.children ?? Stage.RootList;

    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        if (parent is not null && (parent.IsDestroyed || parent.IsUnder(this)))
            throw new ArgumentException($"{this} cannot go under {parent}.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        Siblings.Add(this);
        Parent?.OnChildrenChanged();
        MarkMoved();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        RefreshActivity();
    }

    /// <summary>True for the node itself too.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>A child, active or not, by its name or by names joined with "/".</summary>
    public Node? FindChild(string path) =>
        path.Split('/').Aggregate((Node?)this, static (node, name) => node?.children.Find(child => child.Name == name));

    public Node Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    /// <summary>Depth-first, active or not.</summary>
    public List<Node> SelfAndDescendants()
    {
        var nodes = new List<Node>();
        Collect(nodes, includeInactive: true);
        return nodes;
    }

    /// <summary>Destroys the node and everything under it at the end of the step. Harmless twice.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public override string ToString() => Path;

    /// <summary>Does not wait for the end of the step. Not for a node whose own hooks may be running.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        var nodes = SelfAndDescendants();
        foreach (var component in nodes.SelectMany(node => node.components).ToList())
            component.DestroyNow();

        foreach (var node in nodes)
            node.IsDestroyed = true;

        Siblings.Remove(this);
    }

    /// <summary>A child came, went, changed its place or was switched.</summary>
    private protected virtual void OnChildrenChanged() { }

    private protected virtual void OnParentChanged() { }

    private void Collect(List<Node> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(nodes, includeInactive);
        }
    }

    private void RefreshActivity()
    {
        var activeNow = active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (activeNow == ActiveInHierarchy)
            return;

        // All the flags first, so that every hook sees the finished state.
        var nodes = new List<Node>();
        Collect(nodes, includeInactive: false);
        foreach (var node in nodes)
            node.ActiveInHierarchy = activeNow;

        if (activeNow)
        {
            Lifecycle.Wake([this]);
            return;
        }

        foreach (var component in nodes.SelectMany(node => node.components).ToList())
        {
            component.StopRoutines();
            component.SyncEnabled();
        }
    }
}
