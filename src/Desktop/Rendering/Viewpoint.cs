namespace Brackenrow.Desktop;

/// <summary>A camera as it stands in this frame, and the pixels that it draws to.</summary>
internal readonly struct Viewpoint(Camera camera, Vector2 pixels)
{
    public Camera Camera { get; } = camera;

    public Vector2 Pixels { get; } = pixels;

    public Matrix4x4 ToClip { get; } = camera.View * camera.Projection;

    public Vector2 ToPixel(Vector3 point)
    {
        var clip = Vector4.Transform(point, ToClip);
        return (clip.AsVector2() / float.Max(clip.W, Maths.Epsilon) + Vector2.One) / 2 * Pixels;
    }

    /// <summary>The smallest rectangle that shows all of a box.</summary>
    public Rect ToPixels(Box box)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var pixel = ToPixel(box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.Between(min, max);
    }
}
