namespace QZ.EngineExtensions;

/// <summary>Conveniences on nodes. Whatever looks for a component or a child does nothing when there is none.</summary>
public static class EngineExtensions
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

    /// <summary>Counted activation: the node shows again once every hiding has been undone.</summary>
    public static void SetActiveWithLock(this Node node, bool active)
    {
        var key = LockKey(node);
        if (active)
        {
            if (!node.Active && !RLockMgr.Unlock(key))
                node.Active = true;
            return;
        }

        // An extra level stands for a node that was hidden already, so that a balanced pair leaves it hidden.
        if (!node.Active && !RLockMgr.IsLocking(key))
            RLockMgr.Lock(key);

        RLockMgr.Lock(key);
        node.Active = false;
    }

    public static void RemoveActiveLock(this Node node) => RLockMgr.RemoveLock(LockKey(node));

    private static string LockKey(Node node) => $"_Go#{node.Id}";

    // The "first" widget of a node is found depth-first, among those that are active in the hierarchy.
    public static void SetRichText(this Node node, string? text) => FirstLabel(node, readsTags: true)?.Text = text ?? "";

    /// <summary>Writes into the first label that does not read tags.</summary>
    public static void QuickSetText(this Node node, string? text) => FirstLabel(node, readsTags: false)?.Text = text ?? "";

    public static void TrySetText(this Node node, string? text)
    {
        node.SetRichText(text);
        node.QuickSetText(text);
    }

    public static void QuickSetSprite(this Node node, Sprite? sprite)
    {
        if (sprite is not null && node.ActiveInHierarchy)
            node.FindInChildren<Image>()?.Sprite = sprite;
    }

    public static void SetImageColor(this Node node, Color color) => node.Find<Image>()?.Color = color;

    public static void SetOpacity(this Node node, float opacity)
    {
        if (node.Find<AlphaGroup>() is { } group)
            group.Alpha = opacity;
        else
            node.Find<Image>()?.Alpha = opacity;
    }

    private static Label? FirstLabel(Node node, bool readsTags) =>
        node.ActiveInHierarchy ? node.GetAllInChildren<Label>().Find(label => label.ReadsTags == readsTags) : null;
}
