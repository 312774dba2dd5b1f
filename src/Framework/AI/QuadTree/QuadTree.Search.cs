namespace QZ.AI.QuadTree;

public sealed partial class QuadTree<PT>
{
    /// <summary>Answers whether the search goes on. It must not change the tree.</summary>
    public delegate bool OnTargetFound(BasePayload<PT> target);

    /// <summary>Appends the entries that overlap a region, deepest first, until the result holds <paramref name="limit"/> (0: no limit).</summary>
    public void Query(QuadBounds region, FastArray<BasePayload<PT>> result, int limit = 0) =>
        QueryV1(region, result, Root, limit > 0 ? limit : int.MaxValue);

    /// <summary>Visits the entries that overlap a region, those of a node before those of its children.</summary>
    public void Traverse(QuadBounds region, OnTargetFound cb) => Traverse(region, Root, cb);

    public void GetNodes(List<QuadTreeNode<PT>> result) => result.AddRange(NodesFrom(Root));

    public QuadTreeNode<PT>? GetPayloadNode(PT payload) => NodesFrom(Root).FirstOrDefault(node => node.HasPayload(payload));

    private static IEnumerable<QuadTreeNode<PT>> NodesFrom(QuadTreeNode<PT> node) => (node.Children ?? []).SelectMany(NodesFrom).Prepend(node);

    private static void QueryV1(QuadBounds region, FastArray<BasePayload<PT>> result, QuadTreeNode<PT> node, int limit)
    {
        if (region.width <= 0 || region.height <= 0 || result.Count >= limit)
            return;

        for (var quadrant = 0; quadrant < node.Children?.Length; quadrant++)
            QueryV1(region.Clipped(node.Bounds.Center, quadrant), result, node.Children[quadrant], limit);

        for (var i = 0; i < node.Payloads?.Count && result.Count < limit; i++)
        {
            if (region.Intersect(node.Payloads[i].bounds))
                result.Add(node.Payloads[i]);
        }
    }

    private static bool Traverse(QuadBounds region, QuadTreeNode<PT> node, OnTargetFound cb)
    {
        if (region.width <= 0 || region.height <= 0)
            return true;

        for (var i = 0; i < node.Payloads?.Count; i++)
        {
            if (region.Intersect(node.Payloads[i].bounds) && !cb(node.Payloads[i]))
                return false;
        }

        for (var quadrant = 0; quadrant < node.Children?.Length; quadrant++)
        {
            if (!Traverse(region.Clipped(node.Bounds.Center, quadrant), node.Children[quadrant], cb))
                return false;
        }

        return true;
    }
}
