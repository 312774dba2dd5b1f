namespace Brackenrow.Engine;

/// <summary>What the player would feel in the hand. A desktop has no motor, so it shows as a slight jolt of the view.</summary>
public static class Haptics
{
    private const float Jolt = 0.995f;

    private static double lastPulse = -1;

    /// <summary>Pulses within one step merge. The <see cref="FollowCamera"/> eases the view back.</summary>
    public static void Pulse()
    {
        if (lastPulse != GameTime.UnscaledNow)
            Camera.Main?.Zoom *= Jolt;

        lastPulse = GameTime.UnscaledNow;
    }
}
