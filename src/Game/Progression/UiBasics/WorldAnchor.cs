namespace Brackenrow.Game;

/// <summary>Keeps a piece that hangs on the middle of the screen over a point of the world.</summary>
public sealed class WorldAnchor(Node target) : Component
{
    protected override void OnLateFrame() => RectNode.AnchoredPosition = QZUIController.Instance.PointOver(target);
}
