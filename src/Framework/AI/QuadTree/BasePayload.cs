namespace QZ.AI.QuadTree;

/// <summary>An entry of a quadtree. It is known by the identity of its data.</summary>
public sealed class BasePayload<PT>(QuadBounds bounds, PT data) where PT : class
{
    public QuadBounds bounds = bounds;
    public PT data = data;
}
