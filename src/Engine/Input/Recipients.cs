/*
 * Choose fixes a node and its handlers, and Send calls those until the next Choose, even if the
 * pointer has moved elsewhere.
 */
namespace Brackenrow.Engine;

/// <summary>The handlers of one kind on the nearest node that has any.</summary>
internal sealed class Recipients<T> where T : class
{
    private readonly List<Component> handlers = [];

    public Node? Node { get; private set; }

    public static Node? Nearest(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsLive: true } and T)
                    return node;
            }
        }

        return null;
    }

    public void Choose(Node? hit)
    {
        Node = Nearest(hit);
        handlers.Clear();
        // Only components live at this moment are kept; a null hit leaves the list empty.
        handlers.AddRange(Node?.Components.Where(static component => component is { IsLive: true } and T) ?? []);
    }

    public void Send<TArgument>(Action<T, TArgument> message, TArgument argument, bool evenIfHidden = false)
    {
        for (var i = 0; i < handlers.Count; i++)
        {
            // Checked again before each call, because an earlier handler may have disabled or
            // destroyed this one. Each call is guarded separately, so a failure does not cost the
            // others the message.
            if (handlers[i] is T handler && (evenIfHidden ? handlers[i].Exists() : handlers[i].IsLive))
                Guard.Run(static call => call.message(call.handler, call.argument), (message, handler, argument));
        }
    }
}
