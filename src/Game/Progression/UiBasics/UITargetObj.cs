namespace Brackenrow.Game;

/// <summary>Keeps a widget over something in the world, whatever rectangle it hangs in.</summary>
public sealed class UITargetObj : Component
{
    public Node target = null!;
    public bool activeOnStart;

    protected override void OnStart() => Node.Active = activeOnStart;

    protected override void OnLateFrame() =>
        RectNode.AnchoredPosition = QZUtils.ConvertWorldPosToUICameraPos(target, QZUIController.Instance.uiCamera, Node.Parent!);
}
