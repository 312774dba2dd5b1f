namespace QZ.Util;

// A "UI point" is a world point on the plane of a canvas.
public static partial class QZUtils
{
    public static Camera? MainCamera => Camera.Main;

    public static Vector2 ScreenSize => Screen.Size;

    /// <summary>At least three times as tall as wide.</summary>
    public static bool IsDonkeyFace => Screen.Height / Screen.Width > 2;

    public static bool IsIpad => 1 / Screen.Aspect < 1.5f;

    private static Camera WorldCamera => MainCamera ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>The UI point that covers a place in the world.</summary>
    public static Vector3 WorldToUIPoint(Canvas canvas, Vector3 position) => ScreenToUGUIPoint(canvas, WorldCamera.WorldToScreen(position));

    public static Vector3 WorldToUIPoint(Canvas canvas, Node target) => WorldToUIPoint(canvas, target.Position);

    public static Vector3 ScreenToUGUIPoint(Canvas canvas, Vector3 screenPoint) => AtDepthOf(canvas.Node, canvas.Camera, screenPoint);

    public static Vector3 UGUIToScreenPoint(Canvas canvas, Vector3 uiPosition) => canvas.Camera.WorldToScreen(uiPosition) with { Z = 0 };

    /// <summary>The point one unit before <paramref name="camera"/> that a UI point covers.</summary>
    public static Vector3 UIScreenToWorldPoint(Canvas canvas, Vector3 uiPosition, Camera camera) =>
        camera.ScreenToWorld(UGUIToScreenPoint(canvas, uiPosition) with { Z = 1 });

    /// <summary>The anchored position at which a widget that hangs on the canvas's centre covers <paramref name="target"/>.</summary>
    public static Vector2 ConvertWorldPosToUICameraPos(Node target, Canvas canvas) => ConvertWorldPosToUICameraPos(target, canvas.Camera, canvas.Node);

    public static Vector2 ConvertWorldPosToUICameraPos(Node target, Camera uiCamera, Node parent) =>
        parent.WorldToLocal(AtDepthOf(parent, uiCamera, WorldCamera.WorldToScreen(target.Position))).XY;

    /// <summary>The world point under a screen point that is as far away as <paramref name="target"/>.</summary>
    public static Vector3 MousePositionInWord(Node target, Vector3 screenPoint) => AtDepthOf(target, WorldCamera, screenPoint);

    private static Vector3 AtDepthOf(Node node, Camera camera, Vector3 screenPoint) =>
        camera.ScreenToWorld(screenPoint with { Z = camera.WorldToScreen(node.Position).Z });
}
