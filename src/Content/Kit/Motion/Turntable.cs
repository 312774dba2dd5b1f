namespace Brackenrow.Content;

/// <summary>
/// Swings its node to and fro about the upright, never so far that a flat thing such as a blade shows only its edge.
/// </summary>
public sealed class Turntable : Component
{
    /// <summary>The way it faces in the middle of its swing, which should show a flat thing's broad side.</summary>
    public float MiddleYaw { get; init; } = 170;

    /// <summary>Either way from the middle: a quarter turn would be edge on.</summary>
    public const float Reach = 50;

    private const float SecondsPerSwing = 7;

    private double startedAt;

    protected override void OnEnable()
    {
        startedAt = GameTime.UnscaledNow;
        TurnTo(MiddleYaw);
    }

    protected override void OnFrame() =>
        TurnTo(MiddleYaw + Reach * float.Sin((float)(GameTime.UnscaledNow - startedAt) * float.Tau / SecondsPerSwing));

    private void TurnTo(float degrees) => Node.LocalRotation = Quaternion.Euler(0, degrees, 0);
}
