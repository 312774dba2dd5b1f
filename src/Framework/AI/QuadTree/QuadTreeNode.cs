using System.Diagnostics.CodeAnalysis;

namespace QZ.AI.QuadTree;

/// <summary>A rectangle of a quadtree, with four children or none. It keeps the entries that fit into no child.</summary>
public sealed class QuadTreeNode<PT>(QuadBounds bounds, int level, QuadTreeNode<PT>? parent) where PT : class
{
    public QuadBounds Bounds { get; } = bounds;

    public int Level { get; set; } = level;

    public QuadTreeNode<PT>? Parent { get; set; } = parent;

    public QuadTreeNode<PT>[]? Children { get; private set; }

    public FastArray<BasePayload<PT>>? Payloads { get; private set; }

    [MemberNotNullWhen(false, nameof(Children))]
    public bool IsLeaf() => Children is null;

    public void SetChildren(QuadTreeNode<PT>[]? children)
    {
        if (!IsLeaf())
            Log.Warning("Children override.");
        Children = children;
    }

    [MemberNotNull(nameof(Payloads))]
    public void AddPayload(BasePayload<PT> payload) => (Payloads ??= []).Add(payload);

    public bool HasPayload(PT p) => IndexOf(p) >= 0;

    public void RemovePayload(PT p)
    {
        if (IndexOf(p) is >= 0 and var index)
            Payloads!.RemoveAt(index);
    }

    public void ClearPayloads() => Payloads?.Clear();

    public void RemovePayloads() => Payloads = null;

    /// <summary>Only the centre lines count, so a rectangle outside the node still gets the quadrant on its side.</summary>
    public int GetQuadrant(QuadBounds rect)
    {
        var center = Bounds.Center;
        var (isLeft, isRight) = (rect.Right <= center.X, rect.x >= center.X);
        if (rect.y >= center.Y)
            return isRight ? Def.QUADRANT_I : isLeft ? Def.QUADRANT_II : Def.QUADRANT_NULL;
        if (rect.Top <= center.Y)
            return isLeft ? Def.QUADRANT_III : isRight ? Def.QUADRANT_IV : Def.QUADRANT_NULL;
        return Def.QUADRANT_NULL;
    }

    internal QuadTreeNode<PT>? ChildFor(QuadBounds rect) => !IsLeaf() && GetQuadrant(rect) is >= 0 and var quadrant ? Children[quadrant] : null;

    private int IndexOf(PT p)
    {
        for (var i = 0; i < Payloads?.Count; i++)
        {
            if (Payloads[i].data == p)
                return i;
        }

        return -1;
    }
}
