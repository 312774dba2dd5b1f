namespace Brackenrow.Game;

/// <summary>An orb of experience, which sinks by a felled tree and then flies into the HUD's bar.</summary>
public sealed class EXPDrop : Component
{
    public void ExpFly(Vector3 treePosition, Action action)
    {
        Node.Position = treePosition + new Vector3(Rng.Shared.Range(-1f, 1f), 1, Rng.Shared.Range(-1f, 1f));
        Node.Active = true;
        Node.MoveLocalTo(Axis.Y, 0.5f, Rng.Shared.Range(0.5f, 1f)).Then(() => FlyToBar(action));
    }

    private void FlyToBar(Action arrived)
    {
        var onCanvas = QZUtils.WorldToUIPoint(QZUIController.Instance.canvas, Node);
        Node.SetParent(UIMain.instance.GetProgressTrans());
        QZUtils.ChangeLayer(Node, Layer.UI);
        (Node.Position, Node.LocalScale) = (onCanvas, new Vector3(100));
        Node.MoveLocalTo(Vector3.Zero, 1).Eased(Ease.OutBack).Then(arrived);
    }
}
