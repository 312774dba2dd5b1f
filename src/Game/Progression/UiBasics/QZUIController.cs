namespace Brackenrow.Game;

/// <summary>The root of the interface: its canvas, its layers for things made at run time and its main windows.</summary>
[AutoSingleton(false)]
public sealed partial class QZUIController : MBSingleton<QZUIController>
{
    /// <summary>Flying rewards and gain labels go here.</summary>
    public Node UIAnimationObjects = null!;

    /// <summary>Holds the figures of the pet's unloading, and is hidden in between.</summary>
    public RectNode UIFactory = null!;

    public Canvas canvas = null!;
    public Camera uiCamera = null!;
    public UIHouse uiHome = null!;
    public UINextMap uiNextMap = null!;
    public UIMain uiMain = null!;

    public override int LaunchOrder => LaunchOrders.Controllers;

    /// <summary>The anchored position at which a piece that hangs on the middle of the screen covers something in the world.</summary>
    public Vector2 PointOver(Node target) => QZUtils.ConvertWorldPosToUICameraPos(target, canvas);
}
