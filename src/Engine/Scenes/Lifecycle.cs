namespace Brackenrow.Engine;

/// <summary>Calls the hooks of components, in their order.</summary>
internal static class Lifecycle
{
    private static readonly HookList Frames = new("OnFrame", static component => component.RunFrame());
    private static readonly HookList LateFrames = new("OnLateFrame", static component => component.RunLateFrame());
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<IDestroyable> Doomed = [];

    /// <summary>
    /// Wakes the components that are active now, even those that an earlier one hides meanwhile,
    /// so that whether something wakes never depends on the order.
    /// </summary>
    public static List<Component> Wake(IEnumerable<Node> roots)
    {
        var components = roots.SelectMany(root => root.GetAllInChildren<Component>())
            .Where(component => !component.Node.IsAsleep && component.Node.ActiveInHierarchy)
            .OrderBy(component => component.LaunchOrder)
            .ToList();

        foreach (var component in components)
            component.Wake();

        return components;
    }

    public static void Enlist(Component component)
    {
        Frames.Offer(component);
        LateFrames.Offer(component);
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
    }

    public static void RunStarts()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            if (component.IsLive)
                component.Start();
        }
    }

    public static void RunFrames() => Frames.Run();

    public static void RunLateFrames() => LateFrames.Run();

    public static void Doom(IDestroyable thing) => Doomed.Enqueue(thing);

    public static void RunDestructions()
    {
        while (Doomed.TryDequeue(out var thing))
        {
            (thing as Node)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }
    }
}
