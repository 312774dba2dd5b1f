namespace Brackenrow.Content;

/// <summary>
/// Stands a world label on a point of the world, at the size that it would have there if it were painted on it, and shows it only
/// while that point is switched on. Lettering on boards is drawn so, over the world, where nothing in front of the board hides it.
/// </summary>
/// <param name="unitsPerMetre">How many of the label's units make a metre of the point's width; without it the label keeps its size.</param>
public sealed class OverPoint(Node point, float? unitsPerMetre = null) : Component
{
    private AlphaGroup shown = null!;

    protected override void OnWake() => shown = Node.Add<AlphaGroup>();

    protected override void OnLateFrame()
    {
        shown.Alpha = point.ActiveInHierarchy ? 1 : 0;
        if (Camera.Main is not { } camera)
            return;

        var middle = camera.WorldToScreen(point.Position);
        RectNode.AnchoredPosition = middle.XY - Screen.Size / 2;
        if (unitsPerMetre is { } density)
        {
            var side = camera.WorldToScreen(point.Position + point.Right * point.WorldScale.X);
            Node.LocalScale = new Vector3(Vector2.Distance(side.XY, middle.XY) / density);
        }
    }
}
