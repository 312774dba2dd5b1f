namespace Brackenrow.Content;

/// <summary>Stands a world label on a point of the world, and shows it only while that point is switched on.</summary>
public sealed class OverPoint(Node point) : Component
{
    private AlphaGroup shown = null!;

    protected override void OnWake() => shown = Node.Add<AlphaGroup>();

    protected override void OnLateFrame()
    {
        shown.Alpha = point.ActiveInHierarchy ? 1 : 0;
        if (Camera.Main is not null)
            RectNode.AnchoredPosition = Camera.Main.WorldToScreen(point.Position).XY - Screen.Size / 2;
    }
}
