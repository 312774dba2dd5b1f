namespace QZ.EngineExtensions;

/// <summary>Conveniences on nodes. Whatever looks for a component or a child does nothing when there is none.</summary>
public static partial class EngineExtensions
{
    public static T GetOrAddComponent<T>(this Node node) where T : Component, new() => node.Find<T>() ?? node.Add<T>();

    public static T GetOrAddComponent<T>(this Component sibling) where T : Component, new() => sibling.Node.GetOrAddComponent<T>();

    public static Component GetOrAddComponent(this Node node, Type type) =>
        node.Components.FirstOrDefault(type.IsInstanceOfType) ?? node.Add((Component)Activator.CreateInstance(type)!);

    public static void EnableComponent<T>(this Node node) where T : Component => QZUtils.EnableComponent<T>(node, true);

    public static void DisableComponent<T>(this Node node) where T : Component => QZUtils.EnableComponent<T>(node, false);

    /// <summary>Disables the component at once; it is gone at the end of the step.</summary>
    public static void RemoveComponent<T>(this Node node) where T : Component => Retire(node.Find<T>());

    public static void RemoveComponent<T>(this Component sibling) where T : Component => sibling.Node.RemoveComponent<T>();

    public static void RemoveComponents<T>(this Node node) where T : Component
    {
        foreach (var component in Enumerable.Reverse(node.GetAll<T>()))
            Retire(component);
    }

    public static void RemoveComponents<T>(this Component sibling) where T : Component => sibling.Node.RemoveComponents<T>();

    public static string FullPath(this Node node) => node.Path;

    /// <summary>The last node of that name, depth-first, active or not.</summary>
    public static Node? FindRecursive(this Node node, string name) => node.SelfAndDescendants().FindLast(member => member.Name == name);

    /// <summary>The node has no children as soon as this returns.</summary>
    public static void DestroyChildren(this Node node)
    {
        foreach (var child in node.Children.Reverse())
        {
            child.SetParent(null, keepWorldPose: false);
            child.Destroy();
        }
    }

    /// <summary>Includes inactive descendants, unlike <see cref="QZUtils.ChangeLayer(Node, string)"/>.</summary>
    public static void ChangeLayer(this Node node, string layerName)
    {
        var layer = Enum.Parse<Layer>(layerName);
        foreach (var member in node.SelfAndDescendants())
            member.Layer = layer;
    }

    public static void DoChildAction(this Node node, string name, Action<Node> action)
    {
        if (node.FindChild(name) is { } child)
            action(child);
    }

    public static void SetChildActive(this Node node, string name, bool active) => node.FindChild(name)?.Active = active;

    public static void ActivateChild(this Node node, string name) => node.SetChildActive(name, true);

    public static void DeactivateChild(this Node node, string name) => node.SetChildActive(name, false);

    private static void Retire(Component? component)
    {
        component?.Enabled = false;
        component?.Destroy();
    }
}
