namespace Brackenrow.Desktop;

/// <summary>The round opening through which a camera sees its focus, whatever foliage stands before it.</summary>
internal readonly struct FocusWindow
{
    private const float Radius = 1.9f;
    private const float ChestHeight = 0.9f;

    /// <summary>What stands level with the focus, such as the tree being cut, stays whole.</summary>
    private const float Clearance = 0.35f;

    private readonly Viewpoint view;

    public FocusWindow(in Viewpoint view)
    {
        if (!view.Camera.Focus.Exists())
            return;

        this.view = view;
        var center = view.Camera.Focus.Position + Vector3.Up * ChestHeight;
        var towardsCamera = -view.Camera.Node.Forward.XZ.Normalized.OnGround();
        Pixel = view.ToPixel(center);
        PixelRadius = Vector2.Distance(Pixel, view.ToPixel(center + view.Camera.Node.Right * Radius));
        Front = new Plane(towardsCamera, -Vector3.Dot(towardsCamera, center) - Clearance);
    }

    public Vector2 Pixel { get; }

    public float PixelRadius { get; }

    /// <summary>Upright, with the camera on its positive side.</summary>
    public Plane Front { get; }

    public bool IsCoveredBy(Box box)
    {
        if (PixelRadius == 0 || Plane.DotCoordinate(Front, box.Center) + Vector3.Dot(Vector3.Abs(Front.Normal), box.Size / 2) <= 0)
            return false;

        var covered = view.ToPixels(box);
        return Vector2.Distance(Vector2.Clamp(Pixel, covered.Min, covered.Max), Pixel) < PixelRadius;
    }
}
