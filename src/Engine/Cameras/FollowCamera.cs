namespace Brackenrow.Engine;

/// <summary>
/// Slides its node's camera over the map so that it looks at the middle of its targets.
/// Height, rotation and field of view are left to others, and may be tweened meanwhile.
/// </summary>
public sealed class FollowCamera : Component
{
    private const float ZoomLag = 0.25f;

    private Vector2 focus;
    private float wantedZoom = 1;

    public List<FollowTarget> Targets { get; } = [];

    /// <summary>Seconds by which it lags behind sideways motion.</summary>
    public float HorizontalSmoothness { get; set; } = 0.15f;

    /// <summary>Seconds by which it lags behind motion up or down the screen.</summary>
    public float VerticalSmoothness { get; set; } = 0.15f;

    public Camera Camera => field ??= Node.Get<Camera>();

    /// <summary>Where it comes to rest over its targets as they stand now: at its height, along its line of sight, unshaken.</summary>
    public Vector3 RestingPlace => Over(MiddleOfTargets());

    /// <summary>Goes to the targets at once.</summary>
    public void Snap()
    {
        focus = MiddleOfTargets();
        Place();
    }

    internal bool Follows(Node node)
    {
        foreach (var target in Targets)
        {
            if (target.Node == node)
                return true;
        }

        return false;
    }

    /// <summary>Holds for this step only, so that no zoom can outlast its zone.</summary>
    internal void AskForZoom(float zoom) => wantedZoom = zoom;

    protected override void OnStart() => Snap();

    protected override void OnLateFrame()
    {
        focus = Maths.Chase(focus, MiddleOfTargets(), new Vector2(HorizontalSmoothness, VerticalSmoothness), GameTime.Delta);
        Camera.Zoom = Maths.Chase(Camera.Zoom, wantedZoom, ZoomLag, GameTime.Delta);
        wantedZoom = 1;
        Place();
    }

    private Vector2 MiddleOfTargets()
    {
        var (sum, count) = (Vector2.Zero, 0);
        foreach (var target in Targets)
        {
            if (target.Node.Exists())
                (sum, count) = (sum + target.Node.Position.XZ + target.Offset, count + 1);
        }

        return count > 0 ? sum / count : focus;
    }

    private void Place() => Node.Position = Over(focus + (Node.Find<CameraShake>()?.Offset ?? Vector2.Zero));

    // Where it looks at this point of the ground from.
    private Vector3 Over(Vector2 point)
    {
        var (height, forward) = (Node.Position.Y, Node.Forward);
        return (point - forward.XZ * (height / float.Max(-forward.Y, 0.1f))).OnGround(height);
    }
}
