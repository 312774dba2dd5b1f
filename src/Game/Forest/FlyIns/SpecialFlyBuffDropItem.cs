namespace Brackenrow.Game;

/// <summary>Something that falls out of a tree, bounces for a moment and then flies to the player.</summary>
public sealed class SpecialFlyBuffDropItem : Component
{
    private const float Reach = 0.5f;

    /// <summary>The rate at which it closes in, per second.</summary>
    public float flag = 8;

    private Action? _action;
    private bool playMove;

    /// <summary>Drops a special tree's reward.</summary>
    public void GuideOnClickHandle(Vector3 treePosition, Action action, bool isAnim)
    {
        Drop(treePosition, action);
        if (isAnim)
            Node.TurnLocalTo(new Vector3(90, 0, 0), 2.5f);
    }

    /// <summary>Drops the skill book.</summary>
    public void GuideOnClickHandle(Vector3 treePosition)
    {
        Drop(treePosition, static () => Radio.Emit(QZEvent.SKILL_OPEN));
        Node.TurnLocalTo(new Vector3(0, 90, 0), 1);
    }

    protected override void OnFrame()
    {
        if (!playMove)
            return;

        var player = QZGameController.Instance.playerTransform.Position;
        Node.Position = Maths.Lerp(Node.Position, player, GameTime.Delta * flag);
        if (Vector3.Distance(Node.Position, player) > Reach)
            return;

        Node.Destroy();
        _action?.Invoke();
    }

    private void Drop(Vector3 treePosition, Action arrived)
    {
        (Node.Position, _action) = (treePosition + Vector3.Up * 4, arrived);
        Tween.After(1.5f, () =>
        {
            Node.RemoveComponent<FallingBody>();
            Node.ScaleTo(0.3f, 1).Eased(Ease.OutExpo);
            playMove = true;
        }).For(Node);
    }
}
