/*
 * Holds a node's components in the order they were added and searches them by type: on the node,
 * down its subtree or up through its parents. Add wakes a component at once on a live node, and
 * Component.DestroyNow takes it out again through Detach. Searches use a type test, so T may also
 * be an interface.
 */
namespace Brackenrow.Engine;

// Get... insists that the component is there; Find... may answer null.
public partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On a live node, the component has woken by the time this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new ArgumentException($"{component} already has a node.", nameof(component));

        // Must be set before Wake, which reads Node.ActiveInHierarchy. On an inactive or sleeping
        // node the component is left for Lifecycle.Wake.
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
        // A fresh list, parents before their children. Lifecycle.Wake sorts it stably, so equal
        // launch orders keep tree order, and hooks may add components while it is walked.
        return [.. nodes.SelectMany(node => node.components).OfType<T>()];
    }

    /// <summary>Upwards, starting with the node itself.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>
    /// Leaves component.Node set, so Add refuses a component that has been destroyed.
    /// </summary>
    internal void Detach(Component component) => components.Remove(component);

    private InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} {this}.");
}
