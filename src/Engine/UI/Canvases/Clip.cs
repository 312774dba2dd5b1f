namespace Brackenrow.Engine;

/// <summary>Confines its node's children to its rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : Component
{
    internal static RectNode? On(Node node) => node.Find<Clip>() is { IsLive: true } clip ? clip.RectNode : null;
}
