namespace Brackenrow.Game;

/// <summary>Values for <see cref="Component.LaunchOrder"/>. Whatever names none comes between the HUD and the windows.</summary>
public static class LaunchOrders
{
    public const int Controllers = -200;
    public const int Hud = -100;
    public const int Windows = 100;

    /// <summary>The saved values are announced last, when every view is ready to draw them.</summary>
    public const int Replay = 1000;
}
