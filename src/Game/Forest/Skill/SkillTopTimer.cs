namespace Brackenrow.Game;

/// <summary>Keeps a piece that hangs on the middle of the screen over the player.</summary>
public sealed class SkillTopTimer(Vector2 offset) : Component
{
    protected override void OnLateFrame() =>
        RectNode.AnchoredPosition = QZUIController.Instance.PointOver(QZGameController.Instance.playerTransform) + offset;
}
