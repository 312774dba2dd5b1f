namespace Brackenrow.Content;

/// <summary>
/// Shows the way to the tutorial's target: an arrow bobs over the target itself where the HUD leaves it room, and otherwise another
/// circles the player and points the way. Both are on the canvas, where no tree can hide them.
/// </summary>
public sealed class GuideArrow(Guide_LookBuild holder, RectNode pointer, RectNode marker, HudRoom room) : Component
{
    private const float Orbit = 270;

    // Clear of his body still.
    private const float NearestOrbit = 150;
    private const float OrbitStep = 10;
    private const float ChestHeight = 110;
    private const float OverTheTarget = 120;
    private const float Bob = 18;

    // Any nearer, and the two arrows would run into each other.
    private const float PointerRange = 4;

    private static Sprite Arrow => SvgArt.Draw("GuideArrow", 128, 148, $"""
        {SvgArt.Gradient("face", Tone.Gold.Face)}
        <path d="M64 8l56 64H90v66H38V72H8z" fill="url(#face)" stroke="{Palette.Outline}" stroke-width="9" stroke-linejoin="round"/>
        <path d="M62 27L33 60M51 70v54" fill="none" stroke="#FFF" stroke-width="7" stroke-linecap="round" opacity=".7"/>
        """);

    public static RectNode Build(Guide_LookBuild holder, HudRoom room)
    {
        var (pointer, marker) = (Kit.Icon(Arrow, 140), Kit.Icon(Arrow, 120));
        marker.LocalEulerAngles = new Vector3(0, 0, 180);
        return Kit.Sheet("GuideArrow", marker, pointer).With(new GuideArrow(holder, pointer, marker, room));
    }

    /// <summary>The direction to walk in, with north as y. It leads through the gate where the straight way would meet the fence.</summary>
    public Vector2 WayTo(Vector3 target)
    {
        var (here, gate) = (holder.Node.Position, MapPlan.Gate);
        var side = float.Sign(here.Z - gate.Z);
        if (side == float.Sign(target.Z - gate.Z))
            return holder.Node.Forward.XZ;

        // Aiming at the road before the gate, the farther out the wider he stands of it, also takes him round the pond.
        var approach = float.Min(float.Abs(here.X - gate.X), 5) - 1;
        return (new Vector2(gate.X, gate.Z + side * approach) - here.XZ).Normalized;
    }

    protected override void OnLateFrame()
    {
        if (holder.build is not { } target)
            return;

        var (ui, bob) = (QZUIController.Instance, Bob * (float)double.SinPi(3 * GameTime.UnscaledNow));
        var spot = ui.PointOver(target) + new Vector2(0, OverTheTarget);
        marker.AnchoredPosition = spot + new Vector2(0, bob);
        marker.Active = room.Clearing(Rect.Around(spot + Screen.Size / 2, marker.Size + new Vector2(0, 2 * Bob)), Vector2.Zero) is not null;

        // One arrow is enough: the one over the target, if it has room.
        var heading = (WayTo(target.Position) * new Vector2(1, Maths.Sin(MapPlan.CameraPitch))).Normalized;
        var turn = -Maths.Atan2(heading.X, heading.Y);
        pointer.AnchoredPosition = Circling(ui.PointOver(holder.Node) + new Vector2(0, ChestHeight), heading, turn, Orbit + bob);
        pointer.LocalEulerAngles = new Vector3(0, 0, turn);
        pointer.Active = !marker.Active && Vector3.Distance(holder.Node.Position, target.Position) > PointerRange;
    }

    /// <summary>
    /// Where the circling arrow stands: on its orbit, or nearer in along its heading where the HUD or the screen's edge would cover
    /// it there. Where they would cover it all the way in, it keeps to its orbit.
    /// </summary>
    private Vector2 Circling(Vector2 chest, Vector2 heading, float turn, float orbit)
    {
        var (cos, sin) = (float.Abs(Maths.Cos(turn)), float.Abs(Maths.Sin(turn)));
        var turned = new Vector2(pointer.Size.X * cos + pointer.Size.Y * sin, pointer.Size.X * sin + pointer.Size.Y * cos);
        for (var radius = orbit; radius > NearestOrbit; radius -= OrbitStep)
        {
            if (room.IsFree(Rect.Around(chest + heading * radius + Screen.Size / 2, turned)))
                return chest + heading * radius;
        }

        return chest + heading * orbit;
    }
}
