namespace QZ.AI.QuadTree;

/// <summary>A rectangle on the ground, from its lowest corner. Its y runs along the world's z.</summary>
public readonly record struct QuadBounds(float x, float y, float width, float height)
{
    public Vector2 Center => new(x + width * 0.5f, y + height * 0.5f);

    internal float Right => x + width;

    internal float Top => y + height;

    /// <summary>The edges count as inside.</summary>
    public bool Contains(Vector2 pt) => pt.X >= x && pt.X <= Right && pt.Y >= y && pt.Y <= Top;

    public bool Contains(QuadBounds another) => Contains(new Vector2(another.x, another.y)) && Contains(new Vector2(another.Right, another.Top));

    /// <summary>Rectangles that only touch do not intersect.</summary>
    public bool Intersect(QuadBounds another) => x < another.Right && another.x < Right && y < another.Top && another.y < Top;

    /// <summary>What lies on one quadrant's side of a centre. It has no positive size when nothing does.</summary>
    internal QuadBounds Clipped(Vector2 center, int quadrant)
    {
        var (left, right) = quadrant is Def.QUADRANT_I or Def.QUADRANT_IV ? (float.Max(x, center.X), Right) : (x, float.Min(Right, center.X));
        var (bottom, top) = quadrant is Def.QUADRANT_I or Def.QUADRANT_II ? (float.Max(y, center.Y), Top) : (y, float.Min(Top, center.Y));
        return new QuadBounds(left, bottom, right - left, top - bottom);
    }
}
