namespace Brackenrow.Content;

/// <summary>
/// Keeps a world label whole on the screen and clear of the HUD and the open windows: it slides aside, and where no slide within
/// its reach will do, it fades until there is room again. Every label on <see cref="UiRoot.WorldLabels"/> has one.
/// </summary>
/// <param name="reach">How far it may leave its place, across and up or down.</param>
public sealed class ClearOfHud(Vector2 reach) : Component
{
    private const float FadeSeconds = 0.2f;
    private const float SlideSeconds = 0.08f;

    private AlphaGroup veil = null!;
    private HudRoom room = null!;
    private Vector2 place;
    private Vector2 slide;
    private Vector2? lastSet;

    public ClearOfHud(float reach = 0)
        : this(new Vector2(reach))
    {
    }

    /// <summary>Whether it stands where nothing covers it, now or after its slide.</summary>
    public bool IsClear { get; private set; } = true;

    protected override void OnWake()
    {
        veil = Node.Add<AlphaGroup>();
        room = Node.FindInParents<HudRoom>() ?? throw new InvalidOperationException($"{Node} does not hang on the world labels.");
    }

    // It is added after whatever puts the label in its place, and so runs after it. A label that nothing moved keeps its place.
    protected override void OnLateFrame()
    {
        var now = RectNode.AnchoredPosition;
        if (now != lastSet)
            place = now;

        if (HudRoom.Extent(Node) is not { } extent)
            return;

        // The world labels fill the canvas, so a unit of the label's place is a unit of the screen.
        var atPlace = extent with { X = extent.X + place.X - now.X, Y = extent.Y + place.Y - now.Y };
        var clearing = room.Clearing(atPlace, reach);
        IsClear = clearing is not null;
        var wanted = clearing ?? slide;
        slide = veil.Alpha == 0 ? wanted : Vector2.Lerp(slide, wanted, float.Min(1, GameTime.UnscaledDelta / SlideSeconds));
        lastSet = RectNode.AnchoredPosition = place + slide;
        veil.Alpha += (IsClear ? 1 : -1) * GameTime.UnscaledDelta / FadeSeconds;
    }
}
