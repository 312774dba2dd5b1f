namespace Brackenrow.Engine;

/// <summary>Tells when its node comes into the main camera's view and when it leaves, window or no window. Hidden counts as out of view.</summary>
public class VisibilityWatcher : Component
{
    public event Action<bool>? VisibilityChanged;

    public bool IsInView { get; private set; }

    /// <summary>What must be in view, in the node's space. Unless set, it is taken on the first frame from all the meshes under the node.</summary>
    public Box? LocalBounds { get; set; }

    protected virtual void OnVisibilityChanged(bool visible) { }

    protected override void OnLateFrame()
    {
        LocalBounds ??= MeasureMeshes();
        Report(Camera.Main is { } camera && camera.Frustum.Sees(LocalBounds.Value.Transformed(Node.ToWorld)));
    }

    protected override void OnDisable() => Report(false);

    private void Report(bool visible)
    {
        if (visible == IsInView)
            return;

        IsInView = visible;
        OnVisibilityChanged(visible);
        Guard.Run(VisibilityChanged, visible);
    }

    private Box MeasureMeshes() => Matrix4x4.Invert(Node.ToWorld, out var toLocal)
        ? Node.GetAllInChildren<MeshView>(includeInactive: true)
            .Select(view => view.Mesh.Bounds.Transformed(view.Node.ToWorld * toLocal))
            .DefaultIfEmpty()
            .Aggregate((all, box) => all.Including(box))
        : default;
}
