namespace Brackenrow.Content;

/// <summary>Turns its node about the upright axis, also while the game is paused. Each showing starts with the front in view.</summary>
public sealed class Turntable : Component
{
    private const float StartYaw = 150;
    private const float DegreesPerSecond = 40;

    private float yaw;

    protected override void OnEnable() => TurnTo(StartYaw);

    protected override void OnFrame() => TurnTo(yaw + DegreesPerSecond * GameTime.UnscaledDelta);

    private void TurnTo(float degrees) => Node.LocalRotation = Quaternion.Euler(0, yaw = degrees % 360, 0);
}
