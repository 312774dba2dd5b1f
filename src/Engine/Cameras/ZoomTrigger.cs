namespace Brackenrow.Engine;

/// <summary>Zooms the main <see cref="FollowCamera"/> while a node's body is inside the trigger collider on this node.</summary>
public sealed class ZoomTrigger : Component, ITriggerListener
{
    /// <summary>Above 1 is closer; 1 is no zoom.</summary>
    public float TargetZoom { get; set; } = 1;

    /// <summary>The node whose presence counts. Without one, any of the camera's targets does.</summary>
    public Node? Target { get; set; }

    void ITriggerListener.OnStay(Collider own, Collider other)
    {
        if (TargetZoom == 1 || other.IsTrigger || Camera.Main?.Node.Find<FollowCamera>() is not { } camera)
            return;

        if (Target.Exists() ? other.Node == Target : camera.Follows(other.Node))
            camera.AskForZoom(TargetZoom);
    }
}
