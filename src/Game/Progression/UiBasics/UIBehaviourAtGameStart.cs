namespace Brackenrow.Game;

/// <summary>Hides a window before the first frame. Windows are built active so that their listeners wake.</summary>
public sealed class UIBehaviourAtGameStart : Component
{
    public bool ZeroPositionAtGameStart = true;
    public bool HideAtGameStart = true;

    protected override void OnStart()
    {
        if (ZeroPositionAtGameStart)
            (RectNode.OffsetMin, RectNode.OffsetMax) = (Vector2.Zero, Vector2.Zero);

        if (HideAtGameStart)
            Node.Active = false;
    }
}
