namespace Brackenrow.Engine;

/// <summary>An object in the scene: a place in the tree, whether it is active, a pose and components.</summary>
public class Node : IDestroyable
{
    private static int lastId;

    /// <summary>Raised by the first change of the world pose since <see cref="ToWorld"/> was last read. Handlers only take note.</summary>
    internal event Action? Moved;

    private readonly List<Node> children = [];
    private bool active = true;
    private readonly List<Component> components = [];

    // The local pose is what is stored; the world pose is worked out when it is asked for.
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private bool moved = true;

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

    // Get... insists that the component is there; Find... may answer null.
    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On a live node, the component has woken by the time this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new ArgumentException($"{component} already has a node.", nameof(component));

        component.Node = this;
        components.Add(component);
        if (ActiveInHierarchy && !IsAsleep)
            component.Wake();

        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>("on");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    public T GetInChildren<T>(bool includeInactive = false) where T : class => FindInChildren<T>(includeInactive) ?? throw Missing<T>("under");

    /// <summary>Depth-first, starting with the node itself. Inactive branches are skipped unless asked for.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.FindInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var nodes = new List<Node>();
        Collect(nodes, includeInactive);
        return [.. nodes.SelectMany(node => node.components).OfType<T>()];
    }

    /// <summary>Upwards, starting with the node itself.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    internal void Detach(Component component) => components.Remove(component);

    private InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} {this}.");

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down: exact unless an unevenly scaled parent has turned children.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.WorldScale, fallback: localScale);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (moved)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                toWorld = Parent is null ? local : local * Parent.ToWorld;
                moved = false;
            }

            return ref toWorld;
        }
    }

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 WorldToLocal(Vector3 point)
    {
        var inParent = Parent?.WorldToLocal(point) ?? point;
        return Unscale(Quaternion.Conjugate(localRotation).Rotate(inParent - localPosition), localScale, fallback: Vector3.Zero);
    }

    public void LookAt(Vector3 target)
    {
        if ((target - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Looking(target - Position);
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 fallback) =>
        Vector3.ConditionalSelect(Vector3.GreaterThan(Vector3.Abs(scale), new Vector3(1e-9f)), value / scale, fallback);

    private void SetLocal<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // A moved node's descendants are all marked already.
        if (moved)
            return;

        moved = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }
}
