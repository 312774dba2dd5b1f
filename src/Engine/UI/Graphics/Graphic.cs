namespace Brackenrow.Engine;

/// <summary>A flat visual that takes the shape of its rectangle.</summary>
public abstract class Graphic : Visual
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Whether the pointer stops at this rectangle, however clear its colour is.</summary>
    public bool BlocksPointer { get; set; }

    public override Box Bounds => RectNode.WorldBounds;

    internal virtual bool IsHitAt(Vector2 screenPoint) => BlocksPointer && RectNode.Covers(screenPoint);

    private protected Corner CornerAt(Vector2 point, Vector2 uv, Color color) => new(Node.LocalToWorld(new Vector3(point, 0)), uv, color);

    private protected void DrawRect(IPainter painter, Sprite? sprite, Rect area, Rect uv, Color color, Blend blend = Blend.Alpha)
    {
        if (area.Width > 0 && area.Height > 0)
            painter.DrawQuad(sprite, At(Anchor.BottomLeft), At(Anchor.TopLeft), At(Anchor.TopRight), At(Anchor.BottomRight), blend);

        Corner At(Vector2 share) => CornerAt(area.Min + area.Size * share, uv.Min + uv.Size * share, color);
    }
}
