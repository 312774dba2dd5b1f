using System.Globalization;
using static System.FormattableString;

namespace QZ.Util;

/// <summary>The game's odds and ends: short texts of colours, numbers and times, layers, and points between the world and the UI.</summary>
public static class QZUtils
{
    /// <summary>RRGGBBAA, without a "#".</summary>
    public static string ColorToHex(Color color) => Invariant($"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}");

    public static Color HexToColor(string hex)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(0, 8));
        return Color.FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    public static Color RGBTOEngineColor(float r, float g, float b, float a) => new(r / 255, g / 255, b / 255, a / 255);

    /// <summary>From 1000 on, at most <paramref name="digits"/> decimals and a unit: "1.23m".</summary>
    public static string ConvertIntToString(int value, int digits)
    {
        var (divisor, unit) = value switch
        {
            < 1_000 => (1, ""),
            < 1_000_000 => (1e3, "k"),
            < 1_000_000_000 => (1e6, "m"),
            _ => (1e9, "b"),
        };
        return double.Round(value / divisor, digits).ToString("G15", CultureInfo.InvariantCulture) + unit;
    }

    /// <summary>The minutes go past 59. A negative time shows as zero.</summary>
    public static string FormatTime_MM_SS(int totalSeconds)
    {
        var (minutes, seconds) = int.DivRem(int.Max(totalSeconds, 0), 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:D2}:{seconds:D2}");
    }

    public static string FormatTime_HH_MM_SS(int totalSeconds)
    {
        var (hours, rest) = int.DivRem(int.Max(totalSeconds, 0), 3600);
        return string.Create(CultureInfo.InvariantCulture, $"{hours:D2}:{FormatTime_MM_SS(rest)}");
    }

    /// <summary>Distinct random numbers; both ends of the range are included.</summary>
    public static int[] GetRandomArray(int count, int minValue, int maxValue)
    {
        var choices = long.Max((long)maxValue - minValue + 1, 0);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, choices);

        var numbers = new List<int>(count);
        while (numbers.Count < count)
        {
            var drawn = (int)(minValue + Rng.Shared.Below(choices));
            if (!numbers.Contains(drawn))
                numbers.Add(drawn);
        }

        return [.. numbers];
    }

    /// <summary>The launch velocity of a flight that peaks <paramref name="maxHeightOffset"/> above its end, or at its start if that is higher.</summary>
    public static Vector3 FindInitialVelocity(Vector3 startPosition, Vector3 finalPosition, float maxHeightOffset, float rangeOffset)
    {
        var gravity = -Physics.Gravity.Y;
        var apex = float.Max(finalPosition.Y + maxHeightOffset, startPosition.Y);
        float FallTime(float toHeight) => float.Sqrt(float.Max(0, 2 * (apex - toHeight) / gravity));

        var across = (finalPosition - startPosition) with { Y = 0 };
        var speed = (across.Length() + rangeOffset) / (FallTime(startPosition.Y) + FallTime(finalPosition.Y));
        return (across.Normalized * speed) with { Y = gravity * FallTime(startPosition.Y) };
    }

    public static void EnableComponent<T>(Node node, bool enabled) where T : Component => node.Find<T>()?.Enabled = enabled;

    public static void ChangeLayer(Node node, string layerName) => ChangeLayer(node, Enum.Parse<Layer>(layerName));

    /// <summary>Unlike the node extension of this name, it leaves inactive nodes on their layer.</summary>
    public static void ChangeLayer(Node node, Layer layer)
    {
        foreach (var member in node.SelfAndDescendants().Where(member => member.ActiveInHierarchy))
            member.Layer = layer;
    }

    private static int ToByte(float channel) => (int)float.Round(channel * 255);

    // A "UI point" is a world point on the plane of a canvas.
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
