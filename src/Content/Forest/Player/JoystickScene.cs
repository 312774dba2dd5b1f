/*
 * Builds the stick's interface and the flat marks on the ground. Build makes the controller first,
 * then lets the pieces fill its fields, while AddMarker hangs a ring on the player. The ring and
 * the arrow share one translucent, shadowless style and one height.
 */
namespace Brackenrow.Content;

/// <summary>The joystick, and the marks on the ground that show while it is held.</summary>
public static class JoystickScene
{
    // Above the roads and the rings of the zones.
    private const float MarkHeight = 0.07f;

    private static readonly MeshStyle Mark = new() { Surface = Surface.Translucent, Tint = Color.White.Faded(0.85f), CastsShadow = false };

    /// <summary>
    /// The sheet's own image is invisible, and the ring and knob let the pointer through.
    /// </summary>
    public static JoystickEX Build(RectNode area, Node windows)
    {
        var joystick = new JoystickEX { playerArrow = Arrow(), windows = windows };
        area.Holding(Kit.Sheet("Joystick").With(new Image { Alpha = 0 }).With(new AlphaGroup()).With(joystick).Holding(
            Piece("Ring", Skins.JoystickRing, 280).As(out joystick.JoyOutCircle),
            Piece("Knob", Skins.JoystickKnob, 128).As(out joystick.JoyHandler)));
        return joystick;
    }

    /// <summary>
    /// Painted binds only to the second lathe: its tint falls from 0.35 at radius 0.65 to 0 at 0.3,
    /// inside a solid rim.
    /// </summary>
    public static void AddMarker(Node player)
    {
        var ring = Shape.Lathe(28, (0.72f, 0), (0.65f, 0)) + Shape.Lathe(28, (0.65f, 0), (0.3f, 0))
            .Painted(point => Color.White.Faded(point.Length() > 0.5f ? 0.35f : 0));
        player.AddModel("PlayerLightPoint", ring, Vector3.Up * MarkHeight, style: Mark).Add<PlayerLightPoint>();
    }

    private static RectNode Piece(string name, Sprite sprite, float size) =>
        new RectNode(name).With(new Image(sprite) { BlocksPointer = false }).Sized(size, size);

    /// <summary>
    /// Half an arrowhead on the side of positive x, mirrored into a notched whole that points along
    /// z.
    /// </summary>
    private static Node Arrow()
    {
        var half = Shape.Face(Vector3.Up, new(0, 0, 0.4f), new(0.3f, 0, -0.08f), new(0, 0, 0.06f));
        var arrow = new Node("PlayerArrow");
        arrow.AddModel("Head", half.Mirrored(), Vector3.Up * MarkHeight, style: Mark);
        return arrow;
    }
}
