namespace Brackenrow.Engine;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the centre, from the top.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite, nine-sliced if it has a border; without one, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Image(Sprite? sprite) => (Sprite, BlocksPointer) = (sprite, true);

    public Image() : this(null) { }

    public Sprite? Sprite { get; set; }

    /// <summary>Draws the sprite whole, as large as fits, in the middle of the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Multiplies the size at which a sliced sprite's border is drawn.</summary>
    public float BorderScale { get; set; } = 1;

    public Blend Blend { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Shown instead of the sprite while a control asks for it.</summary>
    internal Sprite? StandIn { get; set; }

    private Sprite? Shown => StandIn ?? Sprite;

    public override void Draw(IPainter painter)
    {
        var area = RectNode.Rect;
        if (Color.A <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        if (PreserveAspect && Shown is { Size: var natural })
            area = Rect.Around(area.Center, natural * float.Min(area.Width / natural.X, area.Height / natural.Y));

        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            DrawSweep(painter, area);
        else if (!PreserveAspect && Shown is { } sprite && sprite.Border != default)
            DrawSliced(painter, area, sprite);
        else
            DrawPatch(painter, area, Rect.Unit, Filled(area));
    }

    private Rect Filled(Rect area) => FillMode switch
    {
        FillMode.FromLeft => area with { Width = area.Width * FillAmount },
        FillMode.FromBottom => area with { Height = area.Height * FillAmount },
        FillMode.FromRight => Rect.Between(area.Max - area.Size * new Vector2(FillAmount, 1), area.Max),
        FillMode.FromTop => Rect.Between(area.Max - area.Size * new Vector2(1, FillAmount), area.Max),
        _ => area,
    };

    private void DrawSliced(IPainter painter, Rect area, Sprite sprite)
    {
        var (low, high) = (new Vector2(sprite.Border.Left, sprite.Border.Bottom), new Vector2(sprite.Border.Right, sprite.Border.Top));

        // Corners that do not fit shrink evenly, so that they stay round.
        var room = area.Size / (low + high);
        var scale = float.Min(BorderScale, float.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        var filled = Filled(area);
        for (var i = 0; i < 9; i++)
            DrawPatch(painter, Cell(cuts, i % 3, i / 3), Cell(uvs, i % 3, i / 3), filled);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    private void DrawPatch(IPainter painter, Rect patch, Rect uv, Rect within)
    {
        var (min, max) = (Vector2.Max(patch.Min, within.Min), Vector2.Min(patch.Max, within.Max));
        DrawRect(painter, Shown, Rect.Between(min, max), Rect.Between(UvAt(min), UvAt(max)), Color, Blend);

        Vector2 UvAt(Vector2 point) => uv.Min + (point - patch.Min) / patch.Size * uv.Size;
    }

    /// <summary>One quad for each quarter that the sweep reaches: the centre, two points on the edge and the corner between them.</summary>
    private void DrawSweep(IPainter painter, Rect area)
    {
        var sweep = FillAmount * 360;
        var center = CornerAt(area.Center, Anchor.Center, Color);
        for (var start = 0; start < sweep; start += 90)
            painter.DrawQuad(Shown, center, OnEdge(start), OnEdge(start + 45), OnEdge(start + 90), Blend);

        Corner OnEdge(float degrees)
        {
            var angle = float.Min(degrees, sweep) * (FillMode == FillMode.Clockwise ? 1 : -1);
            var ray = new Vector2(Maths.Sin(angle), Maths.Cos(angle));
            var uv = Anchor.Center + ray / (2 * float.Max(float.Abs(ray.X), float.Abs(ray.Y)));
            return CornerAt(area.Min + area.Size * uv, uv, Color);
        }
    }
}
