namespace Brackenrow.Content;

/// <summary>
/// The room that the HUD and the open windows leave to world labels: the screen, less the rectangles in which they draw. A label
/// asks it where to slide with <see cref="Clearing"/>. Rectangles are in screen units, which are the canvas's.
/// </summary>
public sealed class HudRoom(params RectNode[] covers) : Component
{
    /// <summary>What a label keeps between itself and the screen's edge.</summary>
    public const float EdgeMargin = 12;

    /// <summary>Pieces that stand closer than this make one block, so that no label squeezes between a button and its footnote.</summary>
    private const float Gap = 24;

    /// <summary>A picture that spans this much of the screen both ways is a veil, which labels may stand under.</summary>
    private const float VeilShare = 0.9f;

    private const float Invisible = 0.05f;

    private readonly List<Rect> taken = [];
    private int measuredIn = -1;

    public static Rect Inside => Screen.Rect.Expanded(-EdgeMargin);

    /// <summary>The blocks that the HUD and the windows draw on in this frame.</summary>
    public IReadOnlyList<Rect> Taken
    {
        get
        {
            if (measuredIn != GameTime.Frame)
                Measure();

            return taken;
        }
    }

    /// <summary>The shortest move within <paramref name="reach"/> that takes a rectangle inside the screen and clear of every block.</summary>
    public Vector2? Clearing(Rect rect, Vector2 reach)
    {
        var blocks = Taken.Where(block => block.Overlaps(rect.Expanded(reach.X + reach.Y))).ToList();
        var inside = Inside;
        List<float> across = [0, inside.X - rect.X, inside.Max.X - rect.Max.X, .. blocks.SelectMany(b => (float[])[b.X - rect.Max.X, b.Max.X - rect.X])];
        List<float> along = [0, inside.Y - rect.Y, inside.Max.Y - rect.Max.Y, .. blocks.SelectMany(b => (float[])[b.Y - rect.Max.Y, b.Max.Y - rect.Y])];
        Vector2? best = null;
        foreach (var x in across.Where(x => float.Abs(x) <= reach.X))
        {
            foreach (var y in along.Where(y => float.Abs(y) <= reach.Y))
            {
                var move = new Vector2(x, y);
                if (best is { } shorter && shorter.LengthSquared() <= move.LengthSquared())
                    continue;

                var moved = rect with { X = rect.X + x, Y = rect.Y + y };
                if (Contains(inside, moved) && !blocks.Exists(moved.Overlaps))
                    best = move;
            }
        }

        return best;
    }

    /// <summary>The screen rectangle of the pictures and texts under a node that are switched on, whether or not they have faded.</summary>
    public static Rect? Extent(Node node)
    {
        Rect? extent = null;
        Gather(node, 1, fadedToo: true, rect => extent = extent is { } sum ? Union(sum, rect) : rect);
        return extent;
    }

    /// <summary>Whether a picture or text under <paramref name="cover"/>, other than a veil, overlaps a screen rectangle.</summary>
    public static bool Overlaps(Node cover, Rect rect)
    {
        var overlaps = false;
        Gather(cover, 1, fadedToo: false, piece => overlaps |= !IsVeil(piece) && piece.Overlaps(rect));
        return overlaps;
    }

    private void Measure()
    {
        measuredIn = GameTime.Frame;
        taken.Clear();
        foreach (var cover in covers)
        {
            Gather(cover, 1, fadedToo: false, rect =>
            {
                if (!IsVeil(rect) && rect.Overlaps(Screen.Rect))
                    Take(rect);
            });
        }
    }

    // Adds a piece, and keeps merging it with the blocks that it touches.
    private void Take(Rect rect)
    {
        for (var i = taken.FindIndex(block => block.Expanded(Gap / 2).Overlaps(rect.Expanded(Gap / 2))); i >= 0;
             i = taken.FindIndex(block => block.Expanded(Gap / 2).Overlaps(rect.Expanded(Gap / 2))))
        {
            rect = Union(rect, taken[i]);
            taken.RemoveAt(i);
        }

        taken.Add(rect);
    }

    private static void Gather(Node node, float alpha, bool fadedToo, Action<Rect> found)
    {
        if (!node.Active || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        foreach (var component in node.Components)
        {
            if (component is AlphaGroup { IsLive: true } group)
                alpha *= group.Alpha;
        }

        if (!fadedToo && alpha < Invisible)
            return;

        foreach (var component in node.Components)
        {
            if (component is Graphic { IsLive: true, Enabled: true } graphic && (fadedToo || graphic.Alpha * alpha >= Invisible) && Draws(graphic))
                found(OnScreen(graphic.Bounds));
        }

        foreach (var child in node.Children)
            Gather(child, alpha, fadedToo, found);
    }

    private static bool IsVeil(Rect rect) => rect.Width >= VeilShare * Screen.Width && rect.Height >= VeilShare * Screen.Height;

    private static bool Draws(Graphic graphic) => graphic switch
    {
        Label label => label.Text.Length > 0,
        Image image => image.Sprite is not null && image.Color.A > 0,
        _ => true,
    };

    private static Rect OnScreen(Box bounds) => Rect.Between(Canvas.WorldToScreen(bounds.Min), Canvas.WorldToScreen(bounds.Max));

    private static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
