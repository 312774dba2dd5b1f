namespace Brackenrow.Engine;

/// <summary>A node that a <see cref="FollowCamera"/> keeps in view.</summary>
public sealed class FollowTarget(Node node)
{
    public Node Node { get; } = node;

    /// <summary>From the node to the point of the map in the middle of the view: x across, y ahead.</summary>
    public Vector2 Offset { get; set; }
}
