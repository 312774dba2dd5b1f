namespace Brackenrow.Content;

/// <summary>The game's canvas and its screen-sized layers, from the back to the front. Features hang their pieces on a layer.</summary>
public sealed class UiRoot
{
    private UiRoot()
    {
        Controller = new QZUIController { canvas = Canvas, uiCamera = Canvas.Camera, UIAnimationObjects = FlyOuts, UIFactory = Kit.Sheet("UIFactory") };
        Room = new HudRoom(Hud, Counters, Windows, Overlays);
        WorldLabels.Holding(Controller.UIFactory).With(Room);
        Canvas.RectNode.Holding(JoystickArea, WorldLabels, Hud, Windows, Counters, FlyOuts, Overlays).With(Controller);
        Places = new HudPlaces(Hud, Room);
    }

    public QZUIController Controller { get; }

    public Canvas Canvas { get; } = Canvas.Create("UI");

    /// <summary>Gets the pointer wherever nothing else takes it.</summary>
    public RectNode JoystickArea { get; } = Kit.Sheet("JoystickArea");

    /// <summary>Icons, bars and figures that follow things in the world.</summary>
    public RectNode WorldLabels { get; } = Kit.Sheet("WorldLabels");

    public RectNode Hud { get; } = Kit.Sheet("Hud");

    public HudPlaces Places { get; }

    /// <summary>What the HUD and the windows leave of the screen to the world labels.</summary>
    public HudRoom Room { get; }

    public RectNode Windows { get; } = Kit.Sheet("Windows");

    /// <summary>The stocks along the top edge, which stay bright over every window.</summary>
    public RectNode Counters { get; } = Kit.Sheet("Counters");

    /// <summary>Rewards on their way to a counter.</summary>
    public RectNode FlyOuts { get; } = Kit.Sheet("FlyOuts");

    /// <summary>Notices, the guiding hand and covers over the whole screen.</summary>
    public RectNode Overlays { get; } = Kit.Sheet("Overlays");

    public static UiRoot Build() => new();

    /// <summary>For when the scene is complete: no button is silent. A view may give one a sound of its own as it wakes.</summary>
    public void GiveButtonsTheirClick() =>
        Canvas.Node.GetAllInChildren<Button>(includeInactive: true).ForEach(button => button.GetOrAddComponent<UIAudio>());
}
