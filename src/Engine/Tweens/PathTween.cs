namespace Brackenrow.Engine;

/// <summary>Moves a node along a <see cref="Spline"/>.</summary>
public sealed class PathTween : Tween
{
    private const float ShortestLook = 0.001f;

    private readonly Node node;
    private readonly Vector3[] points;
    private readonly int resolution;
    private Spline spline = null!;
    private float? lookAhead;
    private Quaternion noseToForward;

    internal PathTween(Node node, IReadOnlyList<Vector3> points, float seconds, int resolution) : base(node, seconds)
    {
        this.node = node;
        this.points = [.. points];
        this.resolution = resolution;
    }

    /// <summary>Keeps one of the node's axes, forward by default, pointing at the place that lies a share of the path ahead.</summary>
    public PathTween LookingAhead(float share, Vector3? nose = null)
    {
        lookAhead = float.Max(share, ShortestLook);
        noseToForward = Quaternion.Conjugate(Quaternion.Looking(nose ?? Vector3.Forward));
        return this;
    }

    private protected override void Begin() => spline = new Spline([node.Position, .. points], resolution);

    private protected override void Show(float share)
    {
        var progress = Ease.At(share);
        node.Position = spline.At(progress);
        if (lookAhead is not { } ahead)
            return;

        // At the very end there is nothing ahead, so the last stretch gives the heading.
        var heading = (spline.At(progress + ahead) - spline.At(float.Min(progress, 1 - ShortestLook))).Normalized;
        if (heading != Vector3.Zero)
            node.Rotation = Quaternion.Looking(heading) * noseToForward;
    }
}
