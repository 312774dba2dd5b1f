namespace Brackenrow.Engine;

/// <summary>The ribbon that an edge sweeps as its node moves: strongest at the tip, narrowing and fading with age.</summary>
/// <param name="root">The inner end of the edge, in the node's space.</param>
/// <param name="tip">Its outer end.</param>
public sealed class Trail(Vector3 root, Vector3 tip) : Visual
{
    // A fast swing turns a long way in one step, and would look like a polygon without these.
    private const int Slices = 4;

    private readonly List<Edge> edges = [];

    public Color Color { get; set; } = Color.White.Faded(0.7f);

    public Blend Blend { get; init; }

    /// <summary>How long the ribbon lasts, in game time.</summary>
    public float Seconds { get; init; } = 0.18f;

    /// <summary>When cleared, what is there fades away; disabling the trail removes it at once.</summary>
    public bool Emitting
    {
        get;
        set
        {
            // The ribbon must not bridge the pause.
            if (value && !field)
                edges.Clear();

            field = value;
        }
    } = true;

    public override Box Bounds
    {
        get
        {
            var box = new Box(Node.Position, Node.Position);
            foreach (var edge in edges)
                box = box.Including(edge.Root).Including(edge.Tip);

            return box;
        }
    }

    public override void Draw(IPainter painter)
    {
        if (edges.Count < 2)
            return;

        var (lastRoot, lastTip) = CornersOf(edges[0]);
        for (var i = 1; i <= (edges.Count - 1) * Slices; i++)
        {
            var (nextRoot, nextTip) = CornersOf(EdgeAt((float)i / Slices));
            painter.DrawQuad(null, lastRoot, lastTip, nextTip, nextRoot, Blend);
            (lastRoot, lastTip) = (nextRoot, nextTip);
        }
    }

    protected override void OnLateFrame()
    {
        while (edges.Count > 0 && GameTime.Now - edges[0].Time > Seconds)
            edges.RemoveAt(0);

        if (Emitting && GameTime.Delta > 0)
            edges.Add(new Edge(Node.LocalToWorld(root), Node.LocalToWorld(tip), GameTime.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        edges.Clear();
    }

    private Edge EdgeAt(float place)
    {
        var index = int.Min((int)place, edges.Count - 2);
        var (before, from, to, after) = (edges[int.Max(index - 1, 0)], edges[index], edges[index + 1], edges[int.Min(index + 2, edges.Count - 1)]);
        var t = place - index;
        return new Edge(
            Vector3.Lerp(from.Root, to.Root, t),
            Spline.Hermite(from.Tip, (to.Tip - before.Tip) / 2, to.Tip, (after.Tip - from.Tip) / 2, t),
            double.Lerp(from.Time, to.Time, t));
    }

    private (Corner Root, Corner Tip) CornersOf(Edge edge)
    {
        var freshness = Maths.Clamp01(1 - (float)(GameTime.Now - edge.Time) / Seconds);
        return (new Corner(Vector3.Lerp(edge.Tip, edge.Root, freshness), Vector2.Zero, Color.Faded(0)),
            new Corner(edge.Tip, Vector2.Zero, Color.Faded(freshness)));
    }

    private readonly record struct Edge(Vector3 Root, Vector3 Tip, double Time);
}
