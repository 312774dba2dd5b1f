namespace QZ.AI.QuadTree;

/// <summary>Files rectangles on the ground, to find quickly those that overlap a region. Nodes split but never merge.</summary>
public sealed class QuadTree<PT>(QuadBounds bounds, QuadTreeConfig config) where PT : class
{
    private OnNodeUpdate? onNodeUpdate_;

    public delegate void OnNodeUpdate(NodeChange change, QuadTreeNode<PT> newNode);

    public QuadTreeNode<PT> Root { get; } = new(bounds, 0, null);

    public void SubscribeNodeChange(OnNodeUpdate cb) => onNodeUpdate_ += cb;

    public void UnsubscribeNodeChange(OnNodeUpdate cb) => onNodeUpdate_ -= cb;

    public void Insert(QuadBounds bounds, PT payload) => Insert(new BasePayload<PT>(bounds, payload));

    public void Insert(BasePayload<PT> payload) => Insert(payload, Root);

    public void Remove(PT payload)
    {
        if (GetPayloadNode(payload) is { } node)
            node.RemovePayload(payload);
        else
            Log.Warning("QuadTree remove: node not found.");
    }

    /// <summary>Gives a node four children, without moving its entries.</summary>
    public void Split(QuadTreeNode<PT> parent)
    {
        var children = new QuadTreeNode<PT>[4];
        for (var quadrant = 0; quadrant < children.Length; quadrant++)
            children[quadrant] = new QuadTreeNode<PT>(parent.Bounds.Clipped(parent.Bounds.Center, quadrant), parent.Level + 1, parent);

        parent.SetChildren(children);
        foreach (var child in children)
            onNodeUpdate_?.Invoke(NodeChange.Added, child);
    }

    public void Clear() => ClearNode(Root);

    /// <summary>Files again the entries whose bounds were changed in place.</summary>
    public void Update() => UpdateTree(Root);

    private void Insert(BasePayload<PT> payload, QuadTreeNode<PT> node)
    {
        while (node.ChildFor(payload.bounds) is { } child)
            node = child;

        node.AddPayload(payload);
        if (!node.IsLeaf() || node.Level >= config.maxLevel || node.Payloads.Count <= config.quadrantCapacity)
            return;

        Split(node);
        Refile(node, strays: false);
    }

    private void UpdateTree(QuadTreeNode<PT> node)
    {
        Refile(node, strays: true);
        foreach (var child in node.Children ?? [])
            UpdateTree(child);
    }

    // Hands entries down to the children that they fit, and strays (those that have left the node) back to the root.
    private void Refile(QuadTreeNode<PT> node, bool strays)
    {
        if (node.Payloads is not { } entries)
            return;

        // An entry that comes straight back can split this node, which takes others out of the list.
        for (var i = entries.Count - 1; i >= 0; i = int.Min(i, entries.Count) - 1)
        {
            var entry = entries[i];
            if ((strays && !node.Bounds.Contains(entry.bounds) ? Root : node.ChildFor(entry.bounds)) is not { } target)
                continue;

            entries.RemoveAt(i);
            Insert(entry, target);
        }
    }

    private static void ClearNode(QuadTreeNode<PT> node)
    {
        node.ClearPayloads();
        foreach (var child in node.Children ?? [])
            ClearNode(child);
        node.SetChildren(null);
    }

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
