namespace Brackenrow.Content;

/// <summary>Fades a piece of the HUD while an open window covers any of it, so that no window shows half a button.</summary>
public sealed class BehindWindows(HudRoom room) : Component
{
    private const float FadeSeconds = 0.15f;

    private AlphaGroup veil = null!;

    protected override void OnWake() => veil = Node.Add<AlphaGroup>();

    protected override void OnLateFrame()
    {
        var isCovered = HudRoom.Extent(Node) is { } extent && room.UnderWindow(extent);
        veil.Alpha += (isCovered ? -1 : 1) * GameTime.UnscaledDelta / FadeSeconds;
    }
}
