/*
 * Shows hit points from radio events: a hit picks the tree and fills the bar, late frames keep it
 * over that tree, and a separate event hides it.
 */
namespace Brackenrow.Game;

/// <summary>The hit points of the box tree that was hit last, shown over it.</summary>
public sealed class TreeHpBar : RadioComponent
{
    public Image bar = null!;
    public Label text = null!;
    public Vector2 offset;

    private Node? TargetBuilding;

    protected override void OnWoken() => Node.Active = false;

    protected override void OnLateFrame()
    {
        if (TargetBuilding.Exists())
            RectNode.AnchoredPosition = QZUIController.Instance.PointOver(TargetBuilding) + offset;
    }

    /// <summary>
    /// A ratio of 30/40 shows the bar, while 0 or exactly 1 hides it, so an undamaged tree has
    /// none.
    /// </summary>
    [RadioEvent(QZEvent.CHALLENGE_Tree_HP)]
    private void OnHandle(int eventId, float ratio, HugeNum hitPoints, HugeNum fullHitPoints, Node tree)
    {
        (TargetBuilding, Node.Active) = (tree, ratio is > 0 and < 1);
        (bar.FillAmount, text.Text) = (ratio, $"{hitPoints}/{fullHitPoints}");
    }

    [RadioEvent(QZEvent.CHALLENGE_TreeHpStive)]
    private void SativeHpBar(int eventId) => Node.Active = false;
}
