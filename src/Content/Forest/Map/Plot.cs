namespace Brackenrow.Content;

/// <summary>The ground set aside for a building. Buildings face south, towards the camera, and their zone lies before them.</summary>
public readonly record struct Plot(float X, float Z, float Width, float Depth)
{
    public const float ZoneRadius = 0.9f;

    public Vector3 Center => new(X, 0, Z);

    public Rect Footprint => Rect.Around(new Vector2(X, Z), new Vector2(Width, Depth));

    public Vector3 Zone => new(X, 0, Z - Depth / 2 - ZoneRadius - 0.3f);
}
