namespace Brackenrow.Content;

/// <summary>
/// The room that the HUD and the open windows leave to world labels: the screen, less the rectangles in which they draw. A label
/// asks it where to slide with <see cref="Clearing"/>. Rectangles are in screen units, which are the canvas's. It measures once a
/// frame, and allocates nothing on the way, as every label asks every frame.
/// </summary>
/// <param name="windows">The windows, and the notices and covers over them, which the HUD too makes way for.</param>
public sealed class HudRoom(RectNode hud, RectNode counters, params RectNode[] windows) : Component
{
    /// <summary>What a label keeps between itself and the screen's edge.</summary>
    public const float EdgeMargin = 12;

    /// <summary>
    /// Pieces that stand closer than this make one block, so that no label squeezes between a button and its footnote; but not
    /// where the block's rectangle would take much open ground beside them, as round a window's top and the column of side buttons.
    /// </summary>
    private const float Gap = 24;

    /// <summary>A picture that spans this much of the screen both ways is a veil, which labels may stand under.</summary>
    private const float VeilShare = 0.9f;

    private const float Invisible = 0.05f;

    private readonly List<Rect> taken = [];
    private readonly List<Rect> pieces = [];
    private readonly List<Rect> windowPieces = [];
    private readonly List<Rect> near = [];
    private readonly List<float> across = [];
    private readonly List<float> along = [];
    private int measuredIn = -1;

    public static Rect Inside => Screen.Rect.Expanded(-EdgeMargin);

    /// <summary>The blocks that the HUD and the windows draw on in this frame.</summary>
    public IReadOnlyList<Rect> Taken
    {
        get
        {
            Measure();
            return taken;
        }
    }

    /// <summary>The shortest move within <paramref name="reach"/> that takes a rectangle inside the screen and clear of every block.</summary>
    public Vector2? Clearing(Rect rect, Vector2 reach)
    {
        Measure();
        var (inside, reachable) = (Inside, rect.Expanded(reach.X + reach.Y));
        near.Clear();
        across.Clear();
        along.Clear();
        Offer(across, 0, reach.X);
        Offer(across, inside.X - rect.X, reach.X);
        Offer(across, inside.Max.X - rect.Max.X, reach.X);
        Offer(along, 0, reach.Y);
        Offer(along, inside.Y - rect.Y, reach.Y);
        Offer(along, inside.Max.Y - rect.Max.Y, reach.Y);
        foreach (var block in taken)
        {
            if (!block.Overlaps(reachable))
                continue;

            near.Add(block);
            Offer(across, block.X - rect.Max.X, reach.X);
            Offer(across, block.Max.X - rect.X, reach.X);
            Offer(along, block.Y - rect.Max.Y, reach.Y);
            Offer(along, block.Max.Y - rect.Y, reach.Y);
        }

        Vector2? best = null;
        foreach (var x in across)
        {
            foreach (var y in along)
            {
                var move = new Vector2(x, y);
                if (best is { } shorter && shorter.LengthSquared() <= move.LengthSquared())
                    continue;

                var moved = rect with { X = rect.X + x, Y = rect.Y + y };
                if (Contains(inside, moved) && !OverlapsAny(near, moved))
                    best = move;
            }
        }

        return best;
    }

    /// <summary>
    /// Whether a screen rectangle is inside the screen and clear of every picture and text of the HUD and the windows. Unlike
    /// <see cref="Clearing"/>, it lets a rectangle stand in the gaps between them, for what moves too quickly to be read there.
    /// </summary>
    public bool IsFree(Rect rect)
    {
        Measure();
        return Contains(Inside, rect) && !OverlapsAny(pieces, rect);
    }

    /// <summary>Whether a picture or text of an open window, other than a veil, overlaps a screen rectangle.</summary>
    public bool UnderWindow(Rect rect)
    {
        Measure();
        return OverlapsAny(windowPieces, rect);
    }

    /// <summary>The screen rectangle of the pictures and texts under a node that are switched on, whether or not they have faded.</summary>
    public static Rect? Extent(Node node)
    {
        Rect? extent = null;
        Unite(node, ref extent);
        return extent;
    }

    private void Measure()
    {
        if (measuredIn == GameTime.Frame)
            return;

        measuredIn = GameTime.Frame;
        taken.Clear();
        windowPieces.Clear();
        Gather(hud, 1, taken);
        Gather(counters, 1, taken);
        foreach (var layer in windows)
            Gather(layer, 1, windowPieces);

        foreach (var piece in windowPieces)
            taken.Add(piece);

        pieces.Clear();
        pieces.AddRange(taken);

        // Merges pieces that touch into blocks, until none do.
        for (var merged = true; merged;)
        {
            merged = false;
            for (var a = 0; a < taken.Count; a++)
            {
                for (var b = a + 1; b < taken.Count;)
                {
                    if (!taken[a].Expanded(Gap / 2).Overlaps(taken[b].Expanded(Gap / 2)) || !FitTogether(taken[a], taken[b]))
                    {
                        b++;
                        continue;
                    }

                    (taken[a], taken[b], merged) = (Union(taken[a], taken[b]), taken[^1], true);
                    taken.RemoveAt(taken.Count - 1);
                }
            }
        }
    }

    private static void Gather(Node node, float alpha, List<Rect> found)
    {
        if (!IsShown(node))
            return;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is AlphaGroup { IsLive: true } group)
                alpha *= group.Alpha;
        }

        if (alpha < Invisible)
            return;

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic graphic && Draws(graphic) && graphic.Alpha * alpha >= Invisible && OnScreen(graphic) is var rect && !IsVeil(rect))
                found.Add(rect);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Gather(children[i], alpha, found);
    }

    private static void Unite(Node node, ref Rect? extent)
    {
        if (!IsShown(node))
            return;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic graphic && Draws(graphic))
                extent = extent is { } sum ? Union(sum, OnScreen(graphic)) : OnScreen(graphic);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Unite(children[i], ref extent);
    }

    /// <summary>Whether the rectangle round two pieces takes no more open ground beyond them than the smaller one covers.</summary>
    private static bool FitTogether(Rect a, Rect b)
    {
        var (both, shared) = (Union(a, b), Rect.Between(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max)));
        var (areaA, areaB, overlap) = (Area(a), Area(b), a.Overlaps(b) ? Area(shared) : 0);
        return Area(both) - (areaA + areaB - overlap) <= float.Min(areaA, areaB);
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private static void Offer(List<float> moves, float move, float reach)
    {
        if (float.Abs(move) <= reach)
            moves.Add(move);
    }

    private static bool OverlapsAny(List<Rect> rects, Rect rect)
    {
        foreach (var each in rects)
        {
            if (each.Overlaps(rect))
                return true;
        }

        return false;
    }

    private static bool IsShown(Node node) => node.Active && node.LocalScale.X != 0 && node.LocalScale.Y != 0;

    private static bool IsVeil(Rect rect) => rect.Width >= VeilShare * Screen.Width && rect.Height >= VeilShare * Screen.Height;

    private static bool Draws(Graphic graphic) => graphic is { IsLive: true, Enabled: true } && graphic switch
    {
        Label label => label.Text.Length > 0,
        Image image => image.Sprite is not null && image.Color.A > 0,
        _ => true,
    };

    private static Rect OnScreen(Graphic graphic)
    {
        var bounds = graphic.Bounds;
        return Rect.Between(Canvas.WorldToScreen(bounds.Min), Canvas.WorldToScreen(bounds.Max));
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
