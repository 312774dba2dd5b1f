/*
 * Components join the list through Offer as they go live, and Run drops those that are no longer
 * live while it calls the rest.
 */
using System.Reflection;

namespace Brackenrow.Engine;

/// <summary>The live components that override one per-frame hook, so that all the others cost nothing per step.</summary>
internal sealed class HookList(string hookName, Action<Component> run)
{
    private readonly Dictionary<Type, bool> overriders = [];
    private readonly HashSet<Component> listed = [];
    private readonly List<Component> components = [];

    public void Offer(Component component)
    {
        if (Overrides(component.GetType()) && listed.Add(component))
            components.Add(component);
    }

    public void Run()
    {
        // Kept entries move down to this index, which never passes i. A hook may append through
        // Offer meanwhile, which foreach would not survive.
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsLive)
            {
                // Lets Offer list the component again when it is next enabled.
                listed.Remove(component);
                continue;
            }

            components[kept++] = component;
            if (component.HasStarted)
                run(component);
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    private bool Overrides(Type type)
    {
        if (!overriders.TryGetValue(type, out var overrides))
        {
            var hook = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // GetMethod finds the most derived version, so Component as the declaring type means
            // that nothing overrides the hook.
            overriders[type] = overrides = hook?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
