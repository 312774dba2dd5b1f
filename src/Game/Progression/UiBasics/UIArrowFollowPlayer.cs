namespace Brackenrow.Game;

/// <summary>Slides a widget sideways to stay in line with the player, while it is enabled.</summary>
public sealed class UIArrowFollowPlayer : Component
{
    protected override void OnLateFrame() =>
        Node.LocalPosition = Node.LocalPosition with { X = QZUIController.Instance.PointOver(QZGameController.Instance.playerTransform).X };
}
